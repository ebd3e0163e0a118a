namespace Tumblewick;

/// <summary>The controller of one level: it steps the launcher, resolves each shot and decides how the level ends.</summary>
public sealed partial class MainBatScript : Component
{
    /// <summary>The controller of the running level. Outside a level it is null or destroyed: ask <c>Exists()</c>.</summary>
    public static MainBatScript inst = null!;

    /// <summary>While set, nothing can be aimed or shot.</summary>
    public static bool StopControl;

    /// <summary>Asks for the connectors between covered balls to be redrawn late in this frame.</summary>
    public static bool isDoRefreshButter;

    /// <summary>The pending redraw covers the whole grid, not just the rows in view.</summary>
    public static bool G_IsRefeshAllButter;

    public int currentLevel;

    /// <summary>An undo is moving the grid back.</summary>
    public bool IsInReSet;

    /// <summary>False while the target banner shows.</summary>
    public bool isCanUseBoost;

    /// <summary>A streak award is on its way; the launcher and the out-of-moves test wait for it.</summary>
    public bool isGetStreakAward;

    /// <summary>The height of the grid root when the connectors were last redrawn.</summary>
    public float ghostMeshPosY = 100f;

    /// <summary>The centre ball of a round level.</summary>
    public Node? midBallObject;

    public static MainBatScript Instance
    {
        get => inst;
        set => inst = value;
    }

    public static bool G_IsDoRefeshButter
    {
        get => isDoRefreshButter;
        set => isDoRefreshButter = value;
    }
}
