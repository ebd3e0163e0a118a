namespace Tumblewick;

// The links between cells and balls, and the neighbours of a cell.
public sealed partial class MainBatScript
{
    private const float OnCellRadius = 0.1f;
    private const float NearCellRadius = 0.2f;
    private const float LinkSeconds = 0.2f;

    /// <summary>A ball scaled beyond this covers cells that are not its own.</summary>
    private const float OversizedScale = 1.6f;

    /// <summary>How many rows below the lowest ball are searched for balls without a cell.</summary>
    private const int SpareRows = 2;

    /// <summary>The balls of the grid when their neighbours were last looked up.</summary>
    public Ball[] fixedBalls = [];

    /// <summary>When not 0, the game time at which empty cells are linked to the balls on them, once.</summary>
    public float dropDownTime;

    private readonly List<Collider> _overlaps = [];
    private readonly NeighbourLinks _neighbourLinks = new();
    private List<Node> _gameAllMeshes = [];

    /// <summary>The cells of <see cref="_cellsOf"/>, which every aim goes through.</summary>
    private List<Square> _cells = [];
    private IReadOnlyList<Node>? _cellsOf;

    private List<Square> Cells
    {
        get
        {
            var nodes = GetAllMeshTagObj();
            if (_cellsOf != nodes)
            {
                (_cells, _cellsOf) = ([.. nodes.Select(node => node.Require<Square>())], nodes);
            }

            return _cells;
        }
    }

    /// <summary>The nodes of the grid's cells.</summary>
    public IReadOnlyList<Node> GetAllMeshTagObj() => _gameAllMeshes.Count > 0 ? _gameAllMeshes : _gameAllMeshes = Scenes.FindAllWithTag(BoardTags.Cell);

    /// <summary>Has every ball of the grid look up its neighbours.</summary>
    public void connectNearBallsGlobal()
    {
        fixedBalls = [.. Board.ActiveBalls()];
        _neighbourLinks.Relink(fixedBalls);
    }

    public void CheckBallsBorderCross() => Board.ActiveBalls().ForEach(ball => ball.CheckBallCrossedBorder());

    /// <summary>Repairs the links between cells and balls by where the balls really are.</summary>
    public void TestMeshes()
    {
        foreach (var cell in Cells)
        {
            RepairCell(cell);
        }

        var haveLinksBroken = false;
        foreach (var ball in Board.ActiveBalls())
        {
            if (ball.newBall)
            {
                continue;
            }

            if (ball.square is not { } cell)
            {
                AdoptStray(ball);
            }
            else if (cell.Busy != ball)
            {
                haveLinksBroken |= BreakOneSidedLink(ball, cell);
            }
        }

        if (haveLinksBroken)
        {
            LinkNearbyStrays();
            StartRoutine(getBallsForMesh());
        }
    }

    /// <summary>Links each empty cell to the ball that rests on it.</summary>
    public IEnumerator<Wait> getBallsForMesh()
    {
        foreach (var cell in EmptyCellsInUse())
        {
            foreach (var ball in BallsOn(cell))
            {
                var reachesOver = ball.square.Exists() && ball.square != cell && ball.Node.LocalScale.X > OversizedScale;
                if (!reachesOver && !IsHaveTweenComp(ball.Node))
                {
                    cell.Busy = ball;
                    ball.Node.Require<BouncerEffct>().offset = cell.offset;
                }
            }
        }

        yield return Wait.Seconds(LinkSeconds);
    }

    /// <summary>The active cells around one. At an edge of the grid a cell may come twice, or be the centre itself.</summary>
    public List<Square> FindSixGridByGrid(Square busySquare) => [.. CellsAround(busySquare).Where(cell => cell.Node.Active)];

    public List<Ball> FindSixGridNearBall(Square busySquare, bool isContainNoActive) =>
        [.. CellsAround(busySquare).Balls().Where(ball => isContainNoActive || ball.Node.Active)];

    /// <summary>The neighbours of a ball that match its colour.</summary>
    public List<Ball> FindSixGridSameBall(Ball ball, List<Ball> ignoreNode) =>
        [.. CellsAround(ball.square).Balls().Where(other => !ignoreNode.Contains(other) && Battle.ColorComparision(other, ball.itemKind, false))];

