namespace Tumblewick.Driver;

/// <summary>The board as it stands before a shot, and the questions that a player asks of it.</summary>
internal sealed class BoardView
{
    private readonly Dictionary<Square, Ball> _balls = [];
    private readonly Dictionary<Square, List<Square>> _neighbours = [];
    private readonly List<Square> _anchors;

    public BoardView()
    {
        foreach (var cell in CreatorBatBall.Instance.squares)
        {
            if (cell.Busy is { Destroyed: false, falling: false, Node.ActiveInHierarchy: true } ball && ball.square == cell)
            {
                _balls[cell] = ball;
            }
        }

        _anchors = [.. _balls.Keys.Where(IsAnchor)];
    }

    /// <summary>The row that hangs from the ceiling.</summary>
    public static int TopRow => LevelData.IsLadderLevel ? LadderModeMgr.Instance.curStartRow : 0;

    public IEnumerable<Square> Occupied => _balls.Keys;

    private static GameBattleMgr Battle => GameBattleMgr.Instance;

    public Ball? this[Square cell] => _balls.GetValueOrDefault(cell);

    public List<Square> Neighbours(Square cell)
    {
        if (!_neighbours.TryGetValue(cell, out var near))
        {
            _neighbours[cell] = near = [.. CreatorBatBall.Instance.GetSquaresAround(cell, 1).Where(other => other != cell && other.Node.Active)];
        }

        return near;
    }

    /// <summary>The balls that a shot which lands in a cell would be one group with.</summary>
    public HashSet<Square> GroupAt(Square landing, Ball shot)
    {
        var group = Spread([landing], (from, to) => this[to] is { } ball && IsOpen(ball) && !ball.HasWallTowards(from) && (this[from] is { } last
            ? Battle.CompareColor(last.itemKind, ball.itemKind) && !last.HasWallTowards(to)
            : shot.IsColorBoost() || Battle.CompareColor(shot.itemKind, ball.itemKind)));
        group.Remove(landing);
        return group;
    }

    /// <summary>The balls that nothing would hold once some others are gone.</summary>
    public List<Square> LooseWithout(HashSet<Square> gone)
    {
        var held = Spread(_anchors.Where(cell => !gone.Contains(cell)), (_, to) => _balls.ContainsKey(to) && !gone.Contains(to));
        return [.. Occupied.Where(cell => !held.Contains(cell) && !gone.Contains(cell))];
    }

    /// <summary>The empty cells that the ghost could wander through once some balls are gone.</summary>
    public HashSet<Square> GhostRangeWithout(HashSet<Square> gone)
    {
        var ghost = CreatorBatBall.Instance.GetSquare(Battle._ghostLastPos.row, Battle._ghostLastPos.col);
        return Spread([ghost], (_, to) => to.row <= ghost.row + 2 && (!_balls.ContainsKey(to) || gone.Contains(to)));
    }

    private static bool IsOpen(Ball ball) =>
        ball.itemKind.itemType is ItemTypes.Simple or ItemTypes.Cub
        && !ball.isButterBall && !ball.IsHaveHairBall() && (!ball.IsOpenCloseObstacle || ball.IsOpenState);

    private bool IsAnchor(Square cell)
    {
        var ball = _balls[cell];
        var isRoot = Battle.IsTargetRoundGame() ? ball.itemKind.itemType == ItemTypes.Rotation : cell.row == TopRow;
        return isRoot || ball.IsLockPosBall || ball.IsSpiderWebBall || ball.IsHaveCage();
    }

    private HashSet<Square> Spread(IEnumerable<Square> starts, Func<Square, Square, bool> leadsOn)
    {
        HashSet<Square> reached = [.. starts];
        var open = new Queue<Square>(reached);
        while (open.TryDequeue(out var from))
        {
            foreach (var to in Neighbours(from))
            {
                if (!reached.Contains(to) && leadsOn(from, to))
                {
                    reached.Add(to);
                    open.Enqueue(to);
                }
            }
        }

        return reached;
    }
}
