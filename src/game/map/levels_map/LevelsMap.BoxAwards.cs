namespace Tumblewick;

// A box stands on the last level of a range; the stars won on the way decide how many prizes it gives.
public sealed partial class LevelsMap
{
    public const string BoxTag = "BoxAwardLevel";
    public const string BoxStartTag = "BoxAwardStartLevel";

    private const int BoxLabelLength = 5;

    private static readonly (float Share, int Prizes)[] StarGoals = [(0.13f, 1), (0.53f, 2), (0.66f, 4), (0.8f, 10)];

    /// <summary>The number of prizes that the last <see cref="GetBoxAwardNeedStar"/> worked out.</summary>
    public int GetBoxAwartTimes;

    /// <summary>The ranges, each as its box level and its start level.</summary>
    private readonly List<int[]> BoxAwardLevelAry = [];

    /// <summary>Where a level lies in the ranges.</summary>
    public string IsBoxAwardLevel(int number) => RangeOf(number) switch
    {
        null => "NoBetween",
        [var box, _] when number == box => BoxTag,
        [_, var start] when number == start => BoxStartTag,
        _ => "Between",
    };

    /// <summary>The box level and the start level of the range that holds a level; two zeros when none does.</summary>
    public int[] GetBoxAwardLevelInfo(int boxAwardLevel) => RangeOf(boxAwardLevel) ?? [0, 0];

    /// <summary>The stars won in a range before its box level.</summary>
    public int GetAllUnLockStarNum(int[] boxLevelInfo) =>
        Enumerable.Range(boxLevelInfo[1], Math.Max(0, boxLevelInfo[0] - boxLevelInfo[1])).Sum(StarsOf);

    /// <summary>Works out <see cref="GetBoxAwartTimes"/>, and returns the next star goal or, past all of them, the first.</summary>
    public int GetBoxAwardNeedStar(int allNeedStar, int haveStar)
    {
        var goals = Array.ConvertAll(StarGoals, goal => (int)MathF.Ceiling(allNeedStar * goal.Share));
        var next = Array.FindIndex(goals, goal => haveStar <= goal);
        GetBoxAwartTimes = next < 0 ? StarGoals[^1].Prizes : StarGoals[next].Prizes;
        return goals[Math.Max(next, 0)];
    }

    public bool IsBoxAwardPicked(int boxLevel) => Prefs.GetInt(BoxPickedKey(boxLevel)) != 0;

    /// <summary>Remembers that a box has given a prize, so that it is not offered again.</summary>
    public void MarkBoxAwardPicked(int boxLevel)
    {
        Prefs.SetInt(BoxPickedKey(boxLevel), 1);
        Prefs.Save();
    }

    private static string BoxPickedKey(int boxLevel) => $"BoxAwardPicked{boxLevel}";

    /// <summary>A field that passes the battle's number test and is a whole number.</summary>
    private static bool TryReadLevel(string field, out int level)
    {
        level = 0;
        return Battle.IsOnlyHaveNumber(field.Trim()) && int.TryParse(field, out level);
    }

    private int[]? RangeOf(int level) => BoxAwardLevelAry.Find(range => range[1] <= level && level <= range[0]);

    private void LoadBoxAwardLevelInfo()
    {
        if (MapText.Load("BoxAwardLevel") is not { } text)
        {
            return;
        }

        BoxAwardLevelAry.Clear();
        foreach (var line in MapText.Lines(text))
        {
            if (line.Split('/') is [{ Length: > BoxLabelLength } first, var second, ..]
                && TryReadLevel(first[BoxLabelLength..], out var box) && TryReadLevel(second, out var start))
            {
                BoxAwardLevelAry.Add([box, start]);
            }
            else
            {
                Log.Error($"出错了：{line}");
            }
        }
    }

    private bool IsStartBoxAwardGuide(int levelNum) =>
        GetBoxAwardLevelInfo(_currentMoveCameraLevel) is [not 0 and var box, not 0]
        && !InitScript.HasSeenBoxAwardGuide
        && GetLevel(levelNum, isFindTurn: true) is { IsBoxAwardStartLevel: true }
        && GetLevel(box, isFindTurn: true) is not null
        && levelNum == GetLastestReachedLevel()
        && LastLevelWin;

    private void NoviceGuideForBoxAward()
    {
        var box = GetBoxAwardLevelInfo(_currentMoveCameraLevel)[0];
        MoveCameraToLevel(box, isNeedMoveWayPoint: false);
        if (GetLevel(box, isFindTurn: true) is { } level)
        {
            InitScript.Instance.ShowBoxAwardGuide(level);
        }
    }
}
