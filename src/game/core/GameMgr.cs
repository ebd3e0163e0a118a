namespace Tumblewick;

/// <summary>The process-wide manager: tables, user id, screen measures and the small facts that scenes pass to each other.</summary>
public sealed partial class GameMgr : MsgBase
{
    private const string UserIdKey = "GameUserId";
    private const float DesignAspect = (float)GameConstants.GameDesignHeight / GameConstants.GameDesignWidth;

    // Layer numbers, not masks.
    public static int G_LayerMask_For_Ball = -1;
    public static int G_LayerMask_For_NewBall = -1;
    public static int G_LayerMask_For_Mesh = -1;
    public static int G_LayerMask_For_Border = -1;

    /// <summary>The map is being loaded; further requests for it are ignored.</summary>
    public static bool G_IsLoadMapScene;

    /// <summary>The level in progress has been won.</summary>
    public static bool G_IsGameWin;

    /// <summary>The last won level used the gold multiplier.</summary>
    public static bool isLastGameUseBeiLv;

    public string gameUserId = "";

    /// <summary>World height of the level's top bar.</summary>
    public float G_BattleTopBarPos = 6f;

    /// <summary>Design pixels that a tall screen adds above and below the designed area.</summary>
    public float G_GameAdaptYAdd;

    /// <summary>Height of the launcher base in design pixels.</summary>
    public float G_LauncherBaseY = -492f;

    public float MeshRowSpacing = GameConstants.BallBoxYDistance;

    /// <summary>Clone balls are changing colour; shots, undo and the win test wait for them.</summary>
    public bool G_IsCloneBallChangeColor;

    /// <summary>The name of the map node whose lottery wheel is open.</summary>
    public string openTurnLevel = "";

    /// <summary>The map opened a dialog for the level that was just chosen.</summary>
    public bool isAutoOpenMenuPlaySuccess;

    /// <summary>The first-visit sweep is revealing a chapter's nodes.</summary>
    public bool isShowAllMapLevel;

    private static GameMgr? instance;

    private GameMgr()
    {
        instance = this;
        RegisterMsg(MsgId.SceneChange);
        InitLayerMaskName();
        gameUserId = GetUserId();
    }

    public static GameMgr Instance => instance ?? new GameMgr();

    /// <summary>Whether the pointer is over any piece of interface but a lone one of this name.</summary>
    public static bool IsPointerOverUIObject(string ignorObjName) => Ui.HitTest(Pointer.Position) switch
    {
        [] => false,
        [var only] => only.Name != ignorObjName,
        _ => true,
    };

    public void InitService()
    {
        Loom.Initialize();
        ServiceMgr.Initialize();
    }

    /// <summary>The stored user id. The first call of an installation registers the device's id as that.</summary>
    public string GetUserId()
    {
        if (!Prefs.HasKey(UserIdKey))
        {
            gameUserId = Device.Id;
            Prefs.SetString(UserIdKey, gameUserId);
            DataReportMgr.Instance.ReportLogEvent("t_register", new() { ["is_visitor"] = 0 });
        }

        return Prefs.GetString(UserIdKey);
    }

    /// <summary>Whether levels and tables are updated from a server. They are not.</summary>
    public bool GlobalIsUpdate() => false;

    /// <summary>Measures how much taller than the design the screen is.</summary>
    public void GetAdaptAddHeightAdd()
    {
        var extraAspect = (Screen.Size.Y / Screen.Size.X) - DesignAspect;
        if (extraAspect > 0f)
        {
            G_GameAdaptYAdd = extraAspect / 2f * GameConstants.GameDesignWidth;
            GameConstants.ReadaptValueForScreen();
        }
    }

    public override void RecieveMsg(MsgId msgId, object[] objs)
    {
        if (msgId == MsgId.SceneChange)
        {
            LogicBehaviourMgr.Instance.G_uiCanvas.Camera = Camera.Main;
        }
    }

    private static void InitLayerMaskName()
    {
        G_LayerMask_For_Ball = Physics.LayerNamed("Ball");
        G_LayerMask_For_NewBall = Physics.LayerNamed("NewBall");
        G_LayerMask_For_Mesh = Physics.LayerNamed("Mesh");
        G_LayerMask_For_Border = Physics.LayerNamed("Border");
    }
}
