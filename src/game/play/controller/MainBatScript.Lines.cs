/*
 * Clears balls along straight lines, with the slower effects spread over frames by routines.
 * DestroyLine gathers a row with GetLine and hands it to DestroyBallsArray or to WaterEffectCor,
 * which bursts the water ball, waits, and lets Wash take the rest one at a time.
 * DestroyXAndMIPowerBall starts XAndMIPowerEffectCor, which shows its rockets through
 * PlayRocketEffect and bursts balls through BurstWithin as the first rocket moves outward. Once
 * the state is WinProccess, both entry points only invoke the callback; otherwise they raise
 * ComboCount before anything is cleared.
 */
namespace Tumblewick;

// The clears along straight lines: a row, the water's wash and the rockets.
public sealed partial class MainBatScript
{
    /// <summary>
    /// Reach to each side of the ball, in world units: a ball at x = 2 is matched against
    /// everything from x = -8 to x = 12.
    /// </summary>
    private const float RowReach = 10f;
    private const float RowWaveSeconds = 0.001f;
    private const float SplashLingerSeconds = 0.84f;

    /// <summary>How much longer than its effect's delay a wash or a rocket counts as under way.</summary>
    private const float SweepMargin = 0.2f;

    private const float RocketFuseSeconds = 0.1f;
    private const float SearchAfterRocketsSeconds = 1.9f;
    private const float MaxRocketScrollDelay = 1.8f;

    private static float SweepSeconds => Tuning.RocketEffct_EffectDelay + SweepMargin;

    /// <summary>A ball, followed by the balls level with it, from the left.</summary>
    public List<Ball> GetLine(Ball? ball)
    {
        if (!ball.Exists())
        {
            return [];
        }

        var (centre, reach) = (ball.Node.Position.XY(), new Vector2(RowReach, 0f));
        var hits = Physics.LinecastAll(centre - reach, centre + reach, 1 << GameMgr.G_LayerMask_For_Ball);
        // The cast also hits the ball itself. Distinct keeps the first occurrence, so the
        // prepended ball stays at the front and is listed once; hits without a Ball are dropped.
        return [.. hits.Select(hit => hit.Node.Get<Ball>()).OfType<Ball>().Prepend(ball).Distinct()];
    }

    /// <summary>Clears a ball's row, and for a water ball that was shot also the row of <paramref name="realSqu"/>, the cell that it hit.</summary>
    public void DestroyLine(Ball? ball, Square? realSqu = null, bool waterEffect = false, List<Ball>? canClearBall = null, Action? callback = null)
    {
        if (!ball.Exists() || State == GameState.WinProccess)
        {
            // A caller that waits for the clear must still be told that it is over, even when
            // there was nothing to do.
            callback?.Invoke();
            return;
        }

        // The row is read before the ball is moved to the hit cell below, so it is the row where
        // the ball stood. Union drops balls that are in both lists.
        var lineBalls = GetLine(ball).Union(canClearBall ?? []).Where(other => other.Exists()).ToList();
        if (realSqu.Exists())
        {
            ball.Node.Position = realSqu.Node.Position;
        }

        ComboCount++;
        if (waterEffect)
        {
            StartRoutine(WaterEffectCor(ball, realSqu.OrNull() ?? ball.square, lineBalls, callback));
        }
        else
        {
            DestroyBallsArray(lineBalls, RowWaveSeconds, byPower: false, callback);
        }
    }

    /// <summary>Fires the rockets of a diagonal or six-way clear, whose paths are <paramref name="len"/> balls long.</summary>
    public void DestroyXAndMIPowerBall(Ball ball, float len, Action? callback, List<Ball>? canClearBall)
    {
        if (State == GameState.WinProccess)
        {
            callback?.Invoke();
            return;
        }

        ComboCount++;
        StartRoutine(XAndMIPowerEffectCor(ball, len, callback, canClearBall ?? []));
    }

    /// <summary>Shows a rocket on each path, and returns the flying part of the first.</summary>
    public Node? PlayRocketEffect(List<RocketDirInfo> shotDir)
    {
        var rockets = shotDir.ConvertAll(path => rocketEffectPfb.Instantiate(path.startPos.WithZ(), (path.endPos - path.startPos).Heading()));
        if (Battle.curGameSeqShotBallCnt > 0)
        {
            Board.DelaySeekAloneBall(SearchAfterRocketsSeconds);
            Battle.ResetPlayingMoveLevelDownDelay(Tuning.RocketEffct_MoveLevelDelay, MaxRocketScrollDelay);
            HoldGhost(SweepSeconds);
        }

        // Null when there are no paths; the caller then sweeps with a radius of zero.
        return rockets.FirstOrDefault()?["feixing"];
    }

    /// <summary>The other balls of a cell's row, nearest to the water ball first.</summary>
    private static List<Ball> BallsToWash(Ball waterBall, Square? source)
    {
        if (source is null)
        {
            return [];
        }

        var row = Board.CellsInRows(source.row, source.row).Reverse();
        // The sort is stable, so of two balls equally far to the left and right, the one that
        // comes first in the reversed row is washed first.
        return [.. row.Where(cell => cell != waterBall.square).Balls().OrderBy(ball => ball.Node.PlaneDistance(waterBall.Node.Position))];
    }

