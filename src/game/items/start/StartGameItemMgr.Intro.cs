/*
 * Plays the streak and start-item shows, then lets the grid scroll, and hands out the streak's
 * extra moves. DoPropStartEffct holds the scroll during each show and ends in StartMoveLevel, or
 * in LadderModeMgr on a ladder level. StartMoveLevel clears _isAnimateStart, which also lets
 * OnUpdate begin to fire items. The mask that it creates stays until CloseMaskBallEffAni plays its
 * end and has it destroyed.
 */
namespace Tumblewick;

// The shows before and around the first scroll of the grid, and the streak's extra moves.
public sealed partial class StartGameItemMgr
{
    private const float MaskEndSeconds = 1.5f;
    private const float LadderPauseSeconds = 1.5f;

    /// <summary>The intro's effects are playing, and no item fires yet.</summary>
    private bool _isAnimateStart = true;

    private Animator? maskBalleffAni;
    private Node? maskObject;
    private Routine? _corShowTarget;

    /// <summary>Extra moves of a win-streak reward that have yet to be given.</summary>
    private int _addMovesNum;

    public void StartMoveLevel()
    {
        // These flags undo HoldFirstScroll, and they and the speed are set before MoveLevelDown
        // starts the scroll.
        _isAnimateStart = false;
        CreatorBatBall.G_isUseMoveLevelDown = true;
        GameGuiMgr.G_BatBallMoveSpeed = LevelData.IsLadderLevel ? 1f : Tuning.startItem_slowSpeed;
        Board.MoveLevelDown();
        CreateMaskBallEff("Mask_start");
    }

    public void OnFinishLadderMoveBg()
    {
        if (isStartGameUseItem)
        {
            CallDelayed(RealOnfinishLadderMoveBg, LadderPauseSeconds);
        }
        else
        {
            RealOnfinishLadderMoveBg();
        }
    }

    public void OnFirstMoveEnd()
    {
        MoveSpeedNormal();
        CloseMaskBallEffAni();
        Battle.DoNewLevelLoadSeq();
    }

    /// <summary>
    /// Further calls do nothing while _corShowTarget is set, even if its routine has ended.
    /// </summary>
    public void StartItemShowTarget() => _corShowTarget ??= StartRoutine(ShowTarget());

    public void CreateStartEff() => _propStartEff.Instantiate(Vector3.Zero);

    public void CreateStreakRewardEff() => _streakRewardEff.Instantiate(Vector3.Zero);

    public void CreateMaskBallEff(string name)
    {
        maskObject = _maskBallEff.Instantiate(Vector3.Zero);
        maskBalleffAni = maskObject.GetInChildren<Animator>();
        maskBalleffAni?.Play(name);
    }

    public void CloseMaskBallEffAni()
    {
        // OnFirstMoveEnd and ShowTarget both come here. Clearing the animator turns the later call
        // into a no-op, so one mask plays its end once.
        if (maskBalleffAni is not null)
        {
            maskBalleffAni.Play("Mask_end");
            maskBalleffAni = null;
            CallDelayed(ClearStartMask, MaskEndSeconds);
        }
    }

    public int GetAddMovesNum() => _addMovesNum;

    public void DoAddMovesLogic() => StartRoutine(BringExtraMoves());

    /// <summary>
    /// Returns whether moves are waiting, and leaves their count as it is.
    /// </summary>
    public bool DoEffctToAddMoves()
    {
        if (_addMovesNum > 0)
        {
            _lianShenAddBallNumEff.Instantiate(Controller.lauchBaseRt.Node.Position).Scaled(1f);
        }

        return _addMovesNum > 0;
    }

    private void HoldFirstScroll()
    {
        CreatorBatBall.G_isUseMoveLevelDown = false;
        _isAnimateStart = true;
    }

    private IEnumerator<Wait> DoPropStartEffct(bool alwaysDo)
    {
        yield return Wait.Seconds(itemEffDelay);
        if (!alwaysDo && !LevelData.IsLadderLevel)
        {
            yield return Wait.Seconds(0.05f);
        }

        // With both a streak reward and an item, the two shows play one after the other, each for
        // its own time.
        if (_isStreakRewards && GameMgr.Instance.isOpenStreak)
        {
            CreateStreakRewardEff();
            HoldFirstScroll();
            yield return Wait.Seconds(Tuning.streakReward_eff);
        }

        if (_isUseItem)
        {
            CreateStartEff();
            HoldFirstScroll();
            yield return Wait.Seconds(Tuning.startItem_startShow);
        }

        if (LevelData.IsLadderLevel)
        {
            LadderModeMgr.Instance.OnFinishedStartItemMask();
        }
        else
        {
            StartMoveLevel();
        }
    }

    /// <summary>
    /// Only a ladder level gets a call after the wait; for other levels nothing follows.
    /// </summary>
    private IEnumerator<Wait> DoStartNoItem()
    {
        yield return Wait.Seconds(itemEffDelay + 0.1f);
        if (LevelData.IsLadderLevel)
        {
            LadderModeMgr.Instance.OnFinishedStartItemMask();
        }
    }

    private void RealOnfinishLadderMoveBg() => LadderModeMgr.Instance.OnStopBgImgMove();

    private void ClearStartMask() => maskObject?.DestroyNow();

    private IEnumerator<Wait> ShowTarget()
    {
        yield return Wait.Seconds(0.5f);
        Board.ShowMenuTargetUI();
        CloseMaskBallEffAni();
    }

    /// <summary>
    /// The limit rises 3.3 seconds after the start (1 + 1.4 + 0.9), when the effect and the sound
    /// have had their time.
    /// </summary>
    private IEnumerator<Wait> BringExtraMoves()
    {
        yield return Wait.Seconds(1f);
        DoEffctToAddMoves();
        yield return Wait.Seconds(1.4f);
        Sounds.audioSource.PlayOneShot(Sounds.zengjiapaopao);
        yield return Wait.Seconds(0.9f);
        RealAddBallNum();
    }

    private void RealAddBallNum()
    {
        _movesAnimation.Play("moves_alert_+3");
        // A limitAmount of 25 with 3 extra moves sets LimitAmount to 28. Zeroing the count keeps
        // the same moves from being given twice.
        LevelData.LimitAmount = LevelData.limitAmount + _addMovesNum;
        _addMovesNum = 0;
    }
}
