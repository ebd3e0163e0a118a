namespace Tumblewick;

/// <summary>The count of new levels won in a row.</summary>
internal static class WinStreak
{
    /// <summary>The wins that the widget shows as slots. Beyond them it shows a number and a flag.</summary>
    public const int Slots = 3;

    private const string Key = "StreakCount";

    public static int Count
    {
        get => Prefs.GetInt(Key);
        set => Prefs.SetInt(Key, value);
    }

    /// <summary>Whether the level at hand counts for the streak.</summary>
    public static bool IsOpen => Battle.IsWinStreakOpen();

    /// <summary>Whether losing the level at hand would end a streak.</summary>
    public static bool IsRunning => Count > 0 && IsOpen;

    /// <summary>From 0 to 4.</summary>
    public static int GiftStage(int count) => Math.Clamp(count, 0, Slots + 1);

    /// <summary>From 1 to 4.</summary>
    public static int FlagStage(int count) => count switch
    {
        >= 12 => 4,
        >= 8 => 3,
        >= 6 => 2,
        _ => 1,
    };

    /// <summary>Quitting a level ends the streak, unless the level had been won before.</summary>
    public static void BreakOnQuit()
    {
        if (GameMgr.Instance is { isOpenStreak: true, isNewLevel: true })
        {
            Count = 0;
        }
    }
}
