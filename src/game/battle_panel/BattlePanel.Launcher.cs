/*
 * Finds the slot and position for a power that enters the launcher. GetPropBallPos shifts waiting
 * balls back, picks a slot among power balls or keeps the shooting slot, and leaves its result in
 * _propBallIdx and _awardPropBallPos. The Busy link of a slot says which ball it holds; it changes
 * at once, while the ball's movement takes longer.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const int CatapultIdx = 1;
    private const int SlotCount = 3;
    private const float WaitingBallScale = 0.72f;
    private const float SlotMoveSeconds = 0.3f;

    private int _propBallIdx = -1;
    private Vector3 _awardPropBallPos;
    private bool _currentStreakHaveExtra;

    private static Ball? ReadyBall => BallIn(Controller.CatapultSlot);

    private static Ball? SecondBall => BallIn(Controller.SecondSlot);

    private static Ball? FirstBall => BallIn(Controller.FirstSlot);

    /// <summary>
    /// Chooses the slot that gets a power, moving the launcher's balls back if there is room: 1 is the shooting slot,
    /// 2 the second and 3 the first.
    /// </summary>
    public int GetPropBallPos(bool isReCallProp, bool isByBuyGet)
    {
        // The shooting slot stays the answer unless ChooseAmongPowerBalls changes it, so a full
        // launcher with no power balls, or with three, gives 1.
        _propBallIdx = CatapultIdx;
        _awardPropBallPos = Controller.boxCatapult.Position;
        if (isReCallProp)
        {
            _awardPropBallPos += Vector3.UnitY;
        }
        else if (Controller.LauncherBalls.Count() < SlotCount)
        {
            FreeCatapult();
        }
        else if (Controller.LauncherBalls.Count(Controller.IsPowerBall) is > 0 and < SlotCount)
        {
            ChooseAmongPowerBalls(isByBuyGet);
        }

        return _propBallIdx;
    }

    public bool IsAllBallIsPower() => Controller.LauncherBalls.Count(Controller.IsPowerBall) == SlotCount;

    internal static Ball? BallIn(Square? cell) => cell.Exists() && cell.Busy.Exists() ? cell.Busy : null;

    private static Ball? LauncherBallAt(Vector3 position) => Controller.LauncherBalls.LastOrDefault(ball => ball.Node.Position.XY() == position.XY());

    private static void FreeCatapult()
    {
        if (ReadyBall is not { } ready)
        {
            return;
        }

        // The second ball has to leave before the ready one arrives, or HandBack would overwrite
        // its entry in the second slot. Balls in slots 1 and 2 end up in 2 and 3.
        if (SecondBall is { } second)
        {
            Tween.StopAll(second.Node);
            second._isScaling = false;
            second.ChangeScaleBall(WaitingBallScale, false);
            second.Node.Require<BouncerEffct>().bounceToCatapult(Controller.boxFirst.Position, false);
            HandBack(second, Controller.SecondSlot, Controller.FirstSlot);
        }

        SlideToSecondSlot(ready);
    }

    private static void SlideToSecondSlot(Ball ready)
    {
        Tween.Move(ready.Node, Controller.boxSecond.Position, SlotMoveSeconds, Ease.Linear);
        ready.newBall = false;
        HandBack(ready, Controller.CatapultSlot, Controller.SecondSlot);
    }

    /// <summary>Enters a ball in the slot behind its own. Moving it there is up to the caller.</summary>
    private static void HandBack(Ball ball, Square from, Square to)
    {
        from.Busy = null;
        ball.square = null;
        ball.NotSorting = true;
        ball.ballSpriteRer.SortingOrder = Array.IndexOf(Controller.Slots, to);
        to.Busy = ball;
    }

    private void ChooseAmongPowerBalls(bool isByBuyGet)
    {
        // A purchase clears the flag for later calls too, not just for this one.
        _currentStreakHaveExtra &= !isByBuyGet;
        var balls = Controller.LauncherBalls.ToList();
        // With the flag set, the last ball without a power is chosen: power, plain, plain gives
        // index 2, so slot 3. The caller has checked that fewer than three of at least three balls
        // are powers, so the search cannot return -1.
        var index = _currentStreakHaveExtra ? balls.FindLastIndex(ball => !Controller.IsPowerBall(ball)) : 0;
        _propBallIdx = CatapultIdx + index;
        _awardPropBallPos = balls[index].Node.Position;
    }
}
