/*
 * Exchanges the launcher's balls: ChangeBoost checks that a swap is allowed, takes the
 * Square.waitForAnim lock and hands over to a two-ball swap or a three-ball rotation. Both start
 * the tweens and reassign the slots' Busy in the same call, so the slots hold the new order while
 * the balls are still sliding. CompleteChangeBall, run when one chosen ball arrives, releases the
 * lock. BouncerEffct uses two of the paths as well when the launcher advances.
 */
namespace Tumblewick;

// The swap button.
public sealed partial class MainBatScript
{
    private const float SwapDelay = 0.05f;

    /// <summary>The ball whose arrival ends a swap takes this much longer than the other.</summary>
    private const float ArriveLast = 0.001f;

    private static readonly Vector3 SwapBulge = new(-0.35f, -0.15f, 0f);

    /// <summary>The centre of the circle on which the launcher's balls travel.</summary>
    public required Node _changeBtn;

    public float _changeRadis = 0.78f;

    /// <summary>Swaps the two balls of the launcher, or rotates all three.</summary>
    public void ChangeBoost()
    {
        StopCoroForPowerUpSound();
        if (!GameBattleMgr.G_LoadGameAniFinished || State == GameState.WinProccess || Menus.IsOpen(Menus.Win))
        {
            return;
        }

        StopAllShotBallAnimaion();
        if (LevelData.limitAmount <= 1 || !Panel.IsNeedLimitChangeBall() || CatapultBall is not { } ready)
        {
            return;
        }

        // The lock is taken before the balls are looked at: a swap that cannot start yet holds the launcher until the next shot.
        Square.waitForAnim = true;
        Board.switchEff.Active = true;
        // Rotation needs a third ball to be left: with limitAmount at 2 the two balls are swapped,
        // boost or not.
        if ((BoostVariables.ExtraSwitchBallsBoost || Battle.TempAddExtraBall) && LevelData.limitAmount > 2)
        {
            RotateThreeBalls(ready);
        }
        else
        {
            SwapTwoBalls(ready);
        }
    }

    public List<Vector3> GetCatapultToFirstList() => [boxCatapult.Position, OnSwapCircle(120f), OnSwapCircle(180f), BallPosition(FirstSlot)];

    public List<Vector3> GetSecondToCatapultList() => [BallPosition(SecondSlot), OnSwapCircle(30f), OnSwapCircle(60f), boxCatapult.Position];

    public List<Vector3> GetFirstToSecondList() => [BallPosition(FirstSlot), OnSwapCircle(270f), boxSecond.Position];

    /// <summary>
    /// Resets the scale after stopping the clip, which could otherwise leave the view at a size
    /// from mid-animation. Slide scales the ball's own node, not this one.
    /// </summary>
    public void StopAllShotBallAnimaion()
    {
        foreach (var ball in LauncherBalls)
        {
            ball.ballViewParent.Get<Animator>()?.Stop();
            ball.ballViewParent.LocalScale = Vector3.One;
        }
    }

    public bool ShotBallIsMove() => LauncherBalls.Any(ball => IsHaveTweenComp(ball.Node));

    /// <summary>
    /// An empty slot, or one whose ball is destroyed, gives its own position instead.
    /// </summary>
    private static Vector3 BallPosition(Square slot) => (slot.Busy.OrNull()?.Node ?? slot.Node).Position;

    /// <summary>
    /// Move and scale share delay and duration, so a ball reaches its new size as it arrives.
    /// </summary>
    private static void Slide(Ball ball, List<Vector3> path, float scale, float seconds, Action? arrived = null)
    {
        Tween.MoveAlong(ball.Node, path, seconds, Ease.Linear).Delay(SwapDelay).OnComplete(arrived);
        Tween.Scale(ball.Node, scale, seconds, Ease.Linear).Delay(SwapDelay);
    }

    private static void AnnounceSwap()
    {
        CharAnim.Instance.ChangeBall();
        Sounds.PlaySound(Sounds.qiehuanwupin);
    }

    private Vector3 OnSwapCircle(float degrees) => _changeBtn.Position + (Maths.Direction(degrees) * _changeRadis).WithZ();

    private void RotateThreeBalls(Ball ready)
    {
        if (SecondBall is not { } second || FirstBall is not { } first)
        {
            Square.waitForAnim = false;
            return;
        }

        if (ShotBallIsMove())
        {
            return;
        }

        ready._finishScaleEff = second._finishScaleEff = first._finishScaleEff = true;
        // Each ball takes the sorting order of the slot it is heading for; the tuple reads the old
        // values before it writes any.
        ready.newBall = false;
        (ready.ballSpriteRer.SortingOrder, second.ballSpriteRer.SortingOrder, first.ballSpriteRer.SortingOrder) =
            (first.ballSpriteRer.SortingOrder, ready.ballSpriteRer.SortingOrder, second.ballSpriteRer.SortingOrder);

        var seconds = Tuning.ChangeBall_ThreeBallChangeTime;
        Slide(first, GetFirstToSecondList(), GameConstants.SecondBallScale, seconds);
        Slide(ready, GetCatapultToFirstList(), GameConstants.FirstBallScale, seconds);
        Slide(second, GetSecondToCatapultList(), GameConstants.CatapultBallScale, seconds, second.Node.Require<BouncerEffct>().CompleteChangeBall);

        // Reassigned only after the paths are built, because BallPosition reads Busy: done
        // earlier, the path of ready would end at its own position.
        SecondSlot.Busy = first;
        FirstSlot.Busy = ready;
        CatapultSlot.Busy = second;
        AnnounceSwap();
    }

    private void SwapTwoBalls(Ball ready)
    {
        if (SecondBall is not { } second || IsHaveTweenComp(ready.Node) || IsHaveTweenComp(second.Node))
        {
            return;
        }

        ready.newBall = false;
        (ready.ballSpriteRer.SortingOrder, second.ballSpriteRer.SortingOrder) = (second.ballSpriteRer.SortingOrder, ready.ballSpriteRer.SortingOrder);

        var seconds = Tuning.ChangeBall_TwoBallChangeTime;
        var (from, to) = (ready.Node.Position, boxSecond.Position);
        // The middle point is the midpoint pushed aside: from (0, 0) to (2, 0) it is (0.65,
        // -0.15).
        List<Vector3> wayBack = [from, ((from + to) / 2f) + SwapBulge, to];
        Slide(second, GetSecondToCatapultList(), GameConstants.CatapultBallScale, seconds);
        // This ball carries the callback and lands 0.001 s after the other, so the lock opens once
        // both are in place.
        Slide(ready, wayBack, GameConstants.SecondBallScale, seconds + ArriveLast, ready.Node.Require<BouncerEffct>().CompleteChangeBall);

        SecondSlot.Busy = ready;
        CatapultSlot.Busy = second;
        AnnounceSwap();
    }
}
