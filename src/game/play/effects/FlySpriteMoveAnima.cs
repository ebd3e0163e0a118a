/*
 * PlayFlyAnima stores both ends, the callback and a duration of distance divided by speed;
 * OnUpdate then advances the clock and places the node until the duration is reached. Disabling
 * the component or calling StopPlaying ends the move where it stands, and the callback does not
 * run.
 */
namespace Tumblewick;

/// <summary>Moves a sprite to its target, at the speed and along the curve that the battle panel sets.</summary>
public sealed class FlySpriteMoveAnima : Component
{
    private const float Overrun = 0.001f;

    private Vector3 _startPos;
    private Vector3 _endPos;
    private float _duration;
    private bool _isPlayingFlyAnima;
    private Action? _completeCB;

    public float time { get; private set; }

    public bool _isCompleted => _duration <= time;

    /// <summary>Starts a move between two local positions.</summary>
    public void PlayFlyAnima(Vector3 moveStart, Vector3 moveEnd, Action? callback)
    {
        (_startPos, _endPos) = (moveStart, moveEnd);
        Node.LocalPosition = moveStart;
        _duration = Vector3.Distance(moveStart, moveEnd) / Panel.SpriteFlyMoveSpeed;
        time = 0f;
        _completeCB = callback;
        _isPlayingFlyAnima = true;
    }

    /// <summary>Stops without completing.</summary>
    public void StopPlaying() => _isPlayingFlyAnima = false;

    protected override void OnDisable() => StopPlaying();

    protected override void OnUpdate()
    {
        if (!_isPlayingFlyAnima)
        {
            return;
        }

        // The clamp leaves 0.001 beyond the duration, so rounding cannot hold the clock just short
        // of the end: a move of 0.5 seconds stops at 0.501 at the latest.
        time = Math.Clamp(time + (Time.Delta * Panel.SpriteFlyTimeScale), 0f, _duration + Overrun);
        // Equal ends give a duration of 0; taking progress as 1 avoids dividing by zero, and the
        // move completes in its first update.
        var progress = _duration > 0f ? time / _duration : 1f;
        Node.LocalPosition = Vector3.Lerp(_startPos, _endPos, Panel.SpriteFlyMoveCurve.Evaluate(progress));
        if (_isCompleted)
        {
            // Playing stops before the callback runs, so a callback that starts another move is
            // not undone by this one.
            StopPlaying();
            _completeCB?.Invoke();
        }
    }
}
