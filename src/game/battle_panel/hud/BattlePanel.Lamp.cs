/*
 * Shows the lamp from its tutorial level on and moves the ball over its book in step with the
 * book's animation. ShowLampNode starts the opening animation, and HandleEvent answers the rig's
 * events by raising, bobbing or stopping the ball. ChangeLampBookFullAni breaks in with the "full"
 * animation and sets _isIgnoreBookAni, which makes HandleEvent drop events until a delayed call
 * clears it. Code that moves the ball stops its running tween first.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float RippleBobSeconds = 0.66f;
    private const float BookLightSeconds = 2f;
    private const float FullBookRestSeconds = 0.05f;
    private const float FullBookDeafSeconds = 0.02f;

    private static readonly Vector3 RippleLowPoint = new(0f, -10f, 0f);

    public required Node _lampNode;
    public required Animator lampNodeAni;
    public required Rig lampBookEff;

    /// <summary>The ball that bobs over the book.</summary>
    public required Node ripple_Ball;
    public required Node lampBoolLightEffct;
    public required Node _panLampDestroyBall;

    /// <summary>
    /// True while the "full" animation plays, so that book events do not move the ball.
    /// </summary>
    private bool _isIgnoreBookAni;

    private static bool HasLampOpened => CurrentLevel >= Tuning.NoviceGuide_LampNode;

    public void RefreshLamp()
    {
        _lampNode.Active = HasLampOpened;
        GameBattleMgr.G_isLampShowed = HasLampOpened;
        // Below the lamp's level the node and the global flag are both set to false and the Lamp
        // instance is left alone.
        if (HasLampOpened && Lamp.Instance.Exists())
        {
            Lamp.Instance.RefreshOnNewGame();
        }
    }

    public void ShowLampNode(bool isShow)
    {
        // Below the lamp's level even a request to hide does nothing.
        if (!HasLampOpened)
        {
            return;
        }

        _lampNode.Active = isShow;
        if (isShow)
        {
            // The ball stays hidden until the animation's "startani_1" event raises it, and the
            // light goes off in case it is still on from an earlier showing.
            ripple_Ball.Active = false;
            HideBookEffct();
            Sounds.PlaySound(Sounds.mofaqiu);
            lampBookEff.Play("start");
        }
    }

    public bool IsLampActive() => _lampNode.Active;

    public Vector3 GetLampDestroyBallPos() => _panLampDestroyBall.Position;

    public float GetLampFillPrecent() => Lamp.Instance.Exists() ? Lamp.Instance.FillPercent : 0f;

    /// <summary>Greys the lamp while the ready ball is one that it will not take.</summary>
    public void ChangeLampGray(bool isGray)
    {
        if (IsLampActive() && State == GameState.Playing)
        {
            ripple_Ball.GetOrAdd<FadeGroup>().Grey = isGray;
        }
    }

    public void ChangeLampBookFullAni()
    {
        // The tween has to stop before the position is reset, or it would go on moving the ball
        // away from the centre.
        Tween.StopAll(ripple_Ball);
        ripple_Ball.LocalPosition = Vector3.Zero;
        lampBookEff.ClearTracks();
        var seconds = lampBookEff.Play("full");
        lampBookEff.Queue("normal", loop: true, seconds + FullBookRestSeconds);
        _isIgnoreBookAni = true;
        // For an animation of 1 second, events count again at 1.02, ahead of the 1.05 given to the
        // queued loop, so the loop's events are not dropped.
        CallDelayed(FinishedFullBookEff, seconds + FullBookDeafSeconds);
    }

    /// <summary>Keeps the ball over the book in step with the book's animation.</summary>
    private void HandleEvent(RigEvent e)
    {
        if (_isIgnoreBookAni)
        {
            return;
        }

        switch (e.Name)
        {
            // One pair of events sends the ball down and the next brings it back up, each in 0.66
            // seconds.
            case "anistart" or "startani_3":
                BobRipple(Vector3.Zero, RippleLowPoint);
                break;
            case "animid" or "startani_4":
                BobRipple(RippleLowPoint, Vector3.Zero);
                break;
            case "startani_1":
                RaiseRipple();
                break;
            case "startani_5":
                Tween.StopAll(ripple_Ball);
                lampBookEff.Play("normal", loop: true);
                break;
        }
    }

    private void BobRipple(Vector3 from, Vector3 to)
    {
        Tween.StopAll(ripple_Ball);
        // Starting from a set point, not from where the ball happens to be, keeps it from drifting
        // when an event comes early or late.
        ripple_Ball.LocalPosition = from;
        Tween.MoveLocal(ripple_Ball, to, RippleBobSeconds, Ease.Linear);
    }

    private void RaiseRipple()
    {
        ripple_Ball.Active = true;
        lampNodeAni.Play("ripple_ball_start");
        lampBoolLightEffct.Active = true;
        CallDelayed(HideBookEffct, BookLightSeconds);
    }

    private void HideBookEffct() => lampBoolLightEffct.Active = false;

    private void FinishedFullBookEff() => _isIgnoreBookAni = false;
}
