namespace Tumblewick;

/// <summary>The menu registry: makes a menu from its template when it is first asked for, and afterwards only shows and hides it.</summary>
public sealed partial class GameGuiMgr : MsgBase
{
    /// <summary>The map is being dragged, so its nodes ignore taps.</summary>
    public static bool G_MapCameraScroll;

    /// <summary>Speed factor of the grid's scroll-in.</summary>
    public static float G_BatBallMoveSpeed = 1f;

    /// <summary>Pixels at the top of the screen that lie outside its safe area.</summary>
    public float GameMaskTopHeight;
}
