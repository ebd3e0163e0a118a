namespace Tumblewick;

/// <summary>Countdowns as the map shows them.</summary>
internal static class ClockText
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;

    /// <summary>"01:05:07", or without hours "65:07".</summary>
    public static string Format(int seconds, bool withHours) => withHours
        ? $"{seconds / SecondsPerHour:00}:{Format(seconds % SecondsPerHour, withHours: false)}"
        : $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";

    /// <summary>The seconds of either form; null for any other text.</summary>
    public static int? Parse(string text)
    {
        var seconds = 0;
        foreach (var part in text.Split(':'))
        {
            if (!int.TryParse(part, out var value) || value < 0)
            {
                return null;
            }

            seconds = (seconds * SecondsPerMinute) + value;
        }

        return seconds;
    }
}
