namespace Tumblewick.Tests;

/// <summary>Steps that the stories of several folders share.</summary>
internal static class Stories
{
    public const string GhostKeys = "IsGhostGameMode 1";

    /// <summary>A launcher that deals red balls for as long as the board has red.</summary>
    public const string AllRed = "1,1,1,1,1,1,1,1,1,1";

    /// <summary>
    /// A zone an hour east of the meridian whose clocks go forward at two in the morning of March's last Sunday and back
    /// at three in the morning of October's.
    /// </summary>
    public static TimeZoneInfo SummerTimeZone()
    {
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(1), "here", "winter", "summer", [summer]);
    }

    /// <summary>The text of the label at a path.</summary>
    public static string TextOf(string path) => GameDriver.Locate(path)!.Require<Label>().Text;

    public static IEnumerable<int> ColumnsOf(int row) => Enumerable.Range(0, HexGrid.LastColumnOf(row) + 1);

    /// <summary>The text of a board of full rows, with the kind of each cell given by its row and column.</summary>
    public static string FullRows(int rows, Func<int, int, int> kindAt) =>
        string.Join('\n', Enumerable.Range(0, rows).Select(row => string.Join(' ', ColumnsOf(row).Select(col => kindAt(row, col)))));

    /// <summary>
    /// Rows of mixed colours with a special ball in five cells, which leave room for many different shots; the first
    /// six rows, or all eight.
    /// </summary>
    public static string MixedRows(string special, int rows = 6) => string.Join('\n', new[]
    {
        $"{special} 4 4 3 3 4 4 3 3 4 4",
        " 3 3 4 4 3 3 4 4 3 3 0",
        "4 4 3 3 4 4 3 3 4 4 3",
        " 2 2 1 1 2 2 1 1 2 2 0",
        $"1 {special} 2 2 1 {special} 2 2 {special} 1 1",
        $" 2 1 1 {special} 2 2 1 1 2 2 0",
        $"3 3 4 4 {special} 3 3 4 4 3 3",
        " 1 2 3 4 1 2 3 4 1 2 0",
    }.Take(rows));

    /// <summary>Opens the map of a player whose newest level this is, and waits for what the map offers.</summary>
    public static void Reach(this GameDriver game, int level, string offer, int gold = MenuStories.Gold)
    {
        game.GiveProgress(level, gold);
        game.OpenMap();
        game.WaitForMenu(offer);
    }
}
