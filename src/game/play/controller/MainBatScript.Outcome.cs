namespace Tumblewick;

// Whether the level is won, out of moves, or waiting for balls to settle.
public sealed partial class MainBatScript
{
    private const float NoMovesSeconds = 0.85f;
    private const float BlockLimitSeconds = 5f;
    private const float ResumeAfterIdleSeconds = 6f;
    private const float LoseAfterIdleSeconds = 25f;

    private const float CheckLeadSeconds = 0.5f;
    private const int CheckStages = 3;
    private const float StagePauseSeconds = 0.1f;
    private const int LooksPerStage = 5;
    private const float BoardLookSeconds = 1f;
    private const float GhostLookSeconds = 0.5f;

    private const int FewBalls = 60;

    /// <summary>The balls on the board are being recounted every <see cref="delayRefreshBallNum"/> seconds.</summary>
    public bool isNeedRefreshBallNum;

    public float delayRefreshBallNum;

    // Made once, because with no delay the recount comes round every frame.
    private Action? _refreshBallNum;

    /// <summary>Destroyed balls are still settling.</summary>
    private bool block;

    private bool blockCheckStarted;
    private float _cntNoMovesTime;
    private float _cntToLongFailed;

    /// <summary>The moves have been gone long enough to start the out-of-moves check.</summary>
    private bool _isCanCheckFailed;

    /// <summary>The moves have been gone so long that a block no longer counts.</summary>
    private bool _isToLongFailed;

    private static bool IsOutOfMoves => LevelData.limitAmount <= 0;

    private static float IdleSeconds => Time.RealNow - GameBattleMgr.G_RecordLastOperTime;

    public void CheckGameIsWin()
    {
        // An undo may bring back what the last bursts of the shot that it takes back have just cleared, so nothing is
        // decided until it is done.
        if (IsInReSet)
        {
            return;
        }

        switch (State)
        {
            case GameState.Playing or GameState.BlockedGame when !Battle.IsTargetRoundGame() && LevelData.CheckTargetComplete():
                State = GameState.WinProccess;
                break;
            case GameState.Playing:
                DecideOnceSettled();
                break;
            case GameState.BlockedGame when IsOutOfMoves && IdleSeconds > ResumeAfterIdleSeconds:
                State = GameState.Playing;
                break;
            case not (GameState.BlockedGame or GameState.OutOfMoves or GameState.PreFailed or GameState.GameOver or GameState.Pause or GameState.WinProccess):
                RescueStuckLevel();
                break;
        }

        StartWinWhenReady();
    }

    /// <summary>Holds the decisions back until the balls that are being destroyed are gone and the grid stands still.</summary>
    public void BlockGame(ItemColor col)
    {
        if (State == GameState.WinProccess)
        {
            return;
        }

        block = (destroyingBalls.Count > 0 && !blockCheckStarted) || Board.levelMoving;
        if (block)
        {
            StartRoutine(GameBlocker());
        }
    }

    /// <summary>Starts to recount the balls regularly, once few are left.</summary>
    public void DelayRefresh(float delayTime)
    {
        if (State is GameState.OutOfMoves or GameState.WinProccess || isNeedRefreshBallNum || GameBattleMgr.G_battleBallNum > FewBalls)
        {
            return;
        }

        delayRefreshBallNum = delayTime;
        isNeedRefreshBallNum = true;
        CallDelayed(RefreshBallNum, delayTime);
    }

    public void RefreshBallNum()
    {
        if (GameBattleMgr.G_battleBallNum > FewBalls)
        {
            isNeedRefreshBallNum = false;
            return;
        }

        Battle.RefreshGameBallsNum();
        CallDelayed(_refreshBallNum ??= RefreshBallNum, delayRefreshBallNum);
    }

    /// <summary>Calls back after some seconds or, with <paramref name="dowhile"/>, at once.</summary>
    public void ExtraTimer(float sec, bool dowhile, Action callback)
    {
        if (dowhile)
        {
            callback();
        }
        else
        {
            CallDelayed(callback, sec);
        }
    }

    private static bool IsBreakCheckOutOfMoves() => GameBattleMgr.G_GameOutOfMovesState == GameOutOfMovesState.None;

