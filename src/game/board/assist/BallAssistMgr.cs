namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    public static BallAssistMgr Instance => throw new NotImplementedException();

    /// <summary>The four diagonals, in firing order.</summary>
    public static readonly ShotPosDir[] DiagonalDirections =
        [ShotPosDir.LeftDown, ShotPosDir.LeftUp, ShotPosDir.RightDown, ShotPosDir.RightUp];

    /// <summary>All six directions, in firing order.</summary>
    public static readonly ShotPosDir[] SixDirections = [ShotPosDir.Left, ShotPosDir.Right, .. DiagonalDirections];
}
