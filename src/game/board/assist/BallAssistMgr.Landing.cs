namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    private const int MostRowsUnderHit = 5;

    /// <summary>
    /// The free cell beside a hit ball that is nearest to the stopped one. Failing that, after a wall bounce, the nearest
    /// of those between the hit ball and that wall.
    /// </summary>
    public Square? GetRoundFitSquByHit(Ball target, Square targetSqu, Vector3 lastHitSwitchPos)
    {
        bool hasBounced = lastHitSwitchPos.X > -1000f;
        return NearestFree(Controller.FindSixGridByGrid(targetSqu), target)
            ?? (hasBounced ? NearestFree(CellsTowardsWall(targetSqu, lastHitSwitchPos), target) : null);
    }

    private static Square? NearestFree(IEnumerable<Square> cells, Ball ball) =>
        cells.Where(cell => cell.IsFree).MinBy(cell => Vector3.Distance(cell.Node.Position, ball.Node.Position));

    private static Square[] CellsTowardsWall(Square hit, Vector3 bounce)
    {
        int rowsToBounce = (int)MathF.Ceiling(MathF.Abs(hit.Node.Position.Y - bounce.Y) / GameConstants.BallBoxColliderWidth);
        int lastRow = hit.row + Math.Min(rowsToBounce + 2, MostRowsUnderHit);
        (int firstCol, int lastCol) = bounce.X > 0f ? (hit.col, CreatorBatBall.columns - 1) : (0, hit.col);
        return Board.GetSquares(new Vector2(lastCol, lastRow), new Vector2(firstCol, hit.row), withEmpty: true);
    }
}
