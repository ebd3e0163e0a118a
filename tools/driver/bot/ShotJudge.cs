/*
 * Turns an aim into one number, by which Bot ranks it against the others. WorthOf collects the
 * cells that the shot hits, lets powers among them set off more, counts the blockers alongside,
 * and scores a clearing or a miss before taking off the costs of distance and banking. The ghost
 * row and the pets are read once, at construction, so a judge holds only until the board changes;
 * Bot makes a new one for each move.
 */
namespace Tumblewick.Driver;

/// <summary>Guesses what a shot is worth, counted in plain balls cleared. It looks one shot ahead, and no further.</summary>
internal sealed class ShotJudge(BoardView board)
{
    /// <summary>
    /// The shot itself counts, so two matching balls on the board are enough.
    /// </summary>
    private const int SmallestGroup = 3;
    private const int GrowRows = 6;
    private const float LaserHalfWidth = 0.7f;

    private const float PetWorth = 8f;
    private const float GoldWorth = 5f;
    private const float SpriteWorth = 3f;
    private const float StoneWorth = 0.5f;
    private const float DentWorth = 0.7f;
    private const float GhostRowWorth = 4f;
    private const float PairWorth = 0.8f;
    private const float MissCost = 1f;
    private const float BuryingCost = 0.15f;
    private const float BankCost = 0.1f;

    /// <summary>Among equal shots, the one nearest to the target wins by this much for each cell.</summary>
    private const float DistanceCost = 0.05f;

    /// <summary>
    /// A higher row has a smaller number. WorthOfClearing measures the climb from this one.
    /// </summary>
    private readonly int _ghostRow = LevelData.IsGhostLevel ? HighestRow(board.GhostRangeWithout([])) : 0;
    private readonly List<Vector3> _pets = [.. board.Occupied.Where(cell => board[cell]!.isTarget).Select(cell => cell.Node.Position)];

    private static GameBattleMgr Battle => GameBattleMgr.Instance;

    /// <summary>
    /// Two plain balls matched, nothing loosened or dented, four cells from the nearest pet and off
    /// a bank: 2 - 0.2 - 0.1 = 1.7. The shot's own ball earns nothing.
    /// </summary>
    public float WorthOf(Ball shot, Aim aim)
    {
        var hit = CellsHit(shot, aim);
        var dents = DentsAround(shot, aim, hit);
        var worth = hit.Count > 0 ? WorthOfClearing(hit) : WorthOfMiss(shot, aim.Landing);
        return worth + (DentWorth * dents) - (DistanceCost * DistanceToTarget(aim.Landing)) - (aim.IsBank ? BankCost : 0f);
    }

    /// <summary>
    /// The set must not be empty, or Min throws.
    /// </summary>
    private static int HighestRow(HashSet<Square> cells) => cells.Min(cell => cell.row);

    /// <summary>
    /// Such a ball stays on the board, so WorthOfClearing counts it as a dent and not as gone.
    /// </summary>
    private static bool SurvivesHit(Ball ball) =>
        ball.IsHaveCage() || ball.IsHaveHairBall() || ball.IsHaveTranslucent() || (ball.IsShotMore && ball.ShotTime > 0);

    private static bool IsDentedByNeighbour(Ball ball) =>
        ball.itemKind.itemType == ItemTypes.Breakable || ball.IsButterBallCanBreakAble() || ball.IsHaveCage() || ball.IsHaveHairBall();

    private static float WorthOf(Ball ball) => ball switch
    {
        { isTarget: true } => PetWorth,
        { itemKind.color: ItemColor.GoldBall } => GoldWorth,
        { itemKind.color: ItemColor.Unbreakable } => StoneWorth,
        { IsFlySpriteBall: true } => SpriteWorth,
        _ => 1f,
    };

