namespace Tumblewick;

/// <summary>The two looks of level numbers and prices.</summary>
public sealed class GameShaderMgr : Component
{
    private static GameShaderMgr? instance;

    /// <summary>For a locked level or a price that the player cannot pay.</summary>
    public required Material grayFntShader { get; init; }

    public required Material bmFontNormal { get; init; }

    public static GameShaderMgr Instance => instance.OrLog("LogicBehaviourMgr null!");

    protected override void OnCreate() => instance = this;
}
