namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float NeighbourDistance = 0.9f;
    private const float BallRadius = GameConstants.BallBoxColliderWidth / 2f;

    /// <summary>How far down and to the side a bank shot is traced back from its target.</summary>
    private const float BankReach = 15f;

    /// <summary>Free cells are only tried in the columns up to this one.</summary>
    private const int LastTriedColumn = 4;

    /// <summary>The rows below a cell whose balls are looked at before a line to it is cast.</summary>
    private const int RowsLookedAtBeforeCast = 2;

    /// <summary>How far inside a ball's outline a line must run to be stopped by it without a cast, far above rounding.</summary>
    private const float SureDepth = 0.001f;

    private readonly List<Hit> _lineHits = [];

    private static int _layerBall => GameMgr.G_LayerMask_For_Ball;

    private static int _layerBorder => GameMgr.G_LayerMask_For_Border;

    /// <summary>Whether any ball in the launcher could make a match now.</summary>
    public bool IsGameValidShot()
    {
        bool CanMatch(Square slot) => slot.Busy.Exists() && CheckValidBallWithColor(slot.Busy.itemKind);

        return BoostVariables.ColorBallBoost
            || !Controller.CatapultSlot.Busy.Exists()
            || CanMatch(Controller.CatapultSlot)
            || (Controller.SecondSlot.Busy.Exists() && (CanMatch(Controller.SecondSlot) || CanMatch(Controller.FirstSlot)));
    }

    /// <summary>Whether a ball of this kind, shot now, could make a match or set off a power ball.</summary>
    public bool CheckValidBallWithColor(ItemKind kind)
    {
        if (kind.powerUp is Powerups.FIRE or Powerups.GROW or Powerups.WATER or Powerups.MIRROR)
        {
            return true;
        }

        var balls = Board.ActiveBalls();
        var sameColor = new Partners(FindBallsByColor(kind, BoostVariables.ColorBallBoost, balls));
        var powerBalls = new Partners(FindPowerUpBallsByColor(balls));
        HashSet<int> rowsSeen = [];
        var reach = new Reach(this);
        return BallsInView(balls).Any(ball => IsOfOneColor(ball)
            ? ball.itemKind.color == kind.color && CountChancesAt(ball, sameColor, partnersNeeded: 2, rowsSeen, reach) > 0
            : GoesOffWhenHit(ball) && CountChancesAt(ball, powerBalls, partnersNeeded: 1, rowsSeen, reach) > 0);
    }

    /// <summary>The grid's balls that could join a group of this kind.</summary>
    public List<Node> FindBallsByColor(ItemKind ballItemKind, bool isColorBoost, List<Ball>? balls = null) =>
    [
        .. (balls ?? Board.ActiveBalls())
            .Where(ball => !ball.CheckIsDefaultCloudBall(true) && ColorComparision(ball, ballItemKind, isColorBoost))
            .Where(ball => JoinsColorGroups(ball.itemKind) && !ball.IsHaveHairBall())
            .Select(ball => ball.Node),
    ];

    /// <summary>Whether a shot can get to a cell, straight or off one wall. <paramref name="ball"/> is the one in that cell, if any.</summary>
    public bool IsBallCanReach(Square? sq, Ball? ball)
    {
        if (!sq.Exists())
        {
            return false;
        }

        var launcher = Controller.boxCatapult.Position.XY();
        var cell = sq.Node.Position.XY();
        var side = new Vector2(BallRadius, 0f);
        var isOddRow = sq.IsShifted;
        return !CastLineBlockOtherBall(launcher, cell - side, _layerBall, sq, ball)
            || !CastLineBlockOtherBall(launcher, cell + side, _layerBall, sq, ball)
            || (!(isOddRow && sq.col == 0) && CanBankTo(sq, ball, -BankReach))
            || (!(!isOddRow && sq.col == LastTriedColumn) && CanBankTo(sq, ball, BankReach));
    }

    /// <summary>Whether a line meets a ball, other than <paramref name="ball"/>, that sits in a lower row than <paramref name="sq"/>.</summary>
    public bool CastLineBlockOtherBall(Vector2 startPos, Vector2 endPos, int layerBall, Square sq, Ball? ball)
    {
        if (PassesThroughBallBelow(startPos, endPos, layerBall, sq, ball))
        {
            return true;
        }

        foreach (var hit in Physics.LinecastAll(startPos, endPos, 1 << layerBall, _lineHits))
        {
            // A pet or plane ball cut loose is still on the ball layer while it waits, with no cell, for one to fly to.
            if (hit.Node.Layer == _layerBall && hit.Node.BallOf() is { } other && other != ball && other.square.Exists() && other.square.row > sq.row)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the line runs well inside a ball of the rows just below <paramref name="sq"/>, which a cast would meet as
    /// well. On a crowded board most lines are stopped there, so most casts are spared.
    /// </summary>
    private static bool PassesThroughBallBelow(Vector2 start, Vector2 end, int layerBall, Square sq, Ball? ball)
    {
        var lastRow = Math.Min(sq.row + RowsLookedAtBeforeCast, Board.maxRows - 1);
        for (var row = sq.row + 1; row <= lastRow; row++)
        {
            for (var col = 0; col < Board.maxCols; col++)
            {
                if (Board.GetSquare(row, col).Busy is { } other && other != ball && other.square.Exists() && other.square.row > sq.row
                    && other.Node.Layer == layerBall && RunsWellInside(other._ballCollider, start, end))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether the segment comes nearer to the circle's centre than its radius less <see cref="SureDepth"/>.</summary>
    private static bool RunsWellInside(CircleCollider circle, Vector2 start, Vector2 end)
    {
        if (!circle.IsRunning)
        {
            return false;
        }

        // Where and how large the collider is in the world, as the queries see it.
        var world = circle.Node.LocalToWorld;
        var centre = Vector2.Transform(circle.Offset, world);
        var reach = (circle.Radius * MathF.Max(world.X.Length(), world.Y.Length())) - SureDepth;
        var along = end - start;
        var length = along.LengthSquared();
        var nearest = length > 0f ? start + (along * Math.Clamp(Vector2.Dot(centre - start, along) / length, 0f, 1f)) : start;
        return reach > 0f && Vector2.DistanceSquared(centre, nearest) < reach * reach;
    }

    private static bool IsOfOneColor(Ball ball) =>
        JoinsColorGroups(ball.itemKind)
        && ball.itemKind.color is not (ItemColor.Unbreakable or ItemColor.TwoColor or ItemColor.GoldBall)
        && ball.Node.Layer != GameMgr.G_LayerMask_For_NewBall;

    private static bool GoesOffWhenHit(Ball ball) => ball.powerUp is Powerups.FIRE or Powerups.WATER or Powerups.MIRROR;

    private static List<Node> FindPowerUpBallsByColor(List<Ball> balls) =>
        [.. balls.Where(ball => GoesOffWhenHit(ball) && !ball.IsHavePropPrefab(GameConstants.PropBallEnum.CloudObstacle)).Select(ball => ball.Node)];

    /// <summary>
    /// The board is looked at once for all colours, as nothing on it changes meanwhile: a colour that the level lists
    /// more than once is counted once, and each free cell's reach is tried at most once.
    /// </summary>
    private List<ValidBallColInfo> GetValidCntEasyAllColor()
    {
        var colors = MainBatScript.gameColors.Count > 0 ? MainBatScript.gameColors : LevelData.levelColors;
        var balls = Board.ActiveBalls();
        var inView = BallsInView(balls).ToList();
        var joining = balls.FindAll(ball => !ball.CheckIsDefaultCloudBall(true) && JoinsColorGroups(ball.itemKind) && !ball.IsHaveHairBall());
        var reach = new Reach(this);
        var counted = new Dictionary<ItemColor, int>();
        var chances = new List<ValidBallColInfo>(colors.Count);
        foreach (var color in colors.Values)
        {
            if (!counted.TryGetValue(color, out var count))
            {
                counted[color] = count = Board.GetItemKindByColor(color) is { } kind ? CountValidBallEasyWithColor(kind, joining, inView, reach) : 0;
            }

            chances.Add(new ValidBallColInfo(color, count));
        }

        chances.Sort((a, b) => a.CompareTo(b));
        return chances;
    }

    /// <param name="joining">The balls that can join a group of some colour, as <see cref="FindBallsByColor"/> has them.</param>
    private int CountValidBallEasyWithColor(ItemKind kind, List<Ball> joining, List<Ball> inView, Reach reach)
    {
        var sameColor = new Partners(joining.Where(ball => ColorComparision(ball, kind, false)).Select(ball => ball.Node));
        HashSet<int> rowsSeen = [];
        var count = 0;
        foreach (var ball in inView)
        {
            if (IsOfOneColor(ball) && ball.itemKind.color == kind.color)
            {
                count += CountChancesAt(ball, sameColor, partnersNeeded: 2, rowsSeen, reach);
            }
        }

        return count;
    }

    /// <summary>
    /// The reachable places that touch enough partners: the free cells of the ball's row, the first time that row comes up,
    /// and the ball itself, which counts as one of the partners. Reach, the dearer test, is only tried where the partners are.
    /// </summary>
    private int CountChancesAt(Ball ball, Partners partners, int partnersNeeded, HashSet<int> rowsSeen, Reach reach)
    {
        var row = ball.square!.row;
        var inRow = 0;
        if (rowsSeen.Add(row))
        {
            foreach (var cell in reach.FreeCellsOf(row))
            {
                inRow += partners.CountNear(cell.Node) >= partnersNeeded && reach.CanReach(cell) ? 1 : 0;
            }
        }

        var isChance = partners.CountNear(ball.Node) + 1 >= partnersNeeded && IsBallCanReach(ball.square, ball);
        return isChance ? inRow + 1 : inRow;
    }

    /// <summary>Where the balls stand that a ball could group with, sorted from the bottom up, on a board that stands still.</summary>
    private sealed class Partners
    {
        /// <summary>Wider than <see cref="NeighbourDistance"/>, so that no rounding leaves out a ball within it.</summary>
        private const float SearchedHeight = NeighbourDistance + 0.1f;

        private readonly Vector2[] _places;

        public Partners(IEnumerable<Node> balls)
        {
            _places = [.. balls.Select(ball => ball.Position.XY())];
            Array.Sort(_places, static (a, b) => a.Y.CompareTo(b.Y));
        }

        /// <summary>How many of them stand near the node, other than one in its very place.</summary>
        public int CountNear(Node node)
        {
            var centre = node.Position.XY();
            var (first, last) = (0, _places.Length);
            while (first < last)
            {
                var middle = (first + last) / 2;
                (first, last) = _places[middle].Y < centre.Y - SearchedHeight ? (middle + 1, last) : (first, middle);
            }

            var count = 0;
            for (var index = first; index < _places.Length && _places[index].Y <= centre.Y + SearchedHeight; index++)
            {
                count += Vector2.Distance(centre, _places[index]) is > 0f and <= NeighbourDistance ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The free cells that a shot can get to, as far as they have been looked up on a board that stands still.</summary>
    private sealed class Reach(GameBattleMgr battle)
    {
        private readonly Dictionary<int, List<Square>> _freeByRow = [];
        private readonly Dictionary<Square, bool> _canReach = [];

        /// <summary>The free cells of a row, among the columns that are tried.</summary>
        public List<Square> FreeCellsOf(int row)
        {
            if (!_freeByRow.TryGetValue(row, out var cells))
            {
                cells = [];
                for (var col = 0; col <= LastTriedColumn; col++)
                {
                    if (Board.GetSquare(row, col) is var cell && IsFree(cell))
                    {
                        cells.Add(cell);
                    }
                }

                _freeByRow[row] = cells;
            }

            return cells;
        }

        public bool CanReach(Square cell)
        {
            if (!_canReach.TryGetValue(cell, out var can))
            {
                _canReach[cell] = can = battle.IsBallCanReach(cell, null);
            }

            return can;
        }
    }

    private IEnumerable<Ball> BallsInView(List<Ball> balls) => balls.Where(ball => ball.square.Exists() && IsBallInCamera(ball.Node, 0f, 1f));

    private bool CanBankTo(Square sq, Ball? ball, float sideways)
    {
        var cell = sq.Node.Position.XY();
        var beyondWall = cell + new Vector2(sideways, -BankReach);
        if (CastLineBlockOtherBall(cell, beyondWall, _layerBall, sq, ball))
        {
            return false;
        }

        return Physics.Linecast(cell, beyondWall, 1 << _layerBorder) is not { } wall
            || !CastLineBlockOtherBall(wall.Point, Controller.boxCatapult.Position.XY(), _layerBall, sq, null);
    }
}