    /// <summary>
    /// The cross product is the cell's distance from the beam's line, for a direction of length
    /// one. With direction (0, 1), an offset of (0.5, 3) gives 0.5 and is in, while (0.8, 3) is
    /// out.
    /// </summary>
    private static bool IsInBeam(Square cell, Vector2 direction)
    {
        var offset = (cell.Node.Position - MainBatScript.inst.boxCatapult.Position).XY();
        return MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X)) < LaserHalfWidth && Battle.BallSquareIsInCamera(cell.row, cell.col, false);
    }

    /// <summary>The balls that the shot's match or power reaches, and those that the powers among them reach in turn.</summary>
    private HashSet<Square> CellsHit(Ball shot, Aim aim)
    {
        HashSet<Square> hit = [];
        var pending = new Queue<Square>(FirstHit(shot, aim));
        while (pending.TryDequeue(out var cell))
        {
            // Add refuses a cell that is already in, so two powers that reach each other cannot
            // loop for ever.
            if (board[cell] is { } ball && hit.Add(cell) && ball.powerUp != Powerups.NONE)
            {
                BlastOf(ball, cell).ToList().ForEach(pending.Enqueue);
            }
        }

        return hit;
    }

    private IEnumerable<Square> FirstHit(Ball shot, Aim aim) => shot.powerUp switch
    {
        Powerups.NONE or Powerups.TRIPLE => Match(shot, aim.Landing),
        Powerups.LARSER => board.Occupied.Where(cell => IsInBeam(cell, aim.Direction)),
        Powerups.WATER or Powerups.GROW => BlastOf(shot, aim.Struck),
        _ => BlastOf(shot, aim.Landing),
    };

    private IEnumerable<Square> Match(Ball shot, Square landing)
    {
        var group = board.GroupAt(landing, shot);
        // Emptying a group that is too small also rules out gold, which is sought around the
        // group. Powers beside the landing cell are still hit, even without a match.
        if (group.Count + 1 < SmallestGroup && !shot.IsColorBoost())
        {
            group.Clear();
        }

        var gold = group.SelectMany(board.Neighbours).Where(cell => board[cell]?.IsGoldBall() == true);
        var powers = board.Neighbours(landing).Where(cell => board[cell]?.itemKind.itemType == ItemTypes.Extra);
        return [.. group, .. gold, .. powers];
    }

    /// <summary>
    /// GROW clears upwards in its own column: from row 10 it takes rows 4 to 10.
    /// </summary>
    private IEnumerable<Square> BlastOf(Ball power, Square centre) => power.powerUp == Powerups.GROW
        ? board.Occupied.Where(cell => cell.col == centre.col && cell.row <= centre.row && cell.row >= centre.row - GrowRows)
        : Battle.PowerUpBallCanClearBall(power, centre);

    /// <summary>
    /// The landing cell is included, so a miss can dent too. Distinct counts a ball beside two
    /// cleared cells once.
    /// </summary>
    private int DentsAround(Ball shot, Aim aim, HashSet<Square> hit) => shot.powerUp != Powerups.NONE ? 0 : hit.Append(aim.Landing)
        .SelectMany(board.Neighbours)
        .Distinct()
        .Count(cell => board[cell] is { } ball && (IsDentedByNeighbour(ball) || (ball.IsCloneBall && hit.Count > 0)));

    private float WorthOfClearing(HashSet<Square> hit)
    {
        var gone = hit.Where(cell => !SurvivesHit(board[cell]!) && board[cell]!.itemKind.itemType != ItemTypes.Rotation).ToHashSet();
        // Counted before the loose balls join, or they would be subtracted too. Four plain balls
        // hit, one of them caged, and two more loosened: 3 + 2 + 0.7 = 5.7.
        var dents = hit.Count - gone.Count;
        gone.UnionWith(board.LooseWithout(gone));
        var climb = LevelData.IsGhostLevel ? _ghostRow - HighestRow(board.GhostRangeWithout(gone)) : 0;
        return gone.Sum(cell => WorthOf(board[cell]!)) + (DentWorth * dents) + (GhostRowWorth * climb);
    }

    /// <summary>A miss is best spent on making a pair, or on the ceiling, where a lone ball bursts.</summary>
    private float WorthOfMiss(Ball shot, Square landing)
    {
        if (board.GroupAt(landing, shot).Count > 0)
        {
            return PairWorth - MissCost;
        }

        // The ceiling gives -0.5, three neighbours elsewhere -1.45. Bot turns to the lamp below
        // -1, so changing these costs also changes how often it does.
        var burstsAlone = landing.row == BoardView.TopRow && !Battle.IsTargetRoundGame();
        var buried = board.Neighbours(landing).Count(cell => board[cell] is not null);
        return burstsAlone ? -MissCost / 2f : -MissCost - (BuryingCost * buried);
    }

    /// <summary>
    /// Measured in cells, and 0 without pets, where Min would throw.
    /// </summary>
    private float DistanceToTarget(Square landing) =>
        _pets.Count == 0 ? 0f : _pets.Min(pet => Vector3.Distance(pet, landing.Node.Position)) / GameConstants.BallBoxXDistance;
}
