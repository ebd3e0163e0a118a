/*
 * Raycasts through the current level to find where a shot would come to rest. FindAll passes each
 * direction to Trace, which follows the ball over one wall bounce at most, and Land turns what was
 * hit into a landing cell, or null if there is none. Neighbouring directions with the same outcome
 * form one gap. The casts share one static list, so searches must not overlap.
 */
namespace Tumblewick.Driver;

/// <summary>Sweeps the aim line from wall to wall, as a player does, to see which cells can be reached.</summary>
internal static class AimFinder
{
    private const float FlattestDegrees = 12f;
    private const float StepDegrees = 0.5f;

    /// <summary>A gap that fewer steps of the sweep pass through is too narrow for a hand.</summary>
    private const int NarrowestGap = 2;

    private const float Reach = 100f;
    private const float WallLift = 0.17f;
    private const float AboveAimFloor = 0.1f;

    /// <summary>Filled by every cast of the sweep, which makes hundreds of them for each move.</summary>
    private static readonly List<Hit> Hits = [];

    private static MainBatScript Level => MainBatScript.inst;

    private static GameBattleMgr Battle => GameBattleMgr.Instance;

    private static CreatorBatBall Grid => CreatorBatBall.Instance;

    private static Vector2 Launcher => Level.boxCatapult.Position.XY();

    /// <summary>The middle of every gap that leads to a cell.</summary>
    public static List<Aim> FindAll()
    {
        List<List<Aim>> gaps = [];
        // Half degrees add up exactly in a float, so both ends count: 313 directions from 12 to
        // 168.
        for (var degrees = FlattestDegrees; degrees <= 180f - FlattestDegrees; degrees += StepDegrees)
        {
            if (Trace(Maths.Direction(degrees)) is not { } aim)
            {
                continue;
            }

            if (gaps is not [.., [.., var last]] || !IsSameGap(last, aim))
            {
                gaps.Add([]);
            }

            gaps[^1].Add(aim);
        }

        // The middle leaves the most room for error on both sides; of five aims it is the third,
        // of two the second.
        return [.. gaps.Where(gap => gap.Count >= NarrowestGap).Select(gap => gap[gap.Count / 2])];
    }

    /// <summary>
    /// Successive steps lie 0.5 degrees apart, under the limit of 0.75. A direction without an aim
    /// leaves 1 degree between its neighbours, which splits the gap even if both land alike.
    /// </summary>
    private static bool IsSameGap(Aim last, Aim next) =>
        (last.Landing, last.Struck, last.IsBank) == (next.Landing, next.Struck, next.IsBank)
        && Maths.SignedAngle(last.Direction, next.Direction) < 1.5f * StepDegrees;

    private static Aim? Trace(Vector2 direction)
    {
        if (GameDriver.FingerFor(direction).Y < Level.lowerLineAngle_forDraw + AboveAimFloor || FirstHit(Launcher, direction, null) is not { } hit)
        {
            return null;
        }

        if (hit.Node.Name is not ("LeftBorder" or "RightBorder"))
        {
            return Land(direction, Launcher, hit, isBank: false);
        }

        var turn = hit.Point + new Vector2(0f, WallLift);
        var onward = ((turn - Launcher) * new Vector2(-1f, 1f)).Normalized();
        // The wall just hit is ignored, as the new ray starts beside it. Meeting the other wall
        // gives null, because Land accepts only balls and the ceiling.
        return FirstHit(turn, onward, hit.Node) is { } second ? Land(direction, turn, second, isBank: true) : null;
    }

    private static Hit? FirstHit(Vector2 from, Vector2 direction, Node? wallBehind)
    {
        var layers = (1 << GameMgr.G_LayerMask_For_Ball) | (1 << GameMgr.G_LayerMask_For_Border);
        foreach (var hit in Physics.RaycastAll(from, direction, Reach, layers, Hits))
        {
            // A ball without a cell is not part of the board, so the ray passes through it.
            if (hit.Node.Get<Ball>() is { } ball ? ball.square.Exists() : hit.Node != wallBehind)
            {
                return hit;
            }
        }

        return null;
    }

    private static Aim? Land(Vector2 direction, Vector2 from, Hit hit, bool isBank)
    {
        if (hit.Node.Get<Ball>() is { square: { } struck } ball)
        {
            var isBlocked = Battle.GetDirFromAngle(ball, AngleInGrid(ball, hit.Point), AngleInGrid(ball, from), out _, out var cell);
            return !isBlocked && cell is not null ? new Aim(direction, cell, struck, isBank) : null;
        }

        var isCeiling = hit.Node == Level.TopBorderObj && !Battle.IsTargetRoundGame();
        return isCeiling && TopCellNear(hit.Point) is { } top ? new Aim(direction, top, top, isBank) : null;
    }

    /// <summary>
    /// Taking off the grid's rotation keeps the angle right on a turned board: a heading of 90 with
    /// a rotation of 30 gives 60.
    /// </summary>
    private static float AngleInGrid(Ball ball, Vector2 point) => (point - ball.Node.Position.XY()).Heading() - Grid.GlobalMeshes.Rotation;

    /// <summary>
    /// Gives null when the top row has no free cell, and then there is no aim.
    /// </summary>
    private static Square? TopCellNear(Vector2 point) => Grid.CellsInRows(BoardView.TopRow, BoardView.TopRow)
        .Where(cell => cell.IsFree)
        .MinBy(cell => MathF.Abs(cell.Node.Position.X - point.X));
}
