namespace Tumblewick;

// The fire, mirror and grow balls.
public sealed partial class MainBatScript
{
    private const int LeafReach = 6;
    private const int LeafOrderAboveBall = 20;
    private const float LeafWiltSeconds = 0.05f;
    private const int MinGroupSize = 3;

    /// <summary>Blows up the balls within some steps of a cell, and the colour group that set the bomb off.</summary>
    public void DestroyAround(Ball? thisBall, Square? ballSquare, int radius, Action? callback = null, List<Ball>? canClearBall = null)
    {
        if (thisBall.Exists() && ballSquare.Exists())
        {
            StartRoutine(DestroyAroundCor(thisBall.itemKind.powerUp, [.. GetAroundSquare(ballSquare, radius).Distinct()], callback, canClearBall ?? []));
        }
    }

    /// <summary>Grows a column of leaves upward, which takes the balls under it.</summary>
    public void GrowEffectPub(Ball thisBall, Action? callback) => StartRoutine(GrowEffect(thisBall, callback));

    private static List<Ball> BombTargets(List<Square> cells, List<Ball> group)
    {
        var targets = cells.Balls().Where(ball => !ball.falling).ToList();
        foreach (var ball in group.Where(ball => ball.Exists()))
        {
            if (targets.Contains(ball))
            {
                // Hit by both the match and the blast, it loses an extra belt or its cover.
                ball.IsNeedClearObstacle();
            }
            else
            {
                targets.Add(ball);
            }
        }

        return targets;
    }

    private static Node GrowLeaf(Template leafEffect, Square cell)
    {
        var leaf = leafEffect.Instantiate(cell.Node.Position, parent: cell.Node);
        if (cell.Busy.OrNull() is { } ball)
        {
            ball.Node.GetOrAdd<WaitForDestroyComponent>();
            leaf.GetInChildren<SpriteRenderer>()?.SortingOrder = ball.ballSpriteRer.SortingOrder + LeafOrderAboveBall;
        }

        return leaf;
    }

    private IEnumerator<Wait> DestroyAroundCor(Powerups power, List<Square> cells, Action? callback, List<Ball> canClearBall)
    {
        if (Panel.NewOpertion)
        {
            Panel.NewOpertion = false;
            ComboCount++;
        }

        var targets = BombTargets(cells, canClearBall);
        yield return Wait.EndOfFrame;

        var isMirror = power == Powerups.MIRROR;
        Sounds.PlaySound(isMirror ? Sounds.guanzizhadan : Sounds.zhadan);
        if (isMirror)
        {
            HoldGhost(GameBattleMgr.G_ghostDelay_destroyBallNormalTime);
        }

        yield return Wait.Seconds(isMirror ? Tuning.mirrorBombEffTime : Tuning.fireBombEffTime);

        if (power == Powerups.FIRE)
        {
            cells.ForEach(cell => Battle.PlayFireBallExplEff(cell.Node.Position, cell));
        }

        DestroyBallsArray(targets, Tuning.ballBombDelayTime, byPower: true, callback);
        if (canClearBall.Count >= MinGroupSize)
        {
            ChangeCloneBallColor(canClearBall);
        }
    }

    /// <summary>
    /// A shot grows from the ball that it hit, a ball on the board from the cell above itself. The hidden cells of a
    /// ladder's pages above are left out: a leaf there would never unfold, and their balls are not yet in play.
    /// </summary>
    private List<Square> LeafColumn(Ball growBall)
    {
        var hit = ballOnLine[0].OrNull()?.square;
        if ((hit ?? growBall.square) is not { } cell)
        {
            return [];
        }

        var row = hit is null ? cell.row - 1 : cell.row;
        return [.. Board.GetSquares(new Vector2(cell.col, row - LeafReach), new Vector2(cell.col, row), withEmpty: true).Where(place => place.Node.ActiveInHierarchy)];
    }

    private IEnumerator<Wait> GrowEffect(Ball thisBall, Action? callback)
    {
        Sounds.PlaySound(Sounds.hengxiao);
        var column = LeafColumn(thisBall);
        thisBall.ShowOrHideBallAndPrefabs(false);
        Burst(thisBall);
        ComboCount++;

        List<(Square Cell, Node Leaf)> leaves = [];
        foreach (var cell in column)
        {
            var leaf = GrowLeaf(thisBall.LeafEffect, cell);
            leaves.Add((cell, leaf));
            var isGrown = false;
            leaf.Require<BeginLeafAnimation>().OnFinished(() => isGrown = true);

            yield return Wait.Until(() => isGrown);
            cell.Busy.OrNull()?.ShowOrHideBallAndPrefabs(false);
            yield return Wait.PhysicsStep;
        }

        foreach (var (cell, leaf) in leaves)
        {
            if (cell.Busy.OrNull() is { } ball)
            {
                Burst(ball);
            }

            leaf.Destroy();
            yield return Wait.Seconds(LeafWiltSeconds);
        }

        callback?.Invoke();
    }
}
