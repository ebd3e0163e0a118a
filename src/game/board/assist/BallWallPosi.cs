namespace Tumblewick;

/// <summary>The side of a ball on which a wall stands.</summary>
public enum BallWallPosi
{
    None = 0,
    WallUp = 1,
    WallDown = 2,
    WallLeft = 3,
    WallRight = 4,
}