    /// <summary>Destroys the balls within a distance of a point, and takes them out of their list.</summary>
    internal static void BurstWithin(List<Ball> balls, Vector3 centre, float reach)
    {
        // Copied to a list before the loop, because the loop removes from the list that this query
        // reads.
        var reached = balls.Where(ball => ball.Exists() && ball.Node.PlaneDistance(centre) <= reach).Reverse().ToList();
        foreach (var ball in reached)
        {
            balls.Remove(ball);
            Burst(ball, destroyAnyway: true);
        }
    }

    private IEnumerator<Wait> WaterEffectCor(Ball waterBall, Square? source, List<Ball> lineBalls, Action? callback)
    {
        var washed = BallsToWash(waterBall, source);
        // Marked before the first burst below. Only the row of the source cell is marked, not the
        // line balls that join after the delay.
        washed.ForEach(ball => ball.disableBasicExplosion = true);
        if (latestLaunchedBall.Exists())
        {
            Burst(latestLaunchedBall);
        }

        Burst(waterBall, destroyAnyway: true);
        lineBalls.Remove(waterBall);
        var splash = source is null ? null : ballWaterEffect.Instantiate(source.Node.Position, parent: source.Node);
        splash?.Add<WaitForDestroyComponent>();
        HoldGhost(SweepSeconds);
        Sounds.PlaySound(Sounds.hengxiao);
        yield return Wait.Seconds(Tuning.RocketEffct_EffectDelay);

        // Whatever is left of the line after the delay is washed after the source row, and a ball
        // in both is washed once.
        foreach (var ball in lineBalls.Where(ball => ball.Exists() && !washed.Contains(ball)))
        {
            ball.SetTransParentNull();
            washed.Add(ball);
        }

        yield return Wait.For(Wash(washed));
        splash.OrNull()?.Destroy(SplashLingerSeconds);
        callback?.Invoke();
        isDoRefreshButter = true;
    }

    private IEnumerator<Wait> Wash(List<Ball> balls)
    {
        if (balls.Count > 0)
        {
            Sounds.PlaySound(Sounds.hengxiao);
        }

        // Cages and hair balls are gathered along the way and broken only after the last ball, so
        // the wash does not break them midway.
        List<Ball> caged = [], hairy = [];
        foreach (var ball in balls.Where(ball => ball.Exists()))
        {
            ball.Node.GetOrAdd<WaitForDestroyComponent>();
            CollectAroundObstacle(caged, ball, Cage);
            CollectAroundObstacle(hairy, ball, HairBall);
            if (ball.IsNeedClearObstacle())
            {
                ball.Node.SetParent(Board.GlobalBalls);
            }
            else
            {
                Burst(ball, destroyAnyway: true);
            }

            // One delay per ball, so the fifth is reached after four delays. Existence is tested
            // at each ball's turn, which skips those that went in the meantime.
            yield return Wait.Seconds(Tuning.RocketEffct_WaterClearBallDelay);
        }

        BrokeCageObstacle(caged);
        BrokeHairBallObstacle(hairy);
    }

    private IEnumerator<Wait> XAndMIPowerEffectCor(Ball ball, float len, Action? callback, List<Ball> canClearBall)
    {
        yield return Wait.Seconds(RocketFuseSeconds);
        if (ball.square is not { } cell)
        {
            // Cut loose during the fuse: there is no cell to fire from.
            callback?.Invoke();
            yield break;
        }

        var isStar = ball.powerUp == Powerups.MICLEAR;
        var directions = isStar ? BallAssistMgr.SixDirections : BallAssistMgr.DiagonalDirections;
        var cells = BallAssistMgr.Instance.GetXClearSquares(cell, directions, len, out var paths, isStar ? 2 : 1, isStar);
        Sounds.PlaySound(isStar ? Sounds.mixiao : Sounds.chaxiao);
        var rocket = PlayRocketEffect(paths);
        var centre = cell.Node.Position;
        var pending = cells.Balls().Except([ball]).ToList();
        // Without the ball and the pending ones, so that no ball is in both lists.
        var group = canClearBall.Except([ball, .. pending]).ToList();
        if (ball.Exists())
        {
            Burst(ball, destroyAnyway: true);
        }

        for (var elapsed = 0f; elapsed <= SweepSeconds; elapsed += Time.Delta)
        {
            // The first rocket's distance from the centre is the radius: when it is 3 units out,
            // pending balls up to 3 units away burst in every direction. With no rocket left the
            // radius falls to zero.
            BurstWithin(pending, centre, rocket.Exists() ? rocket.PlaneDistance(centre) : 0f);
            BurstWithin(group, centre, BallWidth / 2f);
            yield return Wait.EndOfFrame;
        }

        // Balls that the sweep did not reach, including the group's balls farther than half a
        // ball's width from the centre, go one by one before the callback.
        foreach (var missed in pending.Concat(group).Where(missed => missed.Exists()))
        {
            Burst(missed, destroyAnyway: true);
            yield return Wait.Seconds(Tuning.RocketEffct_WaterClearBallDelay);
        }

        callback?.Invoke();
    }
}
