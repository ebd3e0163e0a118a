/*
 * Runs the tutorial steps for aiming, the launcher, the streak meter, the bottom buttons, the lamp
 * and the ghost. A step finds its target's position and hands it to a Teach overload, together
 * with a layout function from the lesson classes that turns the position into text, finger and
 * hole. Several steps also change the game: they set a flag, unlock a button or add boosters, so
 * calling one does more than draw a guide. The bounce, undo, combine and ghost steps test their
 * conditions first and return false before they change anything.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const int FirstUndoGift = 5;
    private const string StreakMeterPath = "PanelTop/PanTop/StreakBouns/ImgStreak";

    private static Vector3 LauncherCenter => Controller.shotLaucerCenter.Position;

    private void WarnOfFewMoves()
    {
        // The flag is written before the guide starts and is not read here, so this method by
        // itself does not stop a second warning.
        Prefs.SetInt(GuideKeys.FewMoves, 1);
        Teach(GuideStep.FewMoves, LauncherCenter, ControlLessons.FewMoves);
    }

    private bool TeachAiming()
    {
        if (!Teach(BallLessons.Aiming))
        {
            return false;
        }

        // Reached only once a ball was found. The aiming lesson's finger has no gesture of its
        // own, so the movement comes from the demonstration started here.
        Controller.SetNoviceGuideMaskActive(true);
        DemonstrateAiming();
        return true;
    }

    private bool TeachBounce()
    {
        // The lesson's distances are in ball spacings, as the last balls of the board give them.
        const float ReachPerSpacing = 320f;
        const int DescriptionBall = 18;
        var balls = BoardBalls().ConvertAll(ball => ball.Node.Position);
        // Needs at least three balls. The very last is passed over: of A, B, C, D the target is C
        // and its neighbour is B.
        if (balls is not [.., var neighbour, var target, _])
        {
            return false;
        }

        var spacing = Vector3.Distance(neighbour, target);
        // With exactly 18 balls this reads index 0; with fewer it stays null and the overlay
        // places the text. The height is converted because guide positions are local to the
        // overlay.
        float? descriptionY = balls.Count >= DescriptionBall ? _guideObj.ToLocal(balls[^DescriptionBall]).Y : null;
        Teach(GuideStep.Bounce, target, t => BallLessons.Bounce(t, spacing, descriptionY));
        Controller.SetNoviceGuideMaskActive(true);
        // The reach scales with the board: a spacing of 0.5 gives 160.
        DemonstrateBounce(ReachPerSpacing * spacing);
        return true;
    }

    private bool TeachSwap() => Teach(GuideStep.Swap, LauncherCenter, ControlLessons.Swap);

    private bool TeachStreak()
    {
        _isShowStreakBonusGuide = true;
        var meter = Node[StreakMeterPath].Position;
        // Any value other than the two named ones gets the lesson about losing the streak.
        return _streakBonusGuideStep switch
        {
            StreakLesson.Explain => Teach(GuideStep.Streak, meter, ControlLessons.Streak),
            StreakLesson.FirstBonus => Teach(GuideStep.StreakBonus, meter, ControlLessons.StreakBonus),
            _ => Teach(GuideStep.StreakLost, meter, ControlLessons.StreakLost),
        };
    }

    private bool TeachUndo()
    {
        if (_isFinishReCallGuide || !IsReCallGuide())
        {
            return false;
        }

        // Without the stored undo flag the player gets 1 + 5 = 6 undos, otherwise 1. They are
        // added before the button's count is redrawn below.
        PropMgr.Instance.AddPropNum(BoostType.ReCallProp, 1 + (IsStored(GuideKeys.Undo) ? 0 : FirstUndoGift));
        UndoButton.Unlock();
        UpdateReCallPropInfo();
        return Teach(GuideStep.Undo, _recallObj.Position, ControlLessons.Undo);
    }

    private bool TeachFireBallBooster()
    {
        _isShowFireBallPropGuide = true;
        return TeachBooster(GuideStep.FireBallBooster, FireBallButton, ControlLessons.FireBallBooster);
    }

    private bool TeachLaserBooster()
    {
        _isShowLarseBallPropGuide = true;
        return TeachBooster(GuideStep.LaserBooster, LaserButton, ControlLessons.LaserBooster);
    }

    private bool TeachMClearBooster()
    {
        _isShowMClearBallPropGuide = true;
        return TeachBooster(GuideStep.MClearBooster, MClearButton, ControlLessons.MClearBooster);
    }

    /// <summary>
    /// The result of Teach is not passed on: the button is unlocked, one booster is added and true
    /// is returned whatever it was.
    /// </summary>
    private bool TeachBooster(GuideStep step, BottomButton button, Func<Vector3, GuideArgs> layout)
    {
        button.Unlock();
        Teach(step, button.Node.Position, layout);
        PropMgr.Instance.AddPropNum(button.Boost.boostType, 1);
        return true;
    }

    private bool TeachLauncherCombine()
    {
        // Either flag is enough to go on; only with both off is there no lesson.
        if (!GameBattleMgr.G_IsShowCombineItemGuide && !GameBattleMgr.G_IsCanShowNormalCombineGuide)
        {
            return false;
        }

        _isShowCombineItemGuide = true;
        // The layout knows nothing of the panel, so its hint flag is copied into the arguments
        // here. When it is set, the guide shows no description.
        return Teach(GuideStep.LauncherCombine, LauncherCenter, t => ControlLessons.Combine(t) with { isNormalOpGuide = _isNormalOpGuide });
    }

    private bool TeachGold() => Teach(GuideStep.Gold, Node["PanelTop/PanTop/PanelTopCenter/TargetBg"].Position, ControlLessons.Gold);

    private bool TeachGhost()
    {
        if (_isFinishGoastGuide || !GameBattleMgr.G_IsShowGoastGuide)
        {
            return false;
        }

        // Set before the guide is shown, so further calls return false for as long as the flag
        // stands.
        _isFinishGoastGuide = true;
        return Teach(GuideStep.Ghost, DrawLine.Instance.GetPigPosition(), ControlLessons.Ghost);
    }

    private bool TeachLamp()
    {
        _isShowPowerBallGuide = true;
        return _powerBallGuideStep switch
        {
            LampLesson.Feed => Teach(GuideStep.FeedLamp, Node["Lamps/RedLamp"].Position, ControlLessons.FeedLamp),
            LampLesson.Meter => Teach(GuideStep.LampAndMeter, Node[StreakMeterPath].Position, ControlLessons.LampAndMeter),
            _ => false,
        };
    }
}
