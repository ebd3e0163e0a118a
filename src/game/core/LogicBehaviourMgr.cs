namespace Tumblewick;

/// <summary>Runs delayed calls and routines for the managers that are not components, and holds a few references shared by all scenes.</summary>
public sealed partial class LogicBehaviourMgr : Component
{
    public static LogicBehaviourMgr instance = null!;
    public static ChipConvergeAnimation chipInst = null!;

    public Camera? G_mainGameCamera;

    public static LogicBehaviourMgr Instance => instance;

    public required Canvas G_uiCanvas { get; init; }

    /// <summary>The level backgrounds, by map chapter.</summary>
    public required Sprite[] gameBgAry { get; init; }
}
