namespace Tumblewick;

/// <summary>The stored form of the time at which the player left: local time, the same in every language.</summary>
internal static class ExitDate
{
    private const string Format = "s";

    public static string Now() => Time.LocalNow.ToString(Format);

    /// <summary>Fails for no date, the zero date and anything unreadable.</summary>
    public static bool TryRead(string text, out DateTime date) => DateTime.TryParse(text, out date) && date != default;
}
