namespace Tumblewick;

/// <summary>The process-wide manager: tables, user id, screen measures and the small facts that scenes pass to each other.</summary>
public sealed partial class GameMgr : MsgBase
{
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

    /// <summary>Gold that the player already owns but the map's counter has yet to count up to. Never stored.</summary>
    public static int GoldNotYetShown;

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
}
