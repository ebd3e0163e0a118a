namespace Tumblewick;

/// <summary>The sorting layers to which the board lifts things that leave the grid.</summary>
internal static class BoardSorting
{
    public const string Balls = "BallLayers";
    public const string Falling = "Ghost";
    public const string OverInterface = "UiEffctLayer1";
}
