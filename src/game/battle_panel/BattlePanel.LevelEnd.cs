/*
 * Runs the end of a level: the out-of-moves dialog, the victory logo, the skip prompt and the play
 * time log. A loss enters at PreFailed, which saves the result and then asks for the dialog; a win
 * shows its logo through PlayWinLogo and a timed routine. ResetLevelEnd has to run before a level
 * is played, because it starts the clock and clears the recorded time.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const int LastLevelWithoutSkip = 2;
    private const float MissingAnimationSeconds = 1f;

    public required Node _tapSkipObj;
    public required Node _preWinAnim;
    public required Rig _win1;
    public required Rig _win2;

    public bool isPlayVictoryEff = true;

    private float _startTime;
    private float _allUseTime;

    /// <summary>Opens or closes the out-of-moves dialog, with the character's reaction.</summary>
    public void IsShowEndGameBtn(bool showBtn, bool isGameFirstLoad)
    {
        if (!showBtn)
        {
            Menus.Hide(Menus.AddMoves);
            CharAnim.Instance.Idle(false, CharAnim.KeepIdleTime);
        }
        else if (CanOfferMoves())
        {
            Battle.TempAddExtraBall = false;
            Menus.Show(Menus.AddMoves);
            CharAnim.Instance.Lose();
        }
    }

    public void PreFailed()
    {
        // The loss is saved before the dialog is requested, so it is recorded even when
        // CanOfferMoves refuses the dialog.
        GamePlayResultMgr.Instance.SavePlayResult(GamePlayResultMgr.G_TotalPlayIdx + 1, (int)PlayResult.LOSE);
        IsShowEndGameBtn(true, false);
        DrawLine.Instance.PlayGhostAnim(GameBattleMgr.G_GhostNormalAniName, 0, true);
    }

    /// <summary>
    /// At a highest level of 2 or below this hides the prompt; from 3 on it shows it.
    /// </summary>
    public void SetTapSkipActive() => _tapSkipObj.Active = LevelsMap.HighestLevel > LastLevelWithoutSkip;

    public void HideTapSkipActive() => _tapSkipObj.Active = false;

    /// <summary>Cashes the remaining moves at once instead of shooting them.</summary>
    public void SkipWinLogic()
    {
        HideTapSkipActive();
        GameEvent.Instance.StopCorForWinAciotn();
        GameEvent.Instance.StartSkipRestBall();
    }

    public void PlayWinLogo()
    {
        // The logo's node doubles as the running flag: a call while it is showing neither repeats
        // the sound nor finishes the move award again.
        if (_preWinAnim.Active)
        {
            return;
        }

        Sounds.PlaySound(Sounds.shengli01);
        FinishMoveAward();
        StartRoutine(ShowWinLogo());
    }

    public Node GetPreWinAnima() => _preWinAnim;

    public void PlayWinFireWorks() => Controller.PlayVictoryEff();

    /// <summary>Logs how long the level took, the first time that it is called in a level.</summary>
    public void CountPlayGameTime()
    {
        // Zero stands for not yet logged, and ResetLevelEnd restores it.
        if (_allUseTime == 0f)
        {
            _allUseTime = Time.Now - _startTime;
            Log.Info($"关卡总耗时: {_allUseTime}");
        }
    }

    private static bool CanOfferMoves() =>
        !GameMgr.G_IsGameWin
        && Menus.IsInLevel
        && !Menus.IsOpen(Menus.Win)
        && !Menus.IsOpen(Menus.AddMoves)
        && !Menus.IsOpen(Menus.Play);

    private IEnumerator<Wait> ShowWinLogo()
    {
        _preWinAnim.Active = true;
        // Working out the maximum starts both rigs, and the wait lasts as long as the longer
        // animation. If win1 is missing and win2 takes 2.5 seconds, the lengths are 1 and 2.5, so
        // the logo stays for 2.5.
        yield return Wait.Seconds(MathF.Max(PlayOnce(_win1, "win1"), PlayOnce(_win2, "win2")));
        _preWinAnim.Active = false;
    }

    /// <summary>Plays an animation once and returns its length; one that the rig lacks counts as a second.</summary>
    private static float PlayOnce(Rig rig, string animation) => rig.Play(animation) is var seconds and > 0f ? seconds : MissingAnimationSeconds;

    private void ResetLevelEnd()
    {
        HideTapSkipActive();
        _preWinAnim.Active = false;
        isPlayVictoryEff = true;
        _allUseTime = 0f;
        _startTime = Time.Now;
    }
}
