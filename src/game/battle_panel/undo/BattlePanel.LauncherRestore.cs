namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const int ReadyBallOrder = 11;
    private const float PowerRecheckSeconds = 0.1f;

    /// <summary>Flies the ball back into the catapult. As in any change of the launcher, touch is locked until it arrives.</summary>
    private static void ReturnToCatapult(Ball ball)
    {
        GameBattleMgr.G_CatapultBouncing = true;
        DrawLine.Instance.SetLockTouch(true, GameTouchLockLevel.ChangeBall);
        Tween.Move(ball.Node, Controller.boxCatapult.Position, SlotMoveSeconds, Ease.Linear)
            .OnComplete(ball.Node.Require<BouncerEffct>().CompleteChangeBall);
        ball.SetupBall(true, 0, ball.itemKind);
        ball.NotSorting = true;

        // It may have been one of a triple shot's side balls.
        ball.num = 0;
        ball.square?.Busy = null;
        ball.square = null;
        ball.ballSpriteRer.SortingOrder = ReadyBallOrder;
        Controller.CatapultSlot.Busy = ball;
    }

    private static void EmptySlot(Square slot)
    {
        if (BallIn(slot) is { } ball)
        {
            Battle.DestroyBallObj(ball);
        }

        slot.Busy = null;
    }

    private static void JumpBack(Ball ball, Square from, Square to)
    {
        ball.newBall &= from != Controller.CatapultSlot;
        ball.ChangeScaleBall(WaitingBallScale, false);
        ball.Node.Position = to.Node.Position;
        HandBack(ball, from, to);
    }

    private static void ShiftTwoSlotsBack()
    {
        if (ReadyBall is { } ready)
        {
            EmptySlot(Controller.SecondSlot);
            JumpBack(ready, Controller.CatapultSlot, Controller.SecondSlot);
        }
        else if (SecondBall is not null)
        {
            // An award that was taken back has made the room, so the waiting ball stays and is not dealt again.
            Battle.curGameGetShotBallIdx++;
        }
    }

    /// <summary>Gives the launcher's other balls the kinds that they had when a power was bought.</summary>
    private static void SetOtherBallItemKind(Ball ball, ItemKind? second, ItemKind? third)
    {
        var others = Controller.Slots.Select(BallIn).ToList();
        if (!others.Remove(ball))
        {
            return;
        }

        foreach (var (other, kind) in others.Zip([second, third]))
        {
            if (other is not null && kind is not null)
            {
                other.itemKind = kind;
            }
        }
    }

    private static void RestoreSlotKind(Square slot, ItemKind? kind)
    {
        if (kind is null || BallIn(slot) is not { } ball)
        {
            return;
        }

        ball.SetPower(kind.powerUp);
        if (kind.powerUp == Powerups.NONE)
        {
            ball.itemKind = kind;
        }

        slot.Busy = ball;
    }

    private static void Uncover(Ball ball) => ball.itemKind = ball.originItemKindForPower ?? ball.itemKind;

    /// <summary>Moves the launcher's balls back by one and flies the shot ball into the shooting slot.</summary>
    private void RestoreLauncher(ReCallData record, Ball? shotBall)
    {
        if (shotBall is null)
        {
            Log.Warn(record.shotBallComp?.square is { } cell
                ? $"撤回找不到球。DeadBall:{cell.row} DeadBall.col:{cell.col}"
                : "撤回找不到球。deadBallSquare 为空");
            return;
        }

        if (record.shotBallToPropBallField.Length > 0)
        {
            ChangeBuyPropHistory(null, shotBall, record.shotBallToPropBallField);
        }

        TakeBackPurchase(record);
        if (BoostVariables.ExtraSwitchBallsBoost || Battle.TempAddExtraBall)
        {
            ShiftThreeSlotsBack();
        }
        else
        {
            ShiftTwoSlotsBack();
        }

        ReturnToCatapult(shotBall);
        if (record.isLarseBall)
        {
            // Setting a power notes the kind that it covers, and a fired laser ball still has the laser's own kind.
            Uncover(shotBall);
            shotBall.SetPower(Powerups.LARSER);
        }

        RestoreMergedItem(shotBall, record);
    }

    private void ShiftThreeSlotsBack()
    {
        Log.Info($"是否需要交换球： {GameBattleMgr.isNeedChangeBall}");
        if (!GameBattleMgr.isNeedChangeBall)
        {
            EmptySlot(Controller.CatapultSlot);
            return;
        }

        SavePowersOfLastSlot();
        EmptySlot(Controller.FirstSlot);
        if (SecondBall is { } second)
        {
            JumpBack(second, Controller.SecondSlot, Controller.FirstSlot);
        }

        if (ReadyBall is { } ready)
        {
            SlideToSecondSlot(ready);
        }
    }

    /// <summary>The last ball is about to go, so the powers move forward by one.</summary>
    private void SavePowersOfLastSlot()
    {
        if (FirstBall is not { } first || SecondBall is not { } second)
        {
            return;
        }

        if (ReadyBall is { } ready && Controller.IsPowerBall(first) && Controller.IsPowerBall(second))
        {
            Log.Info($"boxFirstBall: {first}");
            Log.Info($"boxSecondBall: {second}");
            Log.Info($"boxCatapultBall: {ready}");
            HandPower(second, ready);
        }

        HandPower(first, second);
    }

    private void HandPower(Ball from, Ball to)
    {
        var wasBought = ChangeBuyPropHistory(from, to, "");
        if (!wasBought && !ChangeGetAwardBallHistory(from, to))
        {
            return;
        }

        if (!wasBought && from.IsColorBoost())
        {
            to.SetColorBallBoost(BoostType.ColorBallBoost);
        }
        else
        {
            to.SetPower(from.PowerUp);
        }
    }

    private void TakeBackPurchase(ReCallData record)
    {
        if (record.isBuyPropBall && record.usePropBallComp.Exists())
        {
            ReBackBuyProp(record.usePropBallComp);
            record.usePropBallComp = null;
        }
    }

    /// <summary>Takes back a bought power ball, with the move that came with it.</summary>
    private void ReBackBuyProp(Ball ball)
    {
        var entry = TakeEntry(BuyPropHistory, ball);
        if (ball.PowerUp is not (Powerups.FIRE or Powerups.LARSER or Powerups.MICLEAR))
        {
            return;
        }

        if (!ball.isCoverOriginBall)
        {
            SetOtherBallItemKind(ball, entry?.secBallItemKind, entry?.trdBallItemKind);
        }

        DisableBtmPropCheck(ball.PowerUp, true);
        ball.SetPower(Powerups.NONE);
        Log.Info($"是覆盖原有的: {ball.isCoverOriginBall}");
        if (ball.isCoverOriginBall)
        {
            Uncover(ball);
            Controller.HandPowersBack(entry?.passedOn ?? []);
        }
        else
        {
            // A swap held back while this ball arrived waits for a shot that can no longer come: the launcher deals again.
            Battle.DestroyBallObj(ball);
            Square.waitForAnim = false;
        }

        CallDelayed(DelayCheckHavePowerBall, PowerRecheckSeconds);
        LevelData.LimitAmount--;
    }

    private void DelayCheckHavePowerBall()
    {
        Controller.IsHavePowerBallCanShot();
    }

    /// <summary>Takes back a power that an operation earned, with the move that came with it.</summary>
    private void ReBackBallPower(int opertionNumVal, Powerups powerup)
    {
        if (Controller.LauncherBalls.FirstOrDefault(candidate => candidate.PowerUp == powerup) is not { } ball)
        {
            return;
        }

        ChangeGetAwardBallHistory(opertionNumVal, ball);
        var entry = TakeEntry(GetAwardBallHistory, ball);
        ball.SetPower(Powerups.NONE);
        GameBattleMgr.isNeedChangeBall = ball.isCoverOriginBall;
        if (ball.isCoverOriginBall)
        {
            Uncover(ball);
        }
        else
        {
            SetOtherBallItemKindByStreak(entry?.secBallItemKind, entry?.trdBallItemKind);
            if (ball == ReadyBall)
            {
                EmptySlot(Controller.CatapultSlot);
            }
        }

        Controller.IsHavePowerBallCanShot();
        LevelData.LimitAmount--;
    }

    /// <summary>Gives the waiting balls the kinds that they had when a power was awarded.</summary>
    private void SetOtherBallItemKindByStreak(ItemKind? second, ItemKind? third)
    {
        if (second is not null && SecondBall is { } next && FirstBall is { } last && next.itemKind.powerUp == third?.powerUp)
        {
            ChangeGetAwardBallHistory(next, last);
        }

        RestoreSlotKind(Controller.SecondSlot, second);
        RestoreSlotKind(Controller.FirstSlot, third);
    }
}
