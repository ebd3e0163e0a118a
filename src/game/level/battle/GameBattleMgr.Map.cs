namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>The balls on the prepared map.</summary>
    public static int G_curLvTotalBalls;

    /// <summary>The weight of each of a level's colours, in the order in which they were found.</summary>
    private static readonly int[] SlotWeights = [150, 125, 100, 50, 25, 25];

    /// <summary>The level's colours as editor values, in the order in which they were found.</summary>
    private static readonly List<int> _colorsDict = [];

    private readonly Dictionary<int, MapLineTotalInfo> _mapTotalInfos = [];

    public string?[] _curLevelMap = [];
    private string _colorStr = "1,2,3,4";
    private int[] _weightDict = [];
    private int _curLvMaxRow = -1;

    /// <summary>Prepares a map in place: finds the level's colours, gives every random cell one of them and counts the rows' balls.</summary>
    public void SetLevelMap(string?[] pMap)
    {
        _colorStr = LevelData.levelRandomBall;
        _curLevelMap = pMap;
        foreach (ref var cell in pMap.AsSpan())
        {
            cell = string.IsNullOrEmpty(cell) ? "0" : cell;
        }

        _lastMaxY = _curLvMaxRow = MapRows.Count(row => BallKindsInRow(row).Any());
        GenColorsInGame();
        GenDiffcultACWithLvDiff(LevelData.levelDiffcult);
        CorrectMapDataInfos();
        RebuildMapData();
        CorrectMapTotalInfos();
    }

    public MapLineTotalInfo GetLineNum(int line) => _mapTotalInfos.GetValueOrDefault(line) ?? new MapLineTotalInfo(0, 0, 0, 0);

    /// <summary>The editor values of the colours that a map fixes, in reading order. Round levels ignore theirs.</summary>
    internal List<int> FindMapColors(string?[] map) =>
        IsTargetRoundGame() ? [] : [.. BallKinds(map).SelectMany(kind => ColorsOf(Kinds[kind])).Select(ColorToEditorValue).Distinct()];

    private static IEnumerable<int> MapRows => Enumerable.Range(0, GameConstants.MeshesRows);

    private void InitWeightDict(int colorCount) => _weightDict = SlotWeights[..colorCount];

    private IEnumerable<int> BallKindsInRow(int row) =>
        BallKinds(_curLevelMap.Skip(row * GameConstants.MeshesColumns).Take(GameConstants.MeshesColumns));

    /// <summary>The catalogue index of a cell's ball, or 0 if it has none.</summary>
    private int KindOfCell(string? cell) => AnalyseMapData(cell) is [var kind, ..] && kind > 0 && kind < Kinds.Count ? kind : 0;

    /// <summary>The number of map rows that hold a ball.</summary>
    public int GetCurLvMaxRow() => _curLvMaxRow;

    /// <summary>The editor value of one of the level's colours, the earlier ones more often.</summary>
    public int GenRandomGetColor() => _colorsDict[GetRanId()];

    /// <summary>The editor value of one of the level's colours, all equally often.</summary>
    public int GetRandomGameColor() => Utility.PickOne(_colorsDict);

    private static IEnumerable<ItemColor> ColorsOf(ItemKind kind)
    {
        if (kind.color == ItemColor.TwoColor)
        {
            return kind.ColorName.Split('/').Select(name => Controller.GetColorIdxFromName(name));
        }

        return JoinsColorGroups(kind) && IsPlainColor(kind.color) ? [kind.color] : [];
    }

    private void GenColorsInGame()
    {
        var mapColors = FindMapColors(_curLevelMap);
        _colorsDict.Clear();
        _colorsDict.AddRange(mapColors.Count > 0 ? mapColors : LevelValues.Colors(_colorStr).Distinct());

        LevelData.levelColors.Clear();
        foreach (var (slot, value) in _colorsDict.Index())
        {
            LevelData.levelColors[slot] = EditorValueToColor(value);
        }

        InitWeightDict(_colorsDict.Count);
    }

    private int GetRanId() => IndexReaching(_weightDict, Rng.Range(0, _weightDict.Sum() + 1));

    private void CorrectMapTotalInfos()
    {
        G_curLvTotalBalls = 0;
        foreach (var row in MapRows)
        {
            var kinds = BallKindsInRow(row).ToList();
            _mapTotalInfos[row] = new MapLineTotalInfo(row, kinds.Count, kinds.Count(CheckIsNormalBall), kinds.Count(CheckIsBlockBall));
            G_curLvTotalBalls += kinds.Count;
        }
    }

    private IEnumerable<int> BallKinds(IEnumerable<string?> cells) => cells.Select(KindOfCell).Where(kind => kind > 0);
}
