namespace Tumblewick;

/// <summary>The physics layers of a level.</summary>
public static class BoardLayers
{
    public const int Destroyed = 0;
    public const int GridBall = 9;
    public const int Cell = 10;
    public const int Border = 11;
    public const int Pot = 12;
    public const int FallingBall = 13;

    /// <summary>A ball in the launcher or in flight.</summary>
    public const int ShotBall = 17;

    public const int GridBallMask = 1 << GridBall;
    public const int CellMask = 1 << Cell;
}