    /// <summary>Whether something is under way that can still change the board or the target.</summary>
    private static bool IsOutOfMovesWaitCase() =>
        GameMgr.Instance.G_IsCloneBallChangeColor || Battle.HaveFallAnimalBall() || Battle.HaveFlySprite() || DrawLine.Instance.IsGhostMoving();

    private static void RescueStuckLevel()
    {
        if (!IsOutOfMoves || GameBattleMgr.G_CurGameIsFinishedAndWin)
        {
            return;
        }

        if (IdleSeconds > ResumeAfterIdleSeconds)
        {
            State = GameState.Playing;
        }

        if (IdleSeconds > LoseAfterIdleSeconds)
        {
            State = GameState.OutOfMoves;
        }
    }

    private static void StartWinWhenReady()
    {
        if (State == GameState.WinProccess && !GameEvent.Instance.winStarted && Battle.IsCanPlayWinLogo() && !Menus.IsOpen(Menus.Play))
        {
            GameEvent.Instance.winStarted = true;
            GameMgr.G_IsGameWin = true;
            GameEvent.Instance.StartCoroForWinAction();
        }
    }

    /// <summary>Gives the board three chances to come to rest, and the ghost a last climb, before the level is lost.</summary>
    private static IEnumerator<Wait> StepCheckOutOfMoves()
    {
        yield return Wait.Seconds(CheckLeadSeconds);
        yield return Wait.For(WaitForBoard());
        if (!IsBreakCheckOutOfMoves() && LevelData.IsGhostLevel && !DrawLine.Instance.IsGhostMoving())
        {
            Battle.MoveToHighestPos();
            for (var look = 0; look < LooksPerStage && GameBattleMgr.G_isGhostMoving; look++)
            {
                yield return Wait.Seconds(GhostLookSeconds);
            }
        }

        for (var stage = 1; stage < CheckStages; stage++)
        {
            if (IsBreakCheckOutOfMoves())
            {
                yield break;
            }

            yield return Wait.Seconds(StagePauseSeconds);
            yield return Wait.For(WaitForBoard());
        }

        if (IsOutOfMoves)
        {
            State = GameState.OutOfMoves;
        }

        GameBattleMgr.G_GameOutOfMovesState = GameOutOfMovesState.None;
    }

    private static IEnumerator<Wait> WaitForBoard()
    {
        for (var look = 0; look < LooksPerStage && !IsBreakCheckOutOfMoves() && IsOutOfMovesWaitCase(); look++)
        {
            yield return Wait.Seconds(BoardLookSeconds);
        }
    }

    private void DecideOnceSettled()
    {
        if (block && !_isToLongFailed)
        {
            return;
        }

        if (Battle.IsTargetRoundGame() && LevelData.CheckTargetComplete())
        {
            State = GameState.WinProccess;
        }
        else if (_isCanCheckFailed && !isGetStreakAward && !ShotBall.Exists() && !IsOutOfMovesWaitCase() && IsBreakCheckOutOfMoves())
        {
            GameBattleMgr.G_GameOutOfMovesState = GameOutOfMovesState.Checking;
            StartRoutine(StepCheckOutOfMoves());
        }
    }

    private void CountTimeWithoutMoves()
    {
        if (IsOutOfMoves && Battle.IsNoCloneBallChange() && Battle.IsNoBirdFiyToTarget())
        {
            _isCanCheckFailed |= _cntNoMovesTime.Elapses(NoMovesSeconds);
            _isToLongFailed |= _cntToLongFailed.Elapses(BlockLimitSeconds);
        }
        else
        {
            _isCanCheckFailed = _isToLongFailed = false;
            _cntNoMovesTime = _cntToLongFailed = 0f;
        }
    }

    private IEnumerator<Wait> GameBlocker()
    {
        blockCheckStarted = true;
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (destroyingBalls.Exists(IsStillToGo) || Board.levelMoving || State == GameState.BlockedGame);

        blockCheckStarted = false;

        // A level that was paused or decided while its balls settled must stay so.
        var isDecided = State is GameState.OutOfMoves or GameState.PreFailed or GameState.GameOver
            or GameState.WinProccess or GameState.WinBanner or GameState.WinMenu;
        if (!isDecided && State != GameState.Pause)
        {
            State = GameState.Playing;
        }

        destroyingBalls.Clear();
        block = false;

        static bool IsStillToGo(Ball ball) => ball.Exists() && !ball.Destroyed && ball.itemKind.color != ItemColor.Unbreakable;
    }
}
