namespace Tumblewick;

// A wall on a side of a ball keeps colour groups from crossing that side, and does nothing else.
public sealed partial class BallAssistMgr
{
    private const float WallDistance = 0.2516f;

    /// <summary>The sides in the order in which a wall detail lists them.</summary>
    private static readonly BallWallPosi[] WallSides = [BallWallPosi.WallUp, BallWallPosi.WallDown, BallWallPosi.WallLeft, BallWallPosi.WallRight];

    public void InitBallWallWithDetail(Ball target, string detail)
    {
        if (detail.Length == 0)
        {
            return;
        }

        foreach (BallWallPosi side in WalledSides(detail))
        {
            CreateOneWall(target.Node, side);
        }

        InitBlockWall(target, detail);
    }

    public void InitBlockWall(Ball target, string detail) => target.SetBlockWallDirs([.. WalledSides(detail).SelectMany(DirectionsBehind)]);

    /// <summary>The ball in the next cell in a direction.</summary>
    public Ball? GetBallWithDirData(Ball target, ShotPosDir dir) => Battle.GetSquareWithData(target.square, dir)?.Busy;

    private static IEnumerable<BallWallPosi> WalledSides(string detail) => WallSides.Where((_, i) => i < detail.Length && detail[i] == '1');

    private static ShotPosDir[] DirectionsBehind(BallWallPosi side) => side switch
    {
        BallWallPosi.WallUp => [ShotPosDir.RightUp, ShotPosDir.LeftUp],
        BallWallPosi.WallDown => [ShotPosDir.RightDown, ShotPosDir.LeftDown],
        BallWallPosi.WallLeft => [ShotPosDir.Left],
        _ => [ShotPosDir.Right],
    };

    private static void CreateOneWall(Node parent, BallWallPosi wallPosi)
    {
        (float x, float y, float degrees) = wallPosi switch
        {
            BallWallPosi.WallUp => (0f, WallDistance, 0f),
            BallWallPosi.WallDown => (0f, -WallDistance, 0f),
            BallWallPosi.WallLeft => (-WallDistance, 0f, 90f),
            _ => (WallDistance, 0f, 90f),
        };
        Board.wallPrefab.HangOn(parent).At(x, y).Rotated(degrees);
    }
}