    public List<Square> GetAroundSquare(Square? squ, int radius) => Board.GetSquaresAround(squ, radius);

    private static IEnumerable<Square> CellsAround(Square? centre) => Battle.shotPosDirList.Select(direction => Battle.GetSquareWithData(centre, direction)).OfType<Square>();

    /// <summary>The balls that rest on a cell. A falling ball only passes over the cells, and belongs to none.</summary>
    private List<Ball> BallsOn(Square cell, float radius = OnCellRadius)
    {
        var balls = new List<Ball>();
        foreach (var shape in Physics.OverlapCircle(cell.Node.Position.XY(), radius, 1 << GameMgr.G_LayerMask_For_Ball, _overlaps))
        {
            if (RestingBall(shape) is { } ball)
            {
                balls.Add(ball);
            }
        }

        return balls;
    }

    private static Ball? RestingBall(Collider shape) => shape.Node.BallOf() is { falling: false } ball ? ball : null;

    /// <summary>How many balls rest on a cell, and the first of them, as <see cref="BallsOn"/> would list them.</summary>
    private (int Count, Ball? First) CountBallsOn(Square cell)
    {
        // Every cell is asked at each aim, so this makes no list.
        var (count, first) = (0, (Ball?)null);
        foreach (var shape in Physics.OverlapCircle(cell.Node.Position.XY(), OnCellRadius, 1 << GameMgr.G_LayerMask_For_Ball, _overlaps))
        {
            if (RestingBall(shape) is { } ball)
            {
                first ??= ball;
                count++;
            }
        }

        return (count, first);
    }

    private IEnumerable<Square> EmptyCellsInUse()
    {
        var lastRow = Battle.GetMaxY(false) + SpareRows;
        return Cells.Where(cell => !cell.Busy.Exists() && cell.row <= lastRow);
    }

    private void RepairCell(Square cell)
    {
        // The balls of a ladder's hidden pages cannot be found by their shapes.
        if (!cell.Node.Active || IsComingTo(cell))
        {
            return;
        }

        var (count, ball) = CountBallsOn(cell);
        if (count == 0)
        {
            cell.Busy = null;
        }
        else if (count == 1 && (cell.Busy.Exists() || !IsHaveTweenComp(ball!.Node)))
        {
            cell.Busy = ball;
        }
    }

    /// <summary>
    /// Whether the cell's ball is a pet or plane still flying to it, freed or sent home by an undo, which lies on the cell
    /// only once it lands. Until then the cell keeps it, so that nothing takes the cell or hands the ball another.
    /// </summary>
    private static bool IsComingTo(Square cell) => cell.Busy is { } ball && ball.square == cell && (ball.isFlyingToNewPos || ball.isFlyToOriginPos);

    private void AdoptStray(Ball ball)
    {
        var (row, col) = Battle.CheckCameraViewRow(ball.Node.Position.XY());
        var cell = Board.GetSquare(row, col);
        if (!cell.Busy.Exists() && !IsHaveTweenComp(ball.Node))
        {
            cell.Busy = ball;
        }
    }

    /// <summary>Frees a ball from a cell that does not hold it, unless several balls lie there.</summary>
    private bool BreakOneSidedLink(Ball ball, Square cell)
    {
        var (count, lying) = CountBallsOn(cell);
        if (count > 1)
        {
            return false;
        }

        if (count == 1)
        {
            cell.Busy?.square = null;
            cell.Busy = lying;
        }

        cell.Busy = null;
        ball.square = null;
        return true;
    }

    private void LinkNearbyStrays()
    {
        foreach (var cell in EmptyCellsInUse())
        {
            if (BallsOn(cell, NearCellRadius) is [{ square: null } ball] && !IsHaveTweenComp(ball.Node))
            {
                cell.Busy = ball;
            }
        }
    }

    private void LinkCellsWhenDue()
    {
        if (dropDownTime != 0f && Time.Now > dropDownTime)
        {
            dropDownTime = 0f;
            StartRoutine(getBallsForMesh());
        }
    }
}
