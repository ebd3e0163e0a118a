/*
 * Plays the guide finger's demonstrations and lets the aim line follow them. ShowFinger places the
 * finger first, and a gesture or drag starts from there. During or after the press clip
 * DelayDrawLine sets isNeedExtraDrawLine, and from then on FollowFinger turns the finger's
 * position into the screen point for the line. FreeAim clears that flag together with the level's
 * aiming limit.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const string PressOnce = "an";
    private const float SwingPauseSeconds = 0.1f;
    private const float BouncePauseSeconds = 0.2f;
    private const float FastFingerStep = 3f;
    private const float SlowFingerStep = 1.5f;

    // The three cells, one above the other, that the bounce level leaves open for its lesson.
    private const int BounceUpperCell = 436;
    private const int BounceMiddleCell = 447;
    private const int BounceLowerCell = 458;

    public required Node _fingerObj;
    public required Rig _fingerAnima;
    public float _moveLineMoveDistanceForNovice = 50f;
    public float _moveLineForDrawLine = 1.5f;
    public float _moveLineForBonuce = 1.5f;

    /// <summary>The aim line follows <see cref="fingerPos"/> instead of the player.</summary>
    public bool isNeedExtraDrawLine;

    /// <summary>The player cannot aim until the level's lesson has shown.</summary>
    public bool isNeedLimitDrawLine;

    /// <summary>The guide finger's screen position.</summary>
    public Vector2 fingerPos;

    private float _lastBallY;

    private void ShowFinger(GuideFinger? finger)
    {
        _fingerObj.Active = finger is not null;
        if (finger is not null)
        {
            // Drops the previous clip. Present calls PlayGesture only after this, so the new clip
            // is not lost.
            _fingerAnima.ClearTracks();
            _fingerObj.LocalPosition = finger.fingerPos;
            _fingerObj.LocalScale = new Vector3(finger.fingerScale);
        }
    }

    private void FollowFinger()
    {
        if (isNeedExtraDrawLine)
        {
            fingerPos = Camera.Main.WorldToScreen(_fingerObj.Position);
        }
    }

    private void FreeAim()
    {
        isNeedExtraDrawLine = false;
        isNeedLimitDrawLine = false;
    }

    /// <summary>
    /// Runs after a delay, so it checks that the overlay is still up; the |= never switches off a
    /// line already on.
    /// </summary>
    private void DelayDrawLine() => isNeedExtraDrawLine |= IsNewPlayerGuideActice();

    private void PlayGesture(GuideGesture gesture)
    {
        switch (gesture)
        {
            case GuideGesture.Press:
                CallDelayed(DelayDrawLine, _fingerAnima.Play(PressOnce) / 2f);
                break;
            case GuideGesture.Tap:
                _fingerAnima.Play("dian", loop: true);
                break;
            case GuideGesture.LongPress:
                _fingerAnima.Play("an2");
                break;
        }
    }

    /// <summary>Presses, then drags the aim line to a point. Returns the seconds that both take.</summary>
    private float PressAndDrag(Vector3 to, float dragSeconds)
    {
        var pressSeconds = _fingerAnima.Play(PressOnce);
        CallDelayed(DelayDrawLine, pressSeconds);
        Tween.MoveLocal(_fingerObj, to, dragSeconds, Ease.Linear).Delay(pressSeconds);
        return pressSeconds + dragSeconds;
    }

    /// <summary>
    /// Drags right, then swings to both sides. With the default fields the finger reaches x = 50
    /// 1.5 s after the press and sets off for -50 another 0.1 s later.
    /// </summary>
    private void DemonstrateAiming()
    {
        _lastBallY = _fingerObj.LocalPosition.Y;
        var seconds = PressAndDrag(new Vector3(_moveLineMoveDistanceForNovice, _lastBallY, 0f), _moveLineForDrawLine);
        CallDelayed(SwingFinger, seconds + SwingPauseSeconds);
    }

    private void SwingFinger() =>
        Tween.MoveLocal(_fingerObj, new Vector3(-_moveLineMoveDistanceForNovice, _lastBallY, 0f), _moveLineForDrawLine, Ease.Linear).PingPong();

    private void DemonstrateBounce(float reach)
    {
        var seconds = PressAndDrag(_fingerObj.LocalPosition + (Vector3.UnitX * reach), _moveLineForBonuce);
        StartRoutine(MoveFingerUpDown(seconds));
    }

    /// <summary>Finds the finger heights at which the bounced line ends on the lesson's cells, then swings between them.</summary>
    private IEnumerator<Wait> MoveFingerUpDown(float delayTime)
    {
        // The drag must be over before NudgeFinger moves the finger, or the tween would write the
        // same position.
        yield return Wait.Seconds(delayTime + BouncePauseSeconds);
        yield return Wait.For(NudgeFinger(-FastFingerStep, BounceMiddleCell));
        yield return Wait.For(NudgeFinger(SlowFingerStep, BounceUpperCell));
        // The upper end is kept before the finger goes down again; the swing runs between it and
        // the lower end.
        var top = _fingerObj.LocalPosition;
        yield return Wait.For(NudgeFinger(-SlowFingerStep, BounceLowerCell));
        Tween.MoveLocal(_fingerObj, top, _moveLineForBonuce, Ease.Linear).PingPong();
    }

    /// <summary>
    /// Tests before each move, so a finger already on the cell stays put. It makes one step per
    /// frame: 3 units come to 180 a second at 60 frames. The cell must lie in the step's direction,
    /// since reaching it ends the loop.
    /// </summary>
    private IEnumerator<Wait> NudgeFinger(float step, int untilCell)
    {
        while (!DrawLine.Instance.IsMoveToTargetSquare(untilCell))
        {
            _fingerObj.LocalPosition += Vector3.UnitY * step;
            yield return Wait.Frame;
        }
    }
}
