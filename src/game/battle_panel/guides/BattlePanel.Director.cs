namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const string CombineHintName = "CombineItemNormalGuide";
    private const int FewMoves = 10;
    private const float SwapLessonDelay = 1.1f;
    private const float LampLessonDelay = 1.5f;
    private const float PromptLessonDelay = 0.01f;

    /// <summary>The guide being shown is the repeatable combine hint, not a lesson.</summary>
    private bool _isNormalOpGuide;

    /// <summary>Every lesson with its level. Of two on one level, the first that has something to show wins.</summary>
    private (int Level, Func<bool> TryShow)[] Lessons =>
    [
        (Tuning.NoviceGuide_BirdTarget, () => !_isFinishBirdTargetGuide && Teach(BallLessons.Birds)),
        (Tuning.NoviceGuide_Bounce, TeachBounce),
        (Tuning.NoviceGuide_DrawLine, TeachAiming),
        (Tuning.NoviceGuide_CaoPing_Obs, () => Teach(BallLessons.FlowerBeds)),
        (Tuning.NoviceGuide_BirdCageObs, () => Teach(BallLessons.Egg)),
        (Tuning.NoviceGuide_ChangeBall, TeachSwap),
        (Tuning.NoviceGuide_MirrorBall_Obs, () => Teach(BallLessons.Mirror)),
        (Tuning.NoviceGuide_StreakBonus, TeachStreak),
        (Tuning.NoviceGuide_ReCall, TeachUndo),
        (Tuning.NoviceGuide_BigBmob_Obs, () => Teach(BallLessons.Bomb)),
        (Tuning.NoviceGuide_BigBmob_Prop, TeachFireBallBooster),
        (Tuning.NoviceGuide_Larse_Prop, TeachLaserBooster),
        (Tuning.NoviceGuide_MClear_Prop, TeachMClearBooster),
        (Tuning.NoviceGuide_XClear_Obs, () => Teach(BallLessons.CrossBlast)),
        (Tuning.NoviceGuide_CombineItemFromShotBall, TeachLauncherCombine),
        (Tuning.NoviceGuide_CombineItemFromUpBall, () => Teach(BallLessons.BoardCombine)),
        (Tuning.NoviceGuide_GoldLevel, TeachGold),
        (Tuning.NoviceGuide_GoastLevel, TeachGhost),
        (Tuning.NoviceGuide_ButterBall_Obs, () => Teach(BallLessons.Butter)),
        (Tuning.NoviceGuide_CloneBall, () => Teach(BallLessons.Clone)),
        (Tuning.NoviceGuide_Dish_Obs, () => Teach(BallLessons.Jar)),
        (Tuning.NoviceGuide_LampNode, TeachLamp),
        (Tuning.NoviceGuide_Spider_Obs, () => Teach(BallLessons.Rudder)),
        (Tuning.NoviceGuide_Water_Obs, () => Teach(BallLessons.LineBlast)),
        (Tuning.NoviceGuide_Ice_Obs, () => Teach(BallLessons.Ice)),
        (Tuning.NoviceGuide_Plane_Obs, () => Teach(BallLessons.Aircraft)),
        (Tuning.NoviceGuide_Stone_Obs, () => Teach(BallLessons.Sculpture)),
        (Tuning.NoviceGuide_BangDai_Obs, () => Teach(BallLessons.Belt)),
    ];

    /// <summary>Shows the guide that belongs to the level and the moment, if there is one.</summary>
    /// <param name="isNormalGuide">True to ask for a repeatable hint instead of a lesson.</param>
    /// <param name="noramlGuideStr">The name of that hint.</param>
    public void ShowNewGuide(bool isNormalGuide, string noramlGuideStr)
    {
        GameBattleMgr.G_IsShowNewPlayerGuide = false;
        if (!Menus.IsInLevel || IsLessonHeldBack(isNormalGuide))
        {
            return;
        }

        ResetOverlay();
        _isNormalOpGuide = isNormalGuide;
        if (!GameMgr.G_IsGameWin && !IsStored(GuideKeys.FewMoves) && LevelData.limitAmount <= FewMoves)
        {
            WarnOfFewMoves();
            return;
        }

        var isCombineHint = isNormalGuide && noramlGuideStr == CombineHintName;
        var level = isCombineHint ? Tuning.NoviceGuide_CombineItemFromShotBall : CurrentLevel;
        foreach (var lesson in Lessons)
        {
            if (lesson.Level == level && lesson.TryShow())
            {
                return;
            }
        }
    }

    public void ReadyShowNewGuide(float dleayTime) => CallDelayed(DelayCallShowNewGuide, dleayTime);

    /// <summary>Asks for the level's lesson. Those about the launcher and the lamp wait for them to come in.</summary>
    public void ScheduleOpeningLesson() => ReadyShowNewGuide(CurrentLevel switch
    {
        var level when level == Tuning.NoviceGuide_ChangeBall => SwapLessonDelay,
        var level when level == Tuning.NoviceGuide_LampNode => LampLessonDelay,
        _ => PromptLessonDelay,
    });

    private void DelayCallShowNewGuide() => ShowNewGuide(false, "");

    /// <summary>Some lessons wait for a moment in the level; outside it nothing is shown there.</summary>
    private bool IsLessonHeldBack(bool isNormalGuide)
    {
        var level = CurrentLevel;
        var isUndoToCome = level == Tuning.NoviceGuide_ReCall && !_isFinishReCallGuide;
        var isDue = (isUndoToCome && _isCanShowReCallGuide) || (level == Tuning.NoviceGuide_BirdTarget && !_isFinishBirdTargetGuide);
        var isWaiting = isUndoToCome
            || (level == Tuning.NoviceGuide_CombineItemFromUpBall && !_isShowCombineItemFromUpBallGuide)
            || (level == Tuning.NoviceGuide_CombineItemFromShotBall && !isNormalGuide && _isShowCombineItemGuide);
        return isWaiting && !isDue;
    }

    /// <summary>Reports a step, and shows it on a world position unless there is none.</summary>
    private bool Teach(GuideStep step, Vector3? target, Func<Vector3, GuideArgs> layout)
    {
        DataReportMgr.Instance.LogNoviceStepEvent((int)step);
        if (target is not { } position)
        {
            return false;
        }

        _shownStep = step;
        Present(layout(_guideObj.ToLocal(position)));
        return true;
    }

    private bool Teach(BallLesson lesson)
    {
        var balls = BoardBalls();
        balls.Reverse();
        var ball = lesson.Find(balls);
        if (ball is null && lesson.ReportsMissingBall)
        {
            Log.Warn("障碍引导有问题！没有找到对应的球");
        }

        return Teach(lesson.Step, ball?.Node.Position, lesson.Layout);
    }

    /// <summary>Over a target near the top there is no room for the description, so it goes as far below.</summary>
    private float KeepOnScreen(float descriptionY, float targetY) =>
        descriptionY + DescriptionBox.UiRect.Height > Screen.Height / 2f ? (2f * targetY) - descriptionY : descriptionY;

    private void Present(GuideArgs args)
    {
        _guideText.FontSize = args.FontSize;
        ShowGuideObj(args);
        PlayGesture(args.Finger?.Gesture ?? GuideGesture.None);
        if (args.DescriptionY is { } y)
        {
            StartRoutine(DelaySetGuideDescPos(new Vector3(0f, KeepOnScreen(y, args.targetPos.Y), 0f)));
        }
    }
}
