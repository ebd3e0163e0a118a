namespace Tumblewick;

/// <summary>The world map: it builds a chapter's level nodes and keeps them in step with the player's progress.</summary>
public sealed partial class LevelsMap : Component
{
    /// <summary>The scale at which the avatar is shown.</summary>
    public const float AvatarScale = 2f;

    private const float FirstGameDelay = 0.5f;

    public static LevelsMap _instance = null!;
    public static IMapProgressManager _mapProgressManager = new KeyValueMapProgressManager();
    public static bool isCanClickLevel = true;

    /// <summary>The level last clicked or walked to.</summary>
    public static int SelectLevel;

    /// <summary>The level last entered.</summary>
    public static int LastOpenLevel;

    public required WaypointsMover WaypointsMover;
    public required Node _starProObj;
    public required bool IsGenerated;
    public required bool IsClickEnabled;
    public bool StarsEnabled = true;
    public bool IsConfirmationEnabled;

    /// <summary>The player has been in a level since the map was made.</summary>
    public bool haveLoadGameScene;
    public bool LastLevelWin;
    public bool isClickRePlay;
    public bool isShowMenuPlay;

    /// <summary>Offer the next level after the walk.</summary>
    public bool isNeedShowMenuPlay = true;

    /// <summary>The last stop that was opened was a lottery wheel.</summary>
    public bool isLastOpenTurnTable;

    /// <summary>The stars that the level being played had before.</summary>
    public int BeforeEndStarNum;

    /// <summary>The player asks to play a level.</summary>
    public static event EventHandler<LevelReachedEventArgs>? LevelSelected;

    /// <summary>The avatar has jumped to a level.</summary>
    public static event EventHandler<LevelReachedEventArgs>? LevelReached;

    /// <summary>The highest unlocked level.</summary>
    public static int HighestLevel => _mapProgressManager.GetMaxUnLockLevel();

    public Node Avatar => WaypointsMover.Node;

    /// <summary>The map outlives its scene, so each visit has a camera of its own.</summary>
    private MapCamera? MapCamera => field = field.OrNull() ?? Scenes.Find<MapCamera>();

    private bool IsSweepPending => MapCamera is { isReadyShowAllMapLevel: true };

    public static void OverrideMapProgressManager(IMapProgressManager mapProgressManager) => _mapProgressManager = mapProgressManager;

    public static bool IsLevelLocked(int number) => number > 1 && StarsOf(number - 1) == 0;

    /// <summary>Not during a sweep, which would freeze the dialog that a click opens.</summary>
    public static bool GetIsClickEnabled() => _instance.Exists() && _instance.IsClickEnabled && !GameMgr.Instance.isShowAllMapLevel;

    public static bool IsStarsEnabled() => _instance.Exists() && _instance.StarsEnabled;

    public static bool GetIsConfirmationEnabled() => _instance.Exists() && _instance.IsConfirmationEnabled;

    public static void OnLevelSelected(int number)
    {
        if (!isCanClickLevel)
        {
            Log.Info("can't click");
        }
        else if (!IsLevelLocked(number))
        {
            _instance.RaiseLevelSelected(number);
        }
        else if (LevelSelected is not null)
        {
            Log.Info("未解锁或已玩过");
        }
    }

    /// <summary>Brings the whole map up to date and starts the sequence that ends in offering a level.</summary>
    public void ResetMapInfo()
    {
        IsNeedLoadMap();
        InitScript.Instance.HideChapterEnd();
        UpdateMapLevels();
        SetCameraToCharacter();
        _starProObj.Active = false;
    }

    /// <summary>Offers a level, unless the player has turned to something else in the meantime.</summary>
    public void ShowNextMenu(int level)
    {
        if (MapDialogs.IsLeavingMap)
        {
            return;
        }

        // The dialog that this offer was to bring back may have left its state behind, in which no tap opens a level.
        State = GameState.Map;
        if (MapDialogs.IsMapClear)
        {
            Prefs.SetInt(SaveKeys.OpenLevel, level);
            ShowNextPlayMenu(level);
        }
    }

    /// <summary>Opens the dialog that fits a level, if it has one.</summary>
    public void ShowNextPlayMenu(int openLevel)
    {
        GameMgr.Instance.isAutoOpenMenuPlaySuccess = false;
        if (GetLevel(openLevel, isFindTurn: true) is { } level && DialogFor(level) is { } dialog)
        {
            Menus.Show(dialog);
            GameMgr.Instance.isAutoOpenMenuPlaySuccess = true;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (LevelsParent.ChildCount > 0)
        {
            Log.Error("请先设置：完成关卡配置");
            return;
        }

        LoadPerMapLevelInfo();
        LoadBoxAwardLevelInfo();
        LoadLevelInfo();
    }

    protected override void OnEnable()
    {
        if (IsGenerated)
        {
            ResetMapInfo();
        }

        // A new player goes straight on into the first level, under the same loading screen.
        if (!Battle.CheckIsFirstGame())
        {
            MenuManager.Instance.HideLoading();
        }

        ResetIdleHints();
        Menus.Hide(Menus.AddMoves);
    }

    protected override void OnStart()
    {
        if (Battle.CheckIsFirstGame())
        {
            CallDelayed(FirstInGame, FirstGameDelay);
        }
    }

    protected override void OnDestroyed() => _instance = null!;

    private static int StarsOf(int level) => _mapProgressManager.LoadLevelStarsCount(level);

    private static void FirstInGame()
    {
        Prefs.SetInt(SaveKeys.OpenLevel, 1);
        Scenes.Load(SceneNames.Level);
        Prefs.SetInt(SaveKeys.FirstGame, 1);
    }

    private string? DialogFor(MapLevel level)
    {
        if (GetGameTarget(level.Number) == (int)TargetType.Gold)
        {
            return level.IsFinishGoldLevel ? null : Menus.GoldMode;
        }

        if (level.IsTurnTableLevel)
        {
            return level.IsTurnTableUnLock() ? null : Menus.Play;
        }

        return level.IsCanShowOpenBoxAward() ? Menus.BoxAward : Menus.Play;
    }

    private void RaiseLevelSelected(int number)
    {
        if (MapDialogs.IsMapClear)
        {
            LevelSelected?.Invoke(this, new LevelReachedEventArgs(number));
        }
    }
}
