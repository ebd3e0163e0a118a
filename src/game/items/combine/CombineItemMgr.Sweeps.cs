/*
 * Clears lines of balls gradually, as routines that the public methods start and that go on after
 * those methods return. Row and column items announce each line with a sound and an effect, then
 * destroy outward from the centre one step per frame, and finally wait for DropLooseBalls. Rocket
 * items collect the balls on their lanes first and destroy them in time with the flying rocket.
 * The lists of rows and columns come from StartSweep's helpers, and their order matters for
 * columns.
 */
namespace Tumblewick;

// Items that clear rows, columns and rocket lanes.
public sealed partial class CombineItemMgr
{
    private const int MiddleColumn = GameConstants.MeshesCenterColumns;
    private const int WideLanes = 2;
    private const float RocketOverrunSeconds = 0.2f;

    public void EffectForBombAndRow(List<int> rows) => StartRoutine(DoEffectForBombAndRow(rows));

    /// <summary>
    /// Needs at least one column, with the centre column first, and centerRow among the rows, since
    /// the column sweep leaves the neighbours in that row to the row sweep.
    /// </summary>
    public void EffectForRowBombAndCol(int centerRow, List<int> rows, List<int> cols) => StartRoutine(DoEffectForRowBombAndCol(centerRow, rows, cols));

    public void EffectForTwoLineXClear(Square squ, float lenth) => StartRoutine(FireWideRockets(squ, lenth, BallAssistMgr.DiagonalDirections, includeUpDown: false));

    public void EffectForMiClear(Square squ, float lenth) => StartRoutine(FireWideRockets(squ, lenth, BallAssistMgr.SixDirections, includeUpDown: true));

    private static Node ShowLineClear(Square cell)
    {
        var effect = Controller.ballWaterEffect.Instantiate(cell.Node.Position, parent: cell.Node);
        effect.Add<WaitForDestroyComponent>();
        return effect;
    }

    /// <summary>
    /// Returns the effect so that the caller can turn it by 90 degrees for a column.
    /// </summary>
    private static Node AnnounceLineClear(int row, int col)
    {
        Sounds.PlaySound(Sounds.hengxiao);
        return ShowLineClear(Board.GetSquare(row, col));
    }

    private static void DestroyAt(int row, int col, bool destroyAnyway = false) => Board.GetSquare(row, col).Busy.OrNull()?.DoDestroy(destroyAnyway);

    private static void SweepRows(List<int> rows, int step, bool destroyAnyway)
    {
        foreach (var row in rows)
        {
            DestroyAt(row, MiddleColumn - step, destroyAnyway);
            // At step 0 both sides are the same cell, so the second call would hit the middle
            // twice. With a middle column of 5, step 2 hits columns 3 and 7.
            if (step > 0)
            {
                DestroyAt(row, MiddleColumn + step, destroyAnyway);
            }
        }
    }

    private static void SweepColumns(List<int> cols, int centerRow, int step)
    {
        if (step == 0)
        {
            // Only the centre cell is hit at step 0. From then on each column loses one ball above
            // and one below: centre row 8 at step 3 gives rows 5 and 11.
            DestroyAt(centerRow, cols[0]);
            return;
        }

        foreach (var col in cols)
        {
            DestroyAt(centerRow - step, col);
            DestroyAt(centerRow + step, col);
        }
    }

    private static IEnumerator<Wait> DoEffectForBombAndRow(List<int> rows)
    {
        rows.ForEach(row => AnnounceLineClear(row, MiddleColumn));
        yield return Wait.Seconds(0.2f);
        // The last step equals the middle column, which brings the left side exactly to column 0.
        for (var step = 0; step <= MiddleColumn; step++)
        {
            SweepRows(rows, step, destroyAnyway: true);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.For(DropLooseBalls());
    }

    private static IEnumerator<Wait> DoEffectForRowBombAndCol(int centerRow, List<int> rows, List<int> cols)
    {
        rows.ForEach(row => AnnounceLineClear(row, MiddleColumn));
        cols.ForEach(col => AnnounceLineClear(centerRow, col).Rotated(90f));
        for (var step = 0; step <= MiddleColumn; step++)
        {
            // Rows and columns advance in the same frame, so the cross grows evenly. Unlike the
            // bomb and row item, this one does not pass destroyAnyway.
            SweepRows(rows, step, destroyAnyway: false);
            SweepColumns(cols, centerRow, step);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.For(DropLooseBalls());
    }

    /// <summary>Fires three rockets each way. Balls go as the first rocket passes their distance, and the rest in turn after it.</summary>
    private static IEnumerator<Wait> FireWideRockets(Square squball, float lenth, ShotPosDir[] directions, bool includeUpDown)
    {
        var tuning = GameEffectVarMgr.Instance;
        yield return Wait.Seconds(0.1f);
        // The path is read after the short wait, so it reflects the board as it is when the
        // rockets start.
        var path = BallAssistMgr.Instance.GetXClearSquares(squball, directions, lenth, out var lanes, WideLanes, includeUpDown);
        var rocket = Controller.PlayRocketEffect(lanes);

        yield return Wait.Seconds(tuning.RocketEffct_EffectDelay);
        // Lanes can share a ball, and Distinct keeps it from being listed twice.
        var pending = path.Balls().Distinct().ToList();
        var centre = squball.Node.Position;
        // Runs for the effect delay plus 0.2 seconds: a delay of 0.5 gives about 0.7 seconds of
        // bursting. Without a rocket the reach stays 0.
        for (var elapsed = 0f; elapsed <= tuning.RocketEffct_EffectDelay + RocketOverrunSeconds; elapsed += Time.Delta)
        {
            MainBatScript.BurstWithin(pending, centre, rocket?.PlaneDistance(centre) ?? 0f);
            yield return Wait.EndOfFrame;
        }

        foreach (var ball in pending)
        {
            // Each wait in this loop gives other effects time to destroy a listed ball, hence the
            // check at its turn. A ball that is already gone still costs its delay.
            ball.OrNull()?.DoDestroy(destroyAnyway: true);
            yield return Wait.Seconds(tuning.RocketEffct_WaterClearBallDelay);
        }
    }
}
