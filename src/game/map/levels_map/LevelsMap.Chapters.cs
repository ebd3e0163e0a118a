namespace Tumblewick;

// The list of chapters, the choice of the one that is built, and its art.
public sealed partial class LevelsMap
{
    private const int UnlistedChapterSize = 100;
    private const int TileCount = 5;

    public static Vector3 mapCameraBoundsCenter = new(15.2f, 105.9f, 0f);
    public static Vector3 mapCameraBoundsSize = new(0f, 43.1f, 0f);

    /// <summary>The background of each chapter.</summary>
    public required MapSpriteAry[] _mapBgSpriteAry;

    /// <summary>The decoration of each chapter.</summary>
    public required Template[] mapEffectsPfb;

    /// <summary>The index of the chapter that is built.</summary>
    public int LoadMapIdx;

    /// <summary>The index of the highest chapter reached.</summary>
    public int passMapMaxIdx;

    /// <summary>The number of levels in all chapters.</summary>
    public int _MaxLevelNum;
    public bool isHadChangeMap;

    /// <summary>The level just finished was the last of its chapter.</summary>
    public bool IsBigMapLastLevel;

    private readonly List<int> _perMapLevelCountAry = [];
    private readonly List<int> _perMapLevelMinLevel = [];
    private readonly List<int> _perMapLevelMaxLevel = [];
    private readonly Dictionary<int, Node> mapEffectObj = [];

    /// <summary>The stored flag which says that the built chapter has had its first-visit sweep.</summary>
    public string SweepShownKey => $"LevelMap{LoadMapIdx}";

    public int GetAllLevelCount() => _MaxLevelNum;

    /// <summary>Builds the chapter <see cref="LoadMapIdx"/>, or the first one if that has no layout.</summary>
    public void LoadLevelInfo()
    {
        if (MapText.Load($"BigLevel/{LoadMapIdx + 1}") is { } layout)
        {
            ProcessLevelInfoDataFromString(layout);
        }
        else
        {
            FallBackToFirstChapter();
        }

        SetFingerObjActive(false);
    }

    /// <summary>Starts the chapter's closing show if its last level has just been won.</summary>
    public void IsShowChapterEnd()
    {
        var level = Menus.OpenLevel;
        IsBigMapLastLevel = level == _perMapLevelMaxLevel.ElementAtOrDefault(LoadMapIdx) && StarsOf(level) > 0;
        if (IsBigMapLastLevel)
        {
            InitScript.Instance.ShowChapterEndMenu();
        }
    }

    public void GoToNextMap() => MapCamera?.StartChangBigMap(true);

    private void FallBackToFirstChapter()
    {
        Log.Error($"level non-existent: {LoadMapIdx + 1} 。 最大通关数:{HighestLevel}");
        Log.Error("找不到对应的关卡数据，将加载第一大关");
        if (LoadMapIdx != 0)
        {
            LoadMapIdx = 0;
            LoadLevelInfo();
        }
    }

    private void LoadPerMapLevelInfo()
    {
        if (_perMapLevelCountAry.Count > 0 || MapText.Load("BigLevel/PerMapCount") is not { } text)
        {
            return;
        }

        var lines = MapText.Lines(text);
        _perMapLevelCountAry.AddRange(Enumerable.Repeat(UnlistedChapterSize, lines.Length));
        foreach (var words in lines.Select(MapText.Words))
        {
            var count = int.Parse(words[1]);
            _perMapLevelCountAry[MapText.NumberIn(words[0]) - 1] = count;
            _MaxLevelNum += count;
        }

        var last = 0;
        foreach (var count in _perMapLevelCountAry)
        {
            _perMapLevelMinLevel.Add(last + 1);
            last += count;
            _perMapLevelMaxLevel.Add(last);
        }
    }

    private void IsNeedLoadMap()
    {
        // Asked even when nothing is rebuilt, because this is also what opens the next chapter.
        var chapter = SetLoadMapIdx();
        if (!haveLoadGameScene && chapter != LoadMapIdx)
        {
            LoadMapIdx = chapter;
            LoadLevelInfo();
        }
        else if (haveLoadGameScene && Prefs.GetInt(SaveKeys.OpenLevel) is > 0 and var played && !IsInBuiltChapter(played))
        {
            // The player went to another chapter while the level was on offer: the way on starts at the level played.
            LoadMapIdx = Math.Max(0, _perMapLevelMaxLevel.FindIndex(last => last >= played));
            LoadLevelInfo();
        }
    }

    /// <summary>The index of the chapter that the player is in. The last one listed only closes the list.</summary>
    private int SetLoadMapIdx()
    {
        var level = haveLoadGameScene ? Prefs.GetInt(SaveKeys.OpenLevel) + (LastLevelWin ? 1 : 0) : HighestLevel;
        var playable = Math.Max(0, _perMapLevelMaxLevel.Count - 1);
        var chapter = _perMapLevelMaxLevel.FindIndex(0, playable, last => last >= Math.Max(1, level));
        if (chapter < 0)
        {
            return Math.Max(0, playable - 1);
        }

        passMapMaxIdx = haveLoadGameScene ? Math.Max(passMapMaxIdx, chapter) : chapter;
        return chapter;
    }

    /// <summary>Whether the built chapter is being seen for the first time.</summary>
    private bool IsShowAllLevelItem()
    {
        var highest = HighestLevel;
        return LoadMapIdx != 0 && GetLevel(highest, isFindTurn: true) is not null
            && _perMapLevelMinLevel.Contains(highest) && StarsOf(highest) == 0 && Prefs.GetInt(SweepShownKey) == 0;
    }

    private void ChangeMapSpriteFrame(int mapSpriteAryIdx)
    {
        ShowDecoration(mapSpriteAryIdx);
        var sprites = _mapBgSpriteAry.ElementAtOrDefault(mapSpriteAryIdx)?._mapBgSprite ?? [];
        for (var i = 0; i < TileCount; i++)
        {
            var tile = Node[$"map_{i + 1:00}"];
            tile.Active = i < sprites.Length;
            tile.Require<SpriteRenderer>().Sprite = sprites.ElementAtOrDefault(i);
        }

        MapCamera?.InitCameraInfo();
    }

    private void ShowDecoration(int chapter)
    {
        foreach (var other in mapEffectObj.Values)
        {
            other.Active = false;
        }

        if (chapter >= mapEffectsPfb.Length)
        {
            return;
        }

        if (!mapEffectObj.TryGetValue(chapter, out var decoration))
        {
            mapEffectObj[chapter] = decoration = mapEffectsPfb[chapter].Instantiate(Node).At(0f, 0f);
        }

        decoration.Active = true;
        decoration["bgs"].Active = false;
        TakeStatues(decoration["Statue"]);
    }
}
