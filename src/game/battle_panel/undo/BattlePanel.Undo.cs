namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float RewindSeconds = 0.3f;
    private const float AfterUndoSeconds = 0.5f;
    private const string UndoStartFailed = "获取发射球出错，出错信息:";

    /// <summary>A purchase or a combine has none; a shot that left a round board has one although no ball is on record.</summary>
    private static bool HasShotToReturn(ReCallData record) =>
        record.shotBallComp is not null
        || (Battle.IsTargetRoundGame() && record.destroyingBallsList.Count == 1 && !record.isClickLamp);

    /// <summary>Starts to undo the newest operation.</summary>
    private void ReCallMoveDistance()
    {
        GameMgr.Instance.cntRecallTime++;
        Controller.IsInReSet = true;
        var record = GetHistoryItem(NewestOperation);
        record.PrintData("撤回：");
        TakeBackPurchase(record);
        if (Lamp.Instance.Exists())
        {
            Lamp.Instance.RefreshFillEffImdia(record.lampFillPercent);
        }

        SplitMergedBall(record.combineItemDataList);

        // Whatever goes wrong from the payment on, the undo ends here, or the level would stay frozen with it.
        try
        {
            PayForUndo();
            if (HasShotToReturn(record))
            {
                RewindGrid(record);
                return;
            }

            Log.Info(UndoStartFailed + "the operation has no shot ball");
        }
        catch (Exception fault)
        {
            // An error, as it should never happen; with its stack, so that it can be found when it does.
            Log.Error($"{UndoStartFailed}{fault.Message}{Environment.NewLine}{fault}");
        }

        ResetGameState();
    }

    private void RewindGrid(ReCallData record)
    {
        var grid = Board.GlobalMeshes;
        var target = Battle.IsTargetRoundGame() ? grid.Position : grid.Position.WithY(record.lastMoveMeshYVal);
        Tween.Move(grid, target, RewindSeconds, Ease.InQuad).OnComplete(ReCallLogic);
    }

    /// <summary>The first half of the restore, once the grid is back: the counters, then the changed and fallen balls.</summary>
    private void ReCallLogic()
    {
        State = GameState.BlockedGame;
        _reCallTime++;
        Battle.OnGameUseItemAddNewBall();
        GameBattleMgr.isNeedChangeBall = true;
        UpdateReCallPropInfo();
        var record = GetHistoryItem(NewestOperation);
        var returnsShot = record.ClaimMoveRefund();
        if (returnsShot)
        {
            LevelData.LimitAmount++;
        }

        GetGoldNum -= record.BounceGold;

        RestoreStreak(record);
        LadderModeMgr.G_CurLadderIndex = record.ladderModeIndex;
        new BoardRestore(this, record).BringBackFallenBalls(() => ResetCanUseAndClear(record, returnsShot));
        CompleteMoveAction();
        Battle.Real_RefreshButter(false);
    }

    /// <summary>The second half, once the fallen balls are home: the rest of the board, then the launcher.</summary>
    private void ResetCanUseAndClear(ReCallData record, bool returnsShot)
    {
        var board = new BoardRestore(this, record);
        board.BringBackDestroyedBalls();
        CompleteMoveAction();
        board.SettleBoard();
        if (returnsShot)
        {
            RestoreLauncher(record, board.FindShotBall());
        }
        else if (board.FindShotBall() is { } spare)
        {
            // Of a triple shot's balls, one is back in the launcher already.
            spare.square?.Busy = null;
            Battle.DestroyBallObj(spare);
        }

        ResetGameState();
    }

    private void RestoreStreak(ReCallData record)
    {
        var awards = record.getStreakAwardList;
        if (awards.Count > 0)
        {
            currentStreakBonusIdx = Math.Max(0, currentStreakBonusIdx - awards.Count);
            ShowCurrentStreak(moveAwardObj: false);
            StartRoutine(CoroutineForReCallAward(awards));
        }

        if (record.lastStreakBonusNum == 0)
        {
            Controller.EmptyComboCount();
        }
        else
        {
            Controller.ComboCount = record.lastStreakBonusNum;
        }
    }

    /// <summary>Takes streak awards back, newest first, one in a frame.</summary>
    private IEnumerator<Wait> CoroutineForReCallAward(List<StreakBonusStruck> getStreakAwardList)
    {
        while (!Controller.isGetStreakAward && getStreakAwardList.Count > 0)
        {
            var award = getStreakAwardList[^1];
            getStreakAwardList.Remove(award);
            Log.Info($"撤回奖励 类型: {award.StreakAwardType} ,数量： {award.StreakAwardNum}");
            StartAwardFlight(award, isGetAward: false);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Forgets the undone operation and gives the player the turn.</summary>
    private void ResetGameState()
    {
        State = GameState.Playing;
        var key = HistoryKey(opertionNum);
        ShotHistory.Remove(key);
        BuyPropHistory.Remove(key);
        GetAwardBallHistory.Remove(key);
        opertionNum--;
        Controller.IsInReSet = false;
        Controller.SetAllSpiderWebBallState(true);
        if (LevelData.limitAmount > 0)
        {
            IsShowEndGameBtn(false, false);
        }

        GameBattleMgr.isNeedMoveBall = true;
        Controller.TestMeshes();
        Battle.Real_RefreshButter(false);
        LogicBehaviourMgr.Instance.DelayRunRefreshButter(AfterUndoSeconds);
        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnRebackfinished));
        BallAssistMgr.Instance.OnRebackfinished();
        LogicBehaviourMgr.Instance.DelayAfterRebackBall(AfterUndoSeconds);
        Log.Info("撤回完成了");
    }
}
