namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float IdleTimerAfterRound = -6f;
    private const float AimDelayAfterOpening = 0.2f;
    private const float SwapLessonDelay = 1.1f;
    private const float LampLessonDelay = 1.5f;
    private const float PromptLessonDelay = 0.01f;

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
        BattlePanel.Instance.DelayShowWordEff();
        G_CorAfterFinishLoadAni = LogicBehaviourMgr.Instance.StartRoutine(FinishOpening());
    }

    /// <summary>The next ball stands in the launcher.</summary>
    public void OnGameRoundEnd()
    {
        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnGameRoundEnd));
        LogicBehaviourMgr.Instance.DelayCheckStreakNumLogic();
        Lamp.Instance.OrNull()?.CheckFillPercent();
        Grid.OffGridColliders();
        DrawLine.Instance.ClearGhostHitBottomBall();
        CharAnim.Instance.Idle(false, IdleTimerAfterRound);
        G_RoundState = GameRndState.RndEnd;
        BattlePanel.Instance.IsCntEngyGuideTime = true;
        BattlePanel.Instance.ResetEnergyTime();
        if (curGameSeqShotBallCnt > 0)
        {
            BallAssistMgr.Instance.OnGameRoundEnd();
            if (LevelData.IsGhostLevel && CheckPigIsNoGo() && !G_CurRndIgnorePigTips)
            {
                BattlePanel.Instance.ShowPigNoGoTips();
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
            BattlePanel.Instance.ReadyShowNewGuide(GameParasConfig.Instance switch
            {
                { NoviceGuide_ChangeBall: 1 } => SwapLessonDelay,
                { NoviceGuide_LampNode: 1 } => LampLessonDelay,
                _ => PromptLessonDelay,
            });
        }

        yield return Wait.Seconds(AimDelayAfterOpening);
        G_LoadGameAniFinished = true;
    }
}
