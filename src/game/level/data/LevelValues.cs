namespace Tumblewick;

/// <summary>The forms that the value of a key line can take. Each throws a <see cref="FormatException"/> that an author can act on.</summary>
internal static class LevelValues
{
    private const int ShortestWallEntry = 5;
    private const int WallSides = 4;

    public static int Number(string text) =>
        int.TryParse(text, out var number) ? number : throw new FormatException($"\"{text}\" is not a whole number");

    /// <summary>The counts of the box awards' entries ("kind,count" joined by "/"), each a whole number where given.</summary>
    public static int[] BoxAwardCounts(string value) =>
        [.. value.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(',', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 1).Select(fields => Number(fields[1]))];

    /// <summary>The parts of a value, of which there must be at least <paramref name="count"/>.</summary>
    public static string[] Parts(string value, int count, char separator = '/')
    {
        var parts = value.Split(separator, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= count ? parts : throw new FormatException($"\"{value}\" should be {count} values joined by \"{separator}\"");
    }

    public static int[] Numbers(string value, int count, char separator = '/') => [.. Parts(value, count, separator).Take(count).Select(Number)];

    public static (int, int) Pair(string value, char separator = '/')
    {
        var numbers = Numbers(value, 2, separator);
        return (numbers[0], numbers[1]);
    }

    /// <summary>Editor colour values joined by ",".</summary>
    public static IEnumerable<int> Colors(string value) => Parts(value, 0, ',').Select(Color);

    /// <summary>The text of a colour list, once every entry is known to be a colour.</summary>
    public static string CheckedColors(string value) => string.Join(',', Colors(value));

    public static IEnumerable<BallWallInfo> Walls(string value) => value.Split('-').Where(entry => entry.Length >= ShortestWallEntry).Select(Wall);

    /// <summary>One streak entry laid over the record that was in its place.</summary>
    public static StreakBonusStruck Streak(string entry, StreakBonusStruck earlier)
    {
        var fields = entry.Split(',');
        int NumberAt(int index, int absent) => index < fields.Length ? Number(fields[index]) : absent;
        BoostType AwardAt(int index) => index < fields.Length ? PropMgr.changeAwardType(fields[index]) : BoostType.None;

        return new StreakBonusStruck(
            StreakAwardType: AwardAt(0),
            StreakNum: NumberAt(1, earlier.StreakNum),
            StreakAwardNum: NumberAt(2, earlier.StreakAwardNum),
            StreakScore: NumberAt(3, earlier.StreakScore),
            ExtraStreakAwardType: AwardAt(4),
            ExtraStreakAwardNum: NumberAt(5, earlier.ExtraStreakAwardNum));
    }

    private static int Color(string text)
    {
        var color = Number(text);
        return color is >= 1 and <= GameBattleMgr.PlainColorCount ? color : throw new FormatException($"{color} is not a colour from 1 to 6");
    }

    private static BallWallInfo Wall(string entry)
    {
        var parts = Parts(entry, 3);
        if (parts[2].Length < WallSides)
        {
            throw new FormatException($"the wall \"{entry}\" should mark four sides");
        }

        return new BallWallInfo { row = Number(parts[0]), col = Number(parts[1]), detail = parts[2] };
    }
}
