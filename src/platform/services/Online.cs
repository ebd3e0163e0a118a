namespace Tumblewick.Platform;

/// <summary>The outside services that the game talks to, in their desktop forms unless a test replaces them.</summary>
public static class Online
{
    private static readonly LocalEventLog EventLog = new();

    /// <summary>Where the game's play events go; a local event log unless a test puts its own here.</summary>
    public static IAnalytics Analytics { get; set; } = EventLog;

    /// <summary>Where the counts of key events go; the same local event log unless a test puts its own here.</summary>
    public static IAttribution Attribution { get; set; } = EventLog;

    /// <summary>The social network; on the desktop there is none, so sign-ins and requests are answered with an error.</summary>
    public static ISocialNetwork Social { get; set; } = new UnavailableSocialNetwork();

    internal static void Close() => EventLog.Dispose();
}
