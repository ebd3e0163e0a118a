namespace Tumblewick.Platform;

/// <summary>The outside services that the game talks to, in their desktop forms unless a test replaces them.</summary>
public static class Online
{
    private static readonly LocalEventLog EventLog = new();

    public static IAnalytics Analytics { get; set; } = EventLog;

    public static IAttribution Attribution { get; set; } = EventLog;

    public static ISocialNetwork Social { get; set; } = new UnavailableSocialNetwork();

    internal static void Close() => EventLog.Dispose();
}
