namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    /// <summary>The four diagonals, in firing order.</summary>
    public static readonly ShotPosDir[] DiagonalDirections =
        [ShotPosDir.LeftDown, ShotPosDir.LeftUp, ShotPosDir.RightDown, ShotPosDir.RightUp];

    /// <summary>All six directions, in firing order.</summary>
    public static readonly ShotPosDir[] SixDirections = [ShotPosDir.Left, ShotPosDir.Right, .. DiagonalDirections];

    private static readonly float[] SingleLane = [0f];
    private static readonly float[] LeftLanes = [-0.276f, 0f, -0.676f];
    private static readonly float[] RightLanes = [0.2f, 0f, 0.48f];
    private static readonly float[] VerticalLanes = [0.16f, 0f, -0.16f];

    /// <summary>The visible cells that rockets fired from a cell pass through, each once, in the order of their crossing.</summary>
    /// <param name="square">The cell that they start from.</param>
    /// <param name="posDirArr">Their directions.</param>
    /// <param name="len">Their range, in balls.</param>
    /// <param name="shotDir">Their lines, in firing order.</param>
    /// <param name="shotWidth">1 for one rocket in each direction, 2 for three side by side.</param>
    /// <param name="includeUpDown">Also fires straight up and down.</param>
    public List<Square> GetXClearSquares(
        Square square, ShotPosDir[] posDirArr, float len, out List<RocketDirInfo> shotDir, int shotWidth, bool includeUpDown)
    {
        Vector2 centre = square.Node.Position.XY();
        float range = len * GameConstants.BallBoxColliderWidth;
        shotDir = [];
        foreach (ShotPosDir direction in posDirArr)
        {
            bool leavesGrid = square.row == 0 && direction is ShotPosDir.LeftUp or ShotPosDir.RightUp;
            if (!leavesGrid && Battle.GetSquareWithData(square, direction) is { } next)
            {
                Vector2 way = (next.Node.Position.XY() - centre).Normalized() * range;
                Vector2 across = direction is ShotPosDir.Left or ShotPosDir.Right ? Vector2.UnitY : Vector2.UnitX;
                shotDir.AddRange(Lines(centre, way, across, LanesFor(direction, shotWidth)));
            }
        }

        if (includeUpDown)
        {
            shotDir.AddRange(Lines(centre, Vector2.UnitY * range, Vector2.UnitX, VerticalLanes));
            shotDir.AddRange(Lines(centre, -Vector2.UnitY * range, Vector2.UnitX, VerticalLanes));
        }

        DrawLine.Instance.EnableCameraSquare(true);
        List<Square> crossed = [.. shotDir.SelectMany(SelSquareFromEndPos).Distinct()];
        DrawLine.Instance.EnableCameraSquare(false);
        return crossed;
    }

    private static float[] LanesFor(ShotPosDir direction, int shotWidth) => (shotWidth, direction) switch
    {
        (1, _) => SingleLane,
        (2, ShotPosDir.RightDown or ShotPosDir.RightUp) => RightLanes,
        _ => LeftLanes,
    };

    private static IEnumerable<RocketDirInfo> Lines(Vector2 centre, Vector2 way, Vector2 across, float[] lanes) =>
        lanes.Select(lane => centre + (across * lane)).Select(start => new RocketDirInfo(start, start + way));

    private static IEnumerable<Square> SelSquareFromEndPos(RocketDirInfo line) =>
        Physics.LinecastAll(line.startPos, line.endPos, BoardLayers.CellMask)
            .Select(hit => hit.Node.Get<Square>())
            .OfType<Square>()
            .Where(cell => Battle.BallSquareIsInCamera(cell.row, cell.col, false));
}
