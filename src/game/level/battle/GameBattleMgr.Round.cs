namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float AimDelayAfterOpening = 0.2f;

    public static GameRndState G_RoundState;

    /// <summary>The level's opening is over and the player may aim.</summary>
    public static bool G_LoadGameAniFinished;

    public static Routine? G_CorAfterFinishLoadAni;

    /// <summary>The character and the target banner have been called on in this level.</summary>
    public static bool G_LevelIsNewLoadSeq;

    /// <summary>Once per level, when the grid has scrolled in: the character waits and the target banner shows.</summary>
    public void DoNewLevelLoadSeq()
    {
        if (G_LevelIsNewLoadSeq)
        {
            return;
        }

        G_LevelIsNewLoadSeq = true;
        CharAnim.Instance.PlayWaitAni();
        Controller.ShowMenuTarget();
    }

    /// <summary>The character has come on; a moment later the player may aim.</summary>
    public void OnAfterFinishedLoadAni()
    {
        Panel.DelayShowWordEff();
        G_CorAfterFinishLoadAni = LogicBehaviourMgr.Instance.StartRoutine(FinishOpening());
    }

    /// <summary>The next ball stands in the launcher.</summary>
    public void OnGameRoundEnd()
    {
        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnGameRoundEnd));
        LogicBehaviourMgr.Instance.DelayCheckStreakNumLogic();
        Lamp.Instance.OrNull()?.CheckFillPercent();
        Board.OffGridColliders();
        DrawLine.Instance.ClearGhostHitBottomBall();
        CharAnim.Instance.Idle(false, CharAnim.LongRest);
        G_RoundState = GameRndState.RndEnd;
        Panel.IsCntEngyGuideTime = true;
        Panel.ResetEnergyTime();
        if (curGameSeqShotBallCnt > 0)
        {
            BallAssistMgr.Instance.OnGameRoundEnd();
            if (LevelData.IsGhostLevel && CheckPigIsNoGo() && !G_CurRndIgnorePigTips)
            {
                Panel.ShowPigNoGoTips();
            }
        }

        Controller.ChangeAllTimingBallColor();
    }

    private static void ResetRound()
    {
        G_CorAfterFinishLoadAni = null;
        G_LoadGameAniFinished = false;
        G_LevelIsNewLoadSeq = false;
        G_RoundState = GameRndState.None;
    }

    private static IEnumerator<Wait> FinishOpening()
    {
        if (Controller.currentLevel == 1)
        {
            Panel.ScheduleOpeningLesson();
        }

        yield return Wait.Seconds(AimDelayAfterOpening);
        G_LoadGameAniFinished = true;
    }
}
