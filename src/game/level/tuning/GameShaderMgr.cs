namespace Tumblewick;

/// <summary>The two looks of level numbers and prices.</summary>
public sealed partial class GameShaderMgr : Component
{
    /// <summary>For a locked level or a price that the player cannot pay.</summary>
    public required Material grayFntShader { get; init; }

    public required Material bmFontNormal { get; init; }
}
