namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public bool _isCanShowBirdTargetGuide = true;

    private bool _isFinishBirdTargetGuide;
    private bool _isFinishGoastGuide;
    private bool _isCanShowReCallGuide;
    private bool _isFinishReCallGuide;
    private UndoLesson _showReCallGuideNum;
    private bool _isShowCombineItemGuide;
    private bool _isShowCombineItemFromUpBallGuide;
    private bool _hadShowCombineItemFromUpBallGuide;
    private bool _isShowFireBallPropGuide;
    private bool _isShowLarseBallPropGuide;
    private bool _isShowMClearBallPropGuide;
    private bool _isShowPowerBallGuide;
    private LampLesson _powerBallGuideStep;
    private bool _isShowStreakBonusGuide;
    private StreakLesson _streakBonusGuideStep;

    private enum UndoLesson
    {
        NotShown,
        Showing,
        Closed,
    }

    private enum LampLesson
    {
        Feed,
        Filling,
        Meter,
    }

    private enum StreakLesson
    {
        Explain,
        FirstBonus,
        Lost,
    }

    /// <summary>Whether the undo lesson is due; no ball is shot until it is over.</summary>
    public bool IsReadyShowReCallGuide() =>
        !_isFinishReCallGuide && opertionNum == Tuning.NoviceGuide_CanReCallStep && CurrentLevel == Tuning.NoviceGuide_ReCall;

    public bool IsReCallGuide() => _showReCallGuideNum == UndoLesson.Showing && _isCanShowReCallGuide;

    public bool IsFireBallPropGuide() => _isShowFireBallPropGuide && CurrentLevel == Tuning.NoviceGuide_BigBmob_Prop;

    public bool IsLarseBallPropGuide() => _isShowLarseBallPropGuide && CurrentLevel == Tuning.NoviceGuide_Larse_Prop;

    public bool IsMClearBallPropGuide() => _isShowMClearBallPropGuide && CurrentLevel == Tuning.NoviceGuide_MClear_Prop;

    /// <summary>Whether the lamp's lesson is still to come; the lamp takes no taps before it.</summary>
    public bool IsLampNoviceGuide() => CurrentLevel == Tuning.NoviceGuide_LampNode && !_isShowPowerBallGuide;

    /// <summary>Whether the lamp's lesson is asking for the lamp to be fed.</summary>
    public bool IsLampGuide() => Lamp.Instance.Exists() && IsLampLessonAt(LampLesson.Feed);

    /// <summary>A shot has matched nothing: the streak lesson, if it has paid its bonus, explains the loss.</summary>
    public void ShowFailStreakBonusGuide()
    {
        if (IsStreakLessonAt(StreakLesson.FirstBonus))
        {
            _streakBonusGuideStep = StreakLesson.Lost;
            ReadyShowNewGuide(0f);
        }
    }

    public void IsNeedShowBirdGuide() => _isCanShowBirdTargetGuide |= CurrentLevel == Tuning.NoviceGuide_BirdTarget;

    private bool IsStreakLessonAt(StreakLesson step) => _isShowStreakBonusGuide && _streakBonusGuideStep == step;

    private bool IsLampLessonAt(LampLesson step) => _isShowPowerBallGuide && _powerBallGuideStep == step;

    /// <summary>Shows the undo lesson once its operations have been made and the board has come to rest.</summary>
    private void IsCanShowRecallGuide()
    {
        if (_showReCallGuideNum == UndoLesson.NotShown && IsReadyShowReCallGuide() && IsAtRestForUndo() && Controller.AllShotNum >= 1)
        {
            _isCanShowReCallGuide = true;
            _showReCallGuideNum = UndoLesson.Showing;
            ShowNewGuide(false, "");
        }
    }

    /// <summary>Lets a lesson that waits for the meter to fill speak before the award is paid. True if one does.</summary>
    private bool ExplainFullMeter()
    {
        const float StreakLessonDelay = 0.01f;
        if (IsStreakLessonAt(StreakLesson.Explain))
        {
            _streakBonusGuideStep = StreakLesson.FirstBonus;
            ReadyShowNewGuide(StreakLessonDelay);
            return true;
        }

        if (IsLampLessonAt(LampLesson.Filling))
        {
            _powerBallGuideStep = LampLesson.Meter;
            ReadyShowNewGuide(0f);
            return true;
        }

        return false;
    }

    /// <summary>The match after the lesson's feed fills the lamp to the brim, to show what a full lamp does.</summary>
    private void FillLampForLesson()
    {
        if (IsLampGuide() && GetLampFillPrecent() != 0f && opertionNum == Tuning.LampGuide_ChangeLampStep)
        {
            _powerBallGuideStep = LampLesson.Filling;
            Lamp.Instance!.RefreshFillEffImdia(1f);
            Lamp.Instance.PlayFillFullLogic();
        }
    }

    private void ArmUpBallCombineLesson()
    {
        const float AfterAwardDelay = 0.001f;
        if (!_hadShowCombineItemFromUpBallGuide && CurrentLevel == Tuning.NoviceGuide_CombineItemFromUpBall)
        {
            _hadShowCombineItemFromUpBallGuide = true;
            _isShowCombineItemFromUpBallGuide = true;
            ReadyShowNewGuide(AfterAwardDelay);
        }
    }

    /// <summary>Ends the booster lesson that is running. False if none is.</summary>
    private bool EndBoosterLesson()
    {
        if (IsFireBallPropGuide())
        {
            _isShowFireBallPropGuide = false;
        }
        else if (IsLarseBallPropGuide())
        {
            _isShowLarseBallPropGuide = false;
        }
        else if (IsMClearBallPropGuide())
        {
            _isShowMClearBallPropGuide = false;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// The overlay swallows the tap that a lesson asks for, so its effect is made up for here. Most of this runs whichever
    /// guide closes: the low-moves warning may have taken a lesson's place, and the level must not stay locked.
    /// </summary>
    private void RunCloseFollowUps()
    {
        FinishSwapLesson();
        UseLessonBoosters();
        ContinueLampLesson();
        _isFinishBirdTargetGuide |= _isCanShowBirdTargetGuide;
        GameBattleMgr.G_IsShowCombineItemGuide &= !_isShowCombineItemGuide;
        _isShowCombineItemFromUpBallGuide = false;
        FinishUndoLesson();
    }

    private void FinishSwapLesson()
    {
        if (CurrentLevel == Tuning.NoviceGuide_ChangeBall)
        {
            // Stored first: until then swapping is refused on this level.
            Prefs.SetInt(GuideKeys.Swap, 1);
            Controller.ChangeBoost();
        }
    }

    private void UseLessonBoosters()
    {
        if (IsFireBallPropGuide())
        {
            FireBallButton.Boost.ShowBoost(false);
        }

        if (IsLarseBallPropGuide())
        {
            LaserButton.Boost.ShowBoost(false);
        }

        if (IsMClearBallPropGuide())
        {
            MClearButton.Boost.ShowBoost(false);
        }
    }

    private void ContinueLampLesson()
    {
        // The lesson stays at its first step if the next shot misses, and a later guide must not cost another ball.
        if (IsLampGuide() && _shownStep == GuideStep.FeedLamp)
        {
            Lamp.Instance!.OnClick();
        }
        else if (IsLampLessonAt(LampLesson.Meter))
        {
            AddStreakBonusState(1);
        }
    }

    private void FinishUndoLesson()
    {
        if (IsReCallGuide())
        {
            _showReCallGuideNum = UndoLesson.Closed;
            _isCanShowReCallGuide = false;
            OnReCallBtn();
            _isFinishReCallGuide = true;
        }
    }

    private void ResetGuides()
    {
        OnlyCloseGuideObj();
        isNeedLimitDrawLine = IsLimitDrawLine(CurrentLevel);
        IsCntEngyGuideTime = false;
        ResetEnergyTime();
        SettleBoosterIcon();
        ResetLessons();
        GameBattleMgr.G_IsShowNewPlayerGuide = false;
        GameBattleMgr.G_IsShowCombineItemGuide = false;
        GameBattleMgr.G_IsShowGoastGuide = false;
        GameBattleMgr.G_IsCanShowNormalCombineGuide = false;
        GameBattleMgr.G_IsHadShowNormalCombineGuide = false;
    }

    private void ResetLessons()
    {
        _shownStep = GuideStep.None;
        _isCanShowBirdTargetGuide = true;
        _isFinishBirdTargetGuide = false;
        _isFinishGoastGuide = false;
        _isCanShowReCallGuide = false;
        _isFinishReCallGuide = false;
        _showReCallGuideNum = UndoLesson.NotShown;
        _isShowCombineItemGuide = false;
        _isNeedDelayCombineNormalGuide = false;
        _isShowCombineItemFromUpBallGuide = false;
        _hadShowCombineItemFromUpBallGuide = false;
        _isShowFireBallPropGuide = false;
        _isShowLarseBallPropGuide = false;
        _isShowMClearBallPropGuide = false;
        _isShowPowerBallGuide = false;
        _powerBallGuideStep = LampLesson.Feed;
        _isShowStreakBonusGuide = false;
        _streakBonusGuideStep = StreakLesson.Explain;
    }
}
