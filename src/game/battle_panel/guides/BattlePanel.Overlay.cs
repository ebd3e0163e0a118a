/*
 * Shows the guide overlay and takes it down again. ResetOverlay clears what the last guide left,
 * then ShowGuideObj fills in text, spotlight, finger, arrow and touch area. An accepted tap goes
 * through CloseGuideObj, which after a short delay plays the closing clip; CloseGuide then hides
 * the overlay and runs the lesson's follow-ups. OnlyCloseGuideObj skips those follow-ups, as the
 * combine hint does.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float CloseDelaySeconds = 0.3f;
    private const float DescriptionPadding = 60f;
    private const float LeastDescriptionHeight = 209f;
    private const float ArrowDelaySeconds = 0.15f;
    private const float ArrowBounceSeconds = 0.8f;

    private static readonly Vector2 TouchAreaSize = new(123f, 126f);

    /// <summary>Off screen to the right; the overlay's opening clip slides the box in from there.</summary>
    private static readonly Vector3 ParkedDescription = new(1000f, 304f, 1f);

    /// <summary>The overlay's root; it carries a <see cref="Button"/> and a <see cref="LongPressButton"/>.</summary>
    public required Node _guideObj;
    public required Animator _guideObjAnima;
    public required Node _maskObj;
    public required UiRect _roundUIMask;

    /// <summary>Where a tap counts on the guides that ask for a precise one. Never shown.</summary>
    public required UiRect _touchMask;
    public required Node _arrowObj;

    /// <summary>The guide's sentence; its parent is the description box.</summary>
    public required Label _guideText;

    /// <summary>
    /// Set by the first accepted tap, so further taps during the closing delay and clip do nothing.
    /// It must be cleared before the next guide can be closed.
    /// </summary>
    private bool _isClickGuide;
    /// <summary>
    /// Outlives the overlay, so that ContinueLampLesson can tell which guide has just closed.
    /// </summary>
    private GuideStep _shownStep;

    private Node DescriptionBox => _guideText.Node.Parent!;

    private bool NeedsPreciseTap =>
        IsLampGuide() || IsFireBallPropGuide() || IsLarseBallPropGuide() || IsMClearBallPropGuide() || IsReCallGuide();

    /// <summary>
    /// Stays true through the closing delay and clip, whereas G_IsShowNewPlayerGuide is already
    /// cleared when the clip starts.
    /// </summary>
    public bool IsNewPlayerGuideActice() => _guideObj.ActiveInHierarchy;

    public void ShowGuideObj(GuideArgs args)
    {
        GameBattleMgr.G_IsShowNewPlayerGuide = true;
        _maskObj.Active = true;
        _guideObj.Active = true;
        ShowDescription(args);
        // Just one of the two inputs is on: the launcher combine lesson wants a long press, other
        // guides a tap.
        _guideObj.Require<LongPressButton>().Enabled = _isShowCombineItemGuide;
        _guideObj.Require<Button>().Enabled = !_isShowCombineItemGuide;
        ShowSpotlight(args.Spotlight);
        ShowFinger(args.Finger);
        ShowArrow(args.Arrow);
        _touchMask.Node.LocalPosition = args.targetPos;
        _touchMask.Size = TouchAreaSize;
    }

    /// <summary>A tap on the overlay.</summary>
    public void CloseGuideObj()
    {
        if (NeedsPreciseTap && !_touchMask.ContainsScreenPoint(Pointer.Position))
        {
            Log.Info("不在限定范围内");
            return;
        }

        if (_isClickGuide || !IsNewPlayerGuideActice())
        {
            return;
        }

        // Aiming is freed at the tap itself, not after the closing delay.
        FreeAim();
        _isClickGuide = true;
        if (GameBattleMgr.G_IsCanShowNormalCombineGuide)
        {
            DismissCombineHint();
        }
        else
        {
            CallDelayed(HideNewPlayerGuide, CloseDelaySeconds);
        }
    }

    /// <summary>The end of the closing animation: hides the overlay and does what the lesson asked the player to do.</summary>
    public void CloseGuide()
    {
        // Hidden before the follow-ups, so IsNewPlayerGuideActice is no longer true while they
        // run.
        OnlyCloseGuideObj();
        RunCloseFollowUps();
    }

    /// <summary>Hides the overlay at once, and nothing follows from it.</summary>
    public void OnlyCloseGuideObj() => _guideObj.Active = false;

    private void HideNewPlayerGuide()
    {
        Controller.SetNoviceGuideMaskActive(false);
        PlayGuideObjOut();
        GameBattleMgr.G_IsShowNewPlayerGuide = false;
        Battle.InitWordEffCondition();
        if (IsStreakLessonAt(StreakLesson.FirstBonus))
        {
            // The last light was held back for the explanation.
            AddStreakBonusState(1);
        }
    }

    private void PlayGuideObjOut()
    {
        // The overlay may have been hidden during the delay before this, so the clip plays only if
        // its animator is still active.
        if (_guideObjAnima.Node.ActiveInHierarchy)
        {
            _guideObjAnima.Play("NoviceGuideOut");
        }
    }

    private void ShowDescription(GuideArgs args)
    {
        DescriptionBox.Active = !args.isNormalOpGuide;
        _guideText.Text = args.guideDesc;
        var box = DescriptionBox.Require<UiRect>();
        // Needs the text set first. A text 100 high gives 160 and is raised to 209; one 200 high
        // gives 260. KeepOnScreen later relies on this height.
        box.Size = box.Size with { Y = MathF.Max(_guideText.PreferredHeight + DescriptionPadding, LeastDescriptionHeight) };
    }

    private void ShowSpotlight(GuideSpotlight? spotlight)
    {
        _roundUIMask.Node.Active = spotlight is not null;
        if (spotlight is not null)
        {
            _roundUIMask.Size = spotlight.rectRoundSize;
            _roundUIMask.Node.LocalScale = new Vector3(spotlight.roundUIMaskScale);
            _roundUIMask.Node.LocalPosition = spotlight.roundUIMaskPos;
        }
    }

    private void ShowArrow(GuideArrow? arrow)
    {
        _arrowObj.Active = arrow is not null;
        if (arrow is not null)
        {
            _arrowObj.LocalPosition = arrow.arrowPos;
            _arrowObj.LocalRotation = arrow.arrowRotate;
            // Swings between arrowPos and a point arrowMoveVal above it, or below it if negative:
            // from y = 100 with 20, up to 120 and back.
            Tween.MoveLocal(_arrowObj, arrow.arrowPos + (Vector3.UnitY * arrow.arrowMoveVal), ArrowBounceSeconds, Ease.Linear)
                .Delay(ArrowDelaySeconds)
                .PingPong();
        }
    }

    private IEnumerator<Wait> DelaySetGuideDescPos(Vector3 descPos)
    {
        // Waiting for the frame's end lets this position replace the parked one that ResetOverlay
        // set earlier.
        yield return Wait.EndOfFrame;
        DescriptionBox.LocalPosition = descPos;
    }

    /// <summary>
    /// Runs before a lesson is looked up, so the overlay stays hidden if none has anything to show,
    /// and FreeAim has still lifted the level's aiming limit.
    /// </summary>
    private void ResetOverlay()
    {
        FreeAim();
        _isClickGuide = false;
        OnlyCloseGuideObj();
        _maskObj.Active = false;
        ShowSpotlight(null);
        ShowArrow(null);
        ShowFinger(null);
        _fingerObj.LocalScale = Vector3.One;
        _arrowObj.LocalRotation = 0f;
        DescriptionBox.LocalPosition = ParkedDescription;
        _roundUIMask.Node.LocalScale = Vector3.One;
        _guideText.FontSize = GuideArgs.LargeFont;
        // Inactive on purpose: only its rectangle is used, to test taps.
        _touchMask.Node.Active = false;
        _touchMask.Pivot = new Vector2(0.5f);
        _touchMask.Anchor = new Vector2(0.5f);
        // Without this, a swing from the last guide would keep pulling the finger or arrow away
        // from its new place.
        Tween.StopAll(_fingerObj);
        Tween.StopAll(_arrowObj);
    }
}
