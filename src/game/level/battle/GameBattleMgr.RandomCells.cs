/*
 * Replaces the random cells of the prepared map by definite kinds, in runs of one colour along
 * each row. SetLevelMap must have filled _colorsDict and its weights first; it then has the run
 * shares drawn, the random cells counted and the map rebuilt, in that order. RebuildMapData queues
 * enough colours for the whole map and takes one per run. _curLevelMap is both source and result:
 * a coloured cell stops counting as random, so the next run in a row begins at the first cell
 * still left.
 */
namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const int RunShareTotal = 10;
    private const int LongRun = 3;
    private const int MaxRedraws = 6;

    // The two-colour kinds that contain each colour.
    private static readonly int[] _redTwoColorBall = [22, 23, 24, 25, 26];
    private static readonly int[] _yellowTwoColorBall = [22, 27, 28, 29, 30];
    private static readonly int[] _greenTwoColorBall = [23, 27, 31, 32, 33];
    private static readonly int[] _blueTwoColorBall = [24, 28, 31, 34, 35];
    private static readonly int[] _violetTwoColorBall = [25, 29, 32, 34, 36];
    private static readonly int[] _orangeTwoColorBall = [26, 30, 33, 35, 36];

    private readonly List<MapRowInfo> _mapRowInfos = [];

    /// <summary>The colours that the runs of random cells take, one after another.</summary>
    private readonly Queue<int> _qSeqColorRan = [];

    // The level's share, in tenths, of runs of one (A), two (B), and three or four (C) cells. B may be negative.
    private int _curLvParaA;
    private int _curLvParaB;
    private int _curLvParaC;

    private float _curLvpercentA => (float)_curLvParaA / RunShareTotal;

    private float _curLvpercentB => (float)_curLvParaB / RunShareTotal;

    private float _curLvpercentC => (float)_curLvParaC / RunShareTotal;

    /// <summary>A two-colour kind that pairs an editor colour with another of the level's colours, if the level has another.</summary>
    public int GetTwoColorBallFromColor(int oneColor)
    {
        var candidates = GetTwoColorArrayFromOne(oneColor);
        // With red (1), yellow (2) and green (3) in the level, red keeps only 22 and 23, the kinds
        // it shares with the other two. A level of one colour has no partner to filter by and
        // would be left with no candidates.
        return Utility.PickOne(_colorsDict.Count == 1 ? candidates : CleanNoColor(candidates, oneColor));
    }

    private static int[] GetTwoColorArrayFromOne(int color) => color switch
    {
        1 => _redTwoColorBall,
        2 => _yellowTwoColorBall,
        3 => _greenTwoColorBall,
        4 => _blueTwoColorBall,
        5 => _violetTwoColorBall,
        6 => _orangeTwoColorBall,
        _ => [],
    };

    private static int[] CleanNoColor(int[] candidates, int oneColor) =>
        [.. candidates.Intersect(_colorsDict.Where(color => color != oneColor).SelectMany(GetTwoColorArrayFromOne))];

    private void GenDiffcultACWithLvDiff(int difficulty)
    {
        var (minLong, maxLong, minSingle, maxSingle) = difficulty switch
        {
            2 => (3, 6, 0, 3),
            3 => (0, 6, 0, 5),
            4 => (1, 6, 3, 6),
            5 => (0, 1, 6, 10),
            _ => (8, 10, 0, 1),
        };

        // The upper bound of a whole-number range is excluded, hence the + 1.
        _curLvParaC = Rng.Range(minLong, maxLong + 1);
        _curLvParaA = Rng.Range(minSingle, maxSingle + 1);
        // Shares of 1 and 10 leave -1 here, so the three still add up to 10.
        _curLvParaB = RunShareTotal - _curLvParaA - _curLvParaC;
    }

    private void CorrectMapDataInfos()
    {
        _mapRowInfos.Clear();
        _mapRowInfos.AddRange(MapRows
            .Select(row => new MapRowInfo(row, BallKindsInRow(row).Count(), RandomCellsInRow(row).Count))
            .Where(info => info.randomBallsNum > 0));
    }

    private void RebuildMapData()
    {
        InitGenSeqColor();
        // Rows with a single random cell go first, so they take neighbouring colours from the
        // queue, which seldom repeat.
        foreach (var info in _mapRowInfos.Where(info => info.randomBallsNum == 1))
        {
            MakeRowSameColor(info.rowIdx, _qSeqColorRan.Dequeue());
        }

        foreach (var info in _mapRowInfos.Where(info => info.randomBallsNum > 1))
        {
            GenRow(info.rowIdx);
        }
    }

    private void InitGenSeqColor()
    {
        _qSeqColorRan.Clear();
        var previous = 0;
        // One colour per random cell and one spare per row: rows with 1 and 4 cells queue 7 and
        // use at most 5, so Dequeue can't run dry.
        for (var left = _mapRowInfos.Sum(info => info.randomBallsNum + 1); left > 0; left--)
        {
            var color = GenRandomGetColor();
            // The limit ends the loop in a level of one colour, where each redraw gives the same;
            // equal neighbours therefore remain possible.
            for (var redraws = 0; redraws < MaxRedraws && color == previous; redraws++)
            {
                color = GenRandomGetColor();
            }

            _qSeqColorRan.Enqueue(color);
            previous = color;
        }
    }

    private void GenRow(int row)
    {
        for (var left = RandomCellsInRow(row).Count; left > 0;)
        {
            var run = DrawRunLength(left);
            MakeRowLimitNumColor(row, _qSeqColorRan.Dequeue(), run);
            left -= run;
        }
    }

    private int DrawRunLength(int cellsLeft)
    {
        var single = _curLvpercentA;
        var upToPair = single + _curLvpercentB;
        // Too few cells for a long run, so only the shares of one and two count: with A = 3 and B
        // = 5, two cells form a pair in 5 of 8 draws.
        if (cellsLeft < LongRun)
        {
            return cellsLeft == 2 && Rng.Range(0f, upToPair) > single ? 2 : 1;
        }

        var draw = Rng.Value;
        // Singles are tested first, so a negative B cuts into the long runs: with A = 1, B = -1
        // and C = 10, a tenth of the draws are singles, the rest long.
        if (draw <= single || draw > upToPair + _curLvpercentC)
        {
            return 1;
        }

        if (draw <= upToPair)
        {
            return 2;
        }

        // A run never exceeds the cells left, which lets GenRow count down to exactly 0.
        return cellsLeft == LongRun ? LongRun : LongRun + Rng.Range(0, 2);
    }

    private void MakeRowSameColor(int row, int color) => MakeRowLimitNumColor(row, color, GameConstants.MeshesColumns);

    private void MakeRowLimitNumColor(int row, int color, int limit)
    {
        // The indices are already in a list, so recolouring cells here doesn't disturb the loop.
        foreach (var index in RandomCellsInRow(row).Take(limit))
        {
            _curLevelMap[index] = ColorCell(_curLevelMap[index]!, color);
        }
    }

    private string ColorCell(string cell, int color)
    {
        var numbers = AnalyseMapData(cell)!;
        var kind = numbers[0] switch
        {
            var random when CheckIsTwoRandomBall(random) => GetTwoColorBallFromColor(color),
            GameConstants.RandomHatIdx => GameConstants.HatBallMinIdx + color - 1,
            GameConstants.RandomAnimalIdx => GameConstants.AnimalMinIdx + color - 1,
            _ => color,
        };

        // Only the kind changes: colour 3 turns a one-colour random cell with "/101,104" into
        // "3/101,104".
        return numbers[1] == 0 ? $"{kind}" : $"{kind}/{cell.Split('/')[1]}";
    }

    /// <summary>The map indices of a row's random cells, from the left.</summary>
    private List<int> RandomCellsInRow(int row) =>
        [.. Enumerable.Range(row * GameConstants.MeshesColumns, GameConstants.MeshesColumns).Where(IsRandomCell)];

    private bool IsRandomCell(int index) =>
        KindOfCell(_curLevelMap[index]) is > 0 and var kind && (CheckIsOneRandomBall(kind) || CheckIsTwoRandomBall(kind));
}
