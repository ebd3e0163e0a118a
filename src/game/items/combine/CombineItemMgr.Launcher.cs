namespace Tumblewick;

// Merging the power balls that wait in the launcher.
public sealed partial class CombineItemMgr
{
    private const float ReturnSeconds = 0.2f;
    private const float FlightTilt = 45f;
    private const float ExtraSwapDelay = 0.3f;

    /// <summary>The shape that the flying ball of a pair is squeezed into.</summary>
    public float _scaleX = 1f;

    /// <inheritdoc cref="_scaleX"/>
    public float _scaleY = 0.5f;

    /// <summary>The balls on their way into the first ball, each with where it goes back to if the merge is cancelled.</summary>
    private readonly List<(Ball Ball, Vector3 OriginPos, Vector3 OriginScale)> _flyingBalls = [];

    private Vector3 _firstBallOriginPos;
    private bool _isThreeBallCanCombine;

    /// <summary>Picks the balls that merge, and sets them off.</summary>
    public void IsCanCombineItem()
    {
        if (IsBusyMerging())
        {
            return;
        }

        var (catapult, second, third) = (Controller.CatapultSlot.Busy, Controller.SecondSlot.Busy, Controller.FirstSlot.Busy);
        _isThreeBallCanCombine = Qualifying is (true, true, true);
        (_firstBall, _secondBall) = Qualifying switch
        {
            (true, _, true) => (catapult, third),
            (true, true, _) => (catapult, second),
            (_, true, true) => (second, third),
            _ => (null, null),
        };
        if (_firstBall is null || _secondBall is null)
        {
            Log.Info("没有可以合成的道具");
            return;
        }

        Ball[] merging = _isThreeBallCanCombine ? [_firstBall, _secondBall, second!] : [_firstBall, _secondBall];
        var byWeight = merging.OrderByDescending(ball => ball.powerUpCombineWeight).ToList();
        SetCombineBallType(byWeight[0].powerUp, byWeight[1].powerUp);
        _flyingBalls.Clear();
        _flyingBalls.AddRange(merging[1..].Select(ball => (ball, ball.Node.Position, ball.Node.LocalScale)));
        MoveCombineItem(_firstBall, _secondBall);
    }

    /// <summary>Sends the balls of an unfinished merge back. Their return replaces the flight, which so never arrives.</summary>
    public void InterruptCombine()
    {
        if (isCombineItemIng && _firstBall is not null)
        {
            Tween.Move(_firstBall.Node, _firstBallOriginPos, ReturnSeconds, Ease.Linear).OnComplete(CombineItemFailed);
            foreach (var (ball, position, scale) in _flyingBalls)
            {
                SendBack(ball, position, scale);
            }
        }

        if (!_isCombineSuccess)
        {
            Sounds.StopSound();
        }

        _isCombineSuccess = false;
        Log.Info("组合中断");
    }

    private static Square? GetCombineItemBallSquare(Ball checkBall) =>
        Array.Find(Controller.Slots, slot => slot.Busy == checkBall);

    private bool IsBusyMerging()
    {
        if (isCombineItemIng)
        {
            Log.Info("正在合成");
        }

        return isCombineItemIng;
    }

    private void MoveCombineItem(Ball ballFirst, Ball ballSecond)
    {
        Sounds.PlaySound(Sounds.zuhedaoju02);
        _firstBallOriginPos = ballFirst.Node.Position;
        isCombineItemIng = true;
        _isCombineSuccess = false;
        foreach (var (ball, _, _) in _flyingBalls)
        {
            Tween.Move(ball.Node, _firstBallOriginPos, _combineMoveTime, Ease.Linear)
                .OnComplete(ball == ballSecond ? () => CombineItemSuccess(isCombineFromLaunch: true) : null);
            Tween.Scale(ball.Node, _isThreeBallCanCombine ? Vector3.Zero : new Vector3(_scaleX, _scaleY, 0f), _combineMoveTime, Ease.Linear);
        }

        if (!_isThreeBallCanCombine)
        {
            Tween.RotateLocal(ballSecond.Node, ballSecond == Controller.FirstSlot.Busy ? FlightTilt : -FlightTilt, _combineMoveTime, Ease.Linear);
        }
    }

    private void SendBack(Ball ball, Vector3 position, Vector3 scale)
    {
        Tween.StopAll(ball.Node);
        ball.anim.Stop();
        if (!_isThreeBallCanCombine)
        {
            ball.Node.LocalScale = scale;
            ball.Node.LocalRotation = 0f;
        }

        Tween.Move(ball.Node, position, ReturnSeconds, Ease.Linear);
        Tween.Scale(ball.Node, scale, ReturnSeconds, Ease.Linear);
    }

    private void FinishLauncherMerge(Ball first, Ball second)
    {
        Ball[] merged = _isThreeBallCanCombine ? [first, _flyingBalls[1].Ball, second] : [first, second];
        var record = Panel.NewReCallData(null);
        record.combineItemDataList.AddRange(merged.Select(ball => new CombineItemReCallData(ball.powerUp, GetCombineItemBallSquare(ball)!)));
        Panel.KeepReCallInfo(record);
        if (first == Controller.SecondSlot.Busy)
        {
            CallDelayed(ExtraChangeBall, ExtraSwapDelay);
        }

        foreach (var (ball, _, _) in _flyingBalls)
        {
            ball.square = null;
            Battle.DestroyBallObj(ball);
        }

        first.ClearCombindBallPowerUP(isLaunch: true);
    }

    /// <summary>An undo of the merge has put the launcher back, and the merged ball that was to come to the front is gone.</summary>
    public void CancelExtraChangeBall() => CancelDelayed(ExtraChangeBall);

    /// <summary>Brings a ball that was merged in the second slot to the front.</summary>
    private void ExtraChangeBall() => Controller.ChangeBoost();

    private void CombineItemFailed()
    {
        Log.Info("组合失败");
        _isCombineSuccess = false;
        isCombineItemIng = false;
        HideCombineProgressEff();
    }
}
