/*
 * Throws a bomb, a pair of bombs or a row bomb from one cell at a ball elsewhere on screen. Both
 * routines wait through WindUp, choose a cell with TargetFrom, let FlightTime set the length of
 * the tween, and hit the board only after the flight plus BlastDelay. The tween's callback handles
 * the sound and look of the landing, while the routine itself removes the balls and then waits for
 * DropLooseBalls.
 */
namespace Tumblewick;

// Bombs that an item throws at another part of the board.
public sealed partial class CombineItemMgr
{
    private const float ThrowDelay = 0.2f;
    private const float BlastDelay = 0.1f;
    private const int RowsInReach = 20;
    private const float ScreenTopMargin = 0.8f;
    private const float NearDistanceInCells = 3f;

    public void GenNewBombHitNewPos(Square squOri, bool isBigBomb, int throwNum) => StartRoutine(DoBombHitNewPos(squOri, isBigBomb, throwNum));

    /// <summary>A ball on screen, not below the origin and far from it if there is such a one; otherwise the origin itself.</summary>
    public (int Row, int Col) FindPosInScreen(Square squOri)
    {
        Battle.RegetMaxY();
        var ceiling = Battle.GetScreenTopY() - ScreenTopMargin;
        // A ball 3 rows up in the same column is near, as 3 is not over 3; one column further
        // aside it is far (about 3.16). The origin's own ball counts as near.
        List<(int, int)> near = [], far = [];
        // With _lastMaxY 30 and an origin in row 25 this reads rows 25 up to 10. An origin above
        // row 10 gives no pass at all, so the origin itself is returned.
        for (var row = Math.Min(Battle._lastMaxY, squOri.row); row >= Math.Max(0, Battle._lastMaxY - RowsInReach); row--)
        {
            for (var col = 0; col < GameConstants.MeshesColumns; col++)
            {
                // An empty cell gives null, and null < ceiling is false, so it is passed over.
                if (Board.GetSquare(row, col).Busy.OrNull()?.Node.Position.Y < ceiling)
                {
                    (new Vector2(row - squOri.row, col - squOri.col).Length() > NearDistanceInCells ? far : near).Add((row, col));
                }
            }
        }

        var targets = far.Count > 0 ? far : near;
        return targets.Count > 0 ? Utility.PickOne(targets) : (squOri.row, squOri.col);
    }

    /// <summary>
    /// A target six ball widths away takes six times combItemDisUseTime.
    /// </summary>
    private static float FlightTime(Square from, Square to) =>
        from.Node.PlaneDistance(to.Node.Position) / GameConstants.BallBoxColliderWidth * GameEffectVarMgr.Instance.combItemDisUseTime;

    private static Wait WindUp()
    {
        Battle.ResetMoveGhostToTopDelay(GameBattleMgr.G_ghostDelay_combineItemBallHitNewPosTime);
        return Wait.Seconds(ThrowDelay);
    }

    private static void OnFlyBombFinish(Node bomb, Square target)
    {
        Sounds.PlaySound(Sounds.zhadan);
        // If the pool gives nothing, the explosion is left out but the bomb still goes.
        if (ObjectPoolMgr.Instance.GetObj(Controller.fireBombEff) is { } explosion)
        {
            (explosion.Position, explosion.Rotation) = (bomb.Position, bomb.Rotation);
            explosion.SetParent(target.Node);
        }

        bomb.Destroy();
    }

    private static void OnFlyRowBombFinish(Node bomb)
    {
        Sounds.PlaySound(Sounds.hengxiao);
        bomb.Destroy();
    }

    private Square TargetFrom(Square origin)
    {
        var (row, col) = FindPosInScreen(origin);
        return Board.GetSquare(row, col);
    }

    private IEnumerator<Wait> DoBombHitNewPos(Square squOri, bool isBigBomb, int throwNum)
    {
        yield return WindUp();
        var firstTarget = TargetFrom(squOri);
        var seconds = FlightTime(squOri, firstTarget);
        // The second search starts from the first target, yet both bombs leave squOri and share
        // the first one's flight time, so they land together.
        Square[] targets = throwNum == 2 ? [firstTarget, TargetFrom(firstTarget)] : [firstTarget];
        // Noted before the flight, so the blast follows the ball and not the cell.
        var hitBalls = Array.ConvertAll(targets, target => target.Busy);
        foreach (var target in targets)
        {
            EffctToFlyBombToPos(squOri.Node.Position, target, seconds, isBigBomb);
        }

        yield return Wait.Seconds(seconds + BlastDelay);
        // Where is lazy: the second ball is tested after the first blast, and skipped if that
        // destroyed it.
        foreach (var ball in hitBalls.Where(ball => ball.Exists()))
        {
            Controller.DestroyAround(ball, ball!.square, isBigBomb ? 2 : 1, () => { });
        }

        yield return Wait.For(DropLooseBalls());
    }

    private void EffctToFlyBombToPos(Vector3 start, Square target, float seconds, bool isBigBomb)
    {
        var bomb = (isBigBomb ? bombFlyEffect : smallBombFlyEffect).Instantiate(start);
        Tween.Move(bomb, target.Node.Position, seconds, Ease.Linear).OnComplete(() => OnFlyBombFinish(bomb, target));
    }

    private IEnumerator<Wait> DoRowBombHitNewPos(Square squOri)
    {
        yield return WindUp();
        var target = TargetFrom(squOri);
        var seconds = FlightTime(squOri, target);
        var bomb = rowbombFlyEffect.Instantiate(squOri.Node.Position);
        Tween.Move(bomb, target.Node.Position, seconds, Ease.Linear).OnComplete(() => OnFlyRowBombFinish(bomb));

        yield return Wait.Seconds(seconds + BlastDelay);
        ShowLineClear(target);
        // The list is fixed before the first removal, as the loop spans several frames; OrNull
        // skips a ball that went meanwhile.
        var balls = Enumerable.Range(0, GameConstants.MeshesColumns).Select(col => Board.GetSquare(target.row, col))
            .Where(cell => cell.Node.Active && cell.Busy.Exists()).Select(cell => cell.Busy).ToList();
        foreach (var ball in balls)
        {
            ball.OrNull()?.DoDestroy(destroyAnyway: true);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.For(DropLooseBalls());
    }
}
