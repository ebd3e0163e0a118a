namespace Tumblewick;

/// <summary>The controller of the map scene, and the keeper of the player's gold, lives and harvest bank.</summary>
public sealed partial class InitScript : Component
{
    /// <summary>The kept node under which the map lives.</summary>
    public const string MapPanelName = "LevelMapPanel";

    private const float ServerRequestDelay = 0.1f;

    /// <summary>The newest controller. It is never cleared: levels spend gold through it after it is destroyed.</summary>
    public static InitScript Instance = null!;
    public static bool sound;
    public static bool music;

    public required string lvVesionText;
    public required Node _characterEndObj;
    public required Node _character;

    /// <summary>The curtain of a chapter switch.</summary>
    public required Rig changeMapAnima;
    public required Curve StatueMoveCurve;
    public required float StatueMoveSpeed;
    public float StatueMoveTimeScale = 1f;

    public void OnLevelClicked(object? sender, LevelReachedEventArgs args)
    {
        var isPressingControl = Ui.IsUnderPointer && Ui.Selected is { ActiveInHierarchy: true };
        if (!isPressingControl)
        {
            GameGuiMgr.Instance.CheckMenuPlayCondition(args);
        }
    }

    public void ShowChapterEndMenu() => _characterEndObj.Require<ChapterEnd>().ShowCharacterEnd();

    public void HideChapterEnd() => _characterEndObj.Active = false;

    /// <summary>Hears that a level is about to load. The buttons stay where they are, as the loading screen covers them.</summary>
    public void MapBtnInOutAnima(bool isIn)
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        HideChapterEnd();
        CreatorBatBall.G_isUseMoveLevelDown = true;
        _pigAnimaOriginPos = Pig.LocalPosition;
        LoadPlayer();
        CallDelayed(SimulatePhoneEnv, ServerRequestDelay);
        GameGuiMgr.Instance.ShowMenu(Menus.WorldMap, Scenes.Find(MapPanelName));
        MusicBehaviourMgr.Instance.MusicVolumeSet(Prefs.GetFloat(SaveKeys.Music));
        Sounds.SetSoundVolume(Prefs.GetInt(SaveKeys.Sound));
        LocalMsg.Instance.notify(MsgId.SceneChange, [GameScene.Map]);
    }

    protected override void OnEnable()
    {
        LevelsMap.LevelSelected += OnLevelClicked;
        Engine.PauseChanged += OnPauseChanged;
        Node[] effects = [changeMapAnima.Node, _character, _winGoldAnima, _pigAwardObj, _gemsGlow, _pigGoldEffLight, _pigEffMask.Node];
        Array.ForEach(effects, effect => effect.Active = false);
        HideGoldLevelTip();
    }

    protected override void OnStart()
    {
        _newPlayerGuide.Active &= _isShowBoxGuide;
        ListenToHarvestShow();
        Battle.ResetGameLvVesion(lvVesionText);
    }

    protected override void OnUpdate()
    {
        if (BackKey.WentDown)
        {
            Engine.Quit();
            RecordHarverstTime();
        }

        ReleaseStuckGate();
    }

    protected override void OnDisable()
    {
        LevelsMap.LevelSelected -= OnLevelClicked;
        Engine.PauseChanged -= OnPauseChanged;

        // The tip's delayed hide ends with this controller, while the tip itself lives on the menu layer and would stay over the level.
        HideGoldLevelTip();
        SettleUnfinishedHarvest();
        Prefs.SetFloat(LifeTimerKey, RestLifeTimer);
        SavePlayer(isLeaving: !Menus.IsInLevel);
    }

    protected override void OnDestroyed() => StopListeningToChips();

    private static void SimulatePhoneEnv() => GameMgr.Instance.GetNetData();

    private static void SavePlayer(bool isLeaving)
    {
        if (isLeaving)
        {
            Prefs.SetString(ExitDateKey, ExitDate.Now());
        }

        Prefs.SetInt(LifesKey, Lifes);
        SaveGems();
    }

    private void LoadPlayer()
    {
        LoadGold();
        LoadLives();
        RestoreHarvestTime();

        // A flag of the wrong type still marks a returning player, whose gold must not be reset.
        if (Prefs.GetInt(SaveKeys.Launched, fallback: Prefs.HasKey(SaveKeys.Launched) ? 1 : 0) != 0)
        {
            SkipPassedGuides();
        }
        else
        {
            SetUpNewPlayer();
        }
    }

    private void SetUpNewPlayer()
    {
        GameTime = 0;
        Lifes = CapOfLife;
        Gems = LevelEditorBase.Instance.FirstGems;
        Prefs.SetInt(SaveKeys.Launched, 1);
        Prefs.SetFloat(SaveKeys.Music, GameParasConfig.Instance.musicAudioVolume);
        Prefs.SetInt(SaveKeys.Sound, 1);
        Prefs.SetInt(BoxGuideKey, 0);
        Prefs.SetInt(SaveKeys.Multiplier, 1);
        Prefs.SetInt(HarvestTimeKey, HarvestSeconds);
        SavePlayer(isLeaving: false);
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
        {
            CatchUpHarvestTime();
            return;
        }

        if (RestLifeTimer > 0f)
        {
            Prefs.SetFloat(LifeTimerKey, RestLifeTimer);
        }

        SavePlayer(isLeaving: true);
    }
}
