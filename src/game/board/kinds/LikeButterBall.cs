namespace Tumblewick;

/// <summary>The covers that join up with their like on neighbouring balls.</summary>
public enum LikeButterBall
{
    None = 0,
    ButterBall = 1,
    GrassBall = 2,
    LockArea = 3,
}
