namespace Tumblewick;

/// <summary>Boots the application from the entry scene, and holds the objects that are made once and reused by every level.</summary>
public sealed partial class GameLauncher : Component
{
    private const float DelayWorksSeconds = 0.2f;

    private bool _isInited;

    public static GameLauncher Instance { get; private set; } = null!;

    /// <summary>The roots that outlive the entry scene; the launcher's own node must be one of them.</summary>
    public List<Node> dontDestroyObjects { get; init; } = [];

    public required Template CellTemplate { get; init; }
    public required Template LevelNodeTemplate { get; init; }

    /// <summary>Creates the global manager, the services and the pools of cells and level nodes.</summary>
    public void LaunghInit()
    {
        if (_isInited)
        {
            return;
        }

        dontDestroyObjects.ForEach(Scenes.Keep);
        var game = GameMgr.Instance;
        game.InitService();
        game.SetLaunghNode(Node);
        game.InitMeshes(CellTemplate, Node);
        game.InitLevelItem(LevelNodeTemplate, Node);
        _isInited = true;
    }

    protected override void OnCreate()
    {
        DataReportMgr.Instance.LogAppLoadTimeEvent((int)Device.SecondsSinceProcessStart);
        LaunghInit();
        Instance = this;
    }

    protected override void OnStart()
    {
        GameMgr.Instance.LoadConfig();
        GameGuiMgr.Instance.PreloadGameUI();
        AdaptToScreen();
        if (GameMgr.Instance.GlobalIsUpdate())
        {
            StartGameUpdate();
        }

        Online.Analytics.LogIn(GameMgr.Instance.gameUserId);
        Online.Attribution.Start(Settings.Current.AttributionAppToken, Settings.Current.AttributionAppSecret, production: true, debugLogging: true);
        CallDelayed(DelayWorks, DelayWorksSeconds);
        ghost_big.Event += HandleBigEvent;
        Scenes.Unloading += RestoreGhostNode;
    }

    protected override void OnDestroyed() => Scenes.Unloading -= RestoreGhostNode;

    private static void AdaptToScreen()
    {
        var (game, gui) = (GameMgr.Instance, GameGuiMgr.Instance);
        gui.GameMaskTopHeight = Screen.Height - Screen.SafeArea.Height;
        GameConstants.ReadaptMaskValueForScreen();
        game.GetAdaptAddHeightAdd();
        game.G_BattleTopBarPos += (game.G_GameAdaptYAdd - gui.GameMaskTopHeight) * GameConstants.UnitsPerPixel;
    }

    private void DelayWorks()
    {
        StartRoutine(WarmConnectorPools());
        if (Prefs.GetInt(SaveKeys.Launched) != 0)
        {
            ReCacheBallQueue();
        }
    }
}
