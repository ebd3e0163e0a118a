namespace Tumblewick.Driver;

/// <summary>The board as it stands before a shot, and the questions that a player asks of it.</summary>
internal sealed class BoardView
{
    private readonly Dictionary<Square, Ball> _balls = [];
    private readonly Dictionary<Square, List<Square>> _neighbours = [];
    private readonly List<Square> _anchors;
    private readonly HashSet<Square> _held = [];
    private readonly Queue<Square> _open = new();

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

    public List<Square> Neighbours(Square cell) => _neighbours.TryGetValue(cell, out var near) ? near : _neighbours[cell] = FindNeighbours(cell);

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
        // Each shot that the bot weighs asks this of the whole board, so the set is kept from one question to the next.
        _held.Clear();
        _held.UnionWith(_anchors.Where(cell => !gone.Contains(cell)));
        Spread(_held, (_, to) => _balls.ContainsKey(to) && !gone.Contains(to));
        return [.. Occupied.Where(cell => !_held.Contains(cell) && !gone.Contains(cell))];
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

    private static List<Square> FindNeighbours(Square cell) =>
        [.. CreatorBatBall.Instance.GetSquaresAround(cell, 1).Where(other => other != cell && other.Node.Active)];

    /// <summary>Grows a set of cells from neighbour to neighbour, and returns it.</summary>
    private HashSet<Square> Spread(HashSet<Square> reached, Func<Square, Square, bool> leadsOn)
    {
        var open = _open;
        open.Clear();
        foreach (var start in reached)
        {
            open.Enqueue(start);
        }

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
