namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float Unreachable = 9999f;
    private const int NoCell = -9999;

    /// <summary>How far below its last find the scan for the lowest row starts.</summary>
    private const int ScanMarginRows = 5;
    private const int RowsInView = 20;
    private const float HalfScreenWidth = GameConstants.GameDesignWidth / 2f * GameConstants.UnitsPerPixel;
    private const float ScreenMiddleY = -1f;

    /// <summary>Balls left on the grid, as last counted.</summary>
    public static int G_battleBallNum;

    // Gold balls collected, and gold balls in the level.
    public static int G_getGoldNum;
    public static int G_TotalGoldNum;

    /// <summary>The lowest occupied row that the last scan found.</summary>
    public int _lastMaxY = GameConstants.MeshesRows;

    public bool BallSquareIsInCamera(int row, int col, bool isIncludeTopUI)
    {
        var position = Board.GetSquare(row, col).Node.Position;
        var top = isIncludeTopUI ? GetScreenTopY() : GameConstants.G_GameBattleTopUIPos_Y;
        return MathF.Abs(position.X) < HalfScreenWidth && position.Y > -GetScreenTopY() && position.Y < top;
    }

    /// <summary>Whether a row has risen to the middle of the screen.</summary>
    public bool BallLineIsInCameraCenter(int line) => Board.GetSquare(line, GameConstants.MeshesCenterColumns).Node.Position.Y > ScreenMiddleY;

    private static int? FindLowestRow(int fromRow, Func<Square, bool> isOccupied)
    {
        for (var row = fromRow; row >= 0; row--)
        {
            for (var col = 0; col < GameConstants.MeshesColumns; col++)
            {
                if (isOccupied(Board.GetSquare(row, col)))
                {
                    return row;
                }
            }
        }

        return null;
    }

    public void RefreshGameBallsNum()
    {
        if (LevelData.GetTarget() == TargetType.Top)
        {
            G_battleBallNum = Board.GlobalBalls.ChildCount;
        }
    }

    public void RefreshGoldTotalBall()
    {
        G_TotalGoldNum = 0;
        var balls = Board.GlobalBalls.Children;
        for (var i = 0; i < balls.Count; i++)
        {
            if (balls[i].Active && balls[i].Get<Ball>()?.IsGoldBall() == true)
            {
                G_TotalGoldNum++;
            }
        }
    }

    /// <summary>The lowest row that holds a ball, or 0; with <paramref name="checkGhost"/>, at least the ghost's row.</summary>
    public int GetMaxY(bool checkGhost)
    {
        var found = FindLowestRow(_lastMaxY + ScanMarginRows, static cell => cell.Busy.Exists());
        _lastMaxY = found ?? _lastMaxY;
        return Math.Max(found ?? 0, checkGhost ? _ghostLastPos.row : 0);
    }

    /// <summary>Scans the whole grid for the lowest row in which a ball has settled.</summary>
    public void RegetMaxY() => _lastMaxY = FindLowestRow(GameConstants.MeshesRows, static cell => HoldsSettledBall(cell)) ?? _lastMaxY;

    /// <summary>The free cell nearest to a world point among the rows in play, or (-9999, -9999).</summary>
    public (int row, int col) CheckCameraViewRow(Vector2 firstPos)
    {
        var (nearest, nearestDistance) = ((NoCell, NoCell), Unreachable);
        var lowestRow = Math.Max(GetMaxY(false) + 1, RowsInView);
        for (var row = lowestRow; row >= lowestRow - RowsInView; row--)
        {
            for (var col = 0; col < GameConstants.MeshesColumns; col++)
            {
                var distance = GetPosToSquareDis(firstPos.WithZ(), row, col);
                if (distance < nearestDistance && !Board.GetSquare(row, col).Busy.Exists())
                {
                    (nearest, nearestDistance) = ((row, col), distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>The distance in the plane from a world point to a cell; 9999 for a hidden cell.</summary>
    public float GetPosToSquareDis(Vector3 pos, int row, int col) =>
        Board.GetSquare(row, col).Node is { Active: true } cell ? Vector2.Distance(pos.XY(), cell.Position.XY()) : Unreachable;

    /// <summary>The world height of the top of the screen.</summary>
    public float GetScreenTopY() => (GameMgr.Instance.G_GameAdaptYAdd + (GameConstants.GameDesignHeight / 2f)) * GameConstants.UnitsPerPixel;

    /// <summary>Whether a node is in front of the camera and between two heights of its viewport.</summary>
    public bool IsBallInCamera(Node target, float minY, float maxY)
    {
        var point = Camera.Main.WorldToViewport(target.Position);
        return point.X is > 0f and < 1f && point.Y > minY && point.Y < maxY && point.Z > 0f;
    }

    public bool FindInArray(List<Ball> b, Ball destObj) => b.Contains(destObj);

    /// <summary>Whether a ball could take a cell. The hidden last cell of an odd row is empty, but never free.</summary>
    private static bool IsFree(Square? cell) => cell.Exists() && cell.Node.Active && !cell.Busy.Exists();

    private static bool HoldsSettledBall(Square cell) =>
        cell.Busy.OrNull() is { } ball && ball.square == cell && !(ball._isFallAnimalMode && ball.GetIsFlying());
}
