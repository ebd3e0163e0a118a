/*
 * Restarts the timer and hides the finger on each opening, then starts the finger on levels 1 to
 * 40 when the time is up.
 */
namespace Tumblewick;

/// <summary>Introduces a gold level, and points a hesitating player at its Play button.</summary>
public sealed class MenuGoldMode : Component
{
    private const float FingerSeconds = 3f;
    private const int LastFingerLevel = 40;

    public required Rig _fingerObj;

    private float _reCountTime;

    protected override void OnEnable()
    {
        LevelsMap._instance.isLastOpenTurnTable = false;
        _reCountTime = 0f;
        _fingerObj.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        // The check on the finger's node keeps a running tap from being restarted.
        if (_reCountTime.Elapses(FingerSeconds) && Menus.OpenLevel is >= 1 and <= LastFingerLevel && !_fingerObj.Node.Active)
        {
            _fingerObj.StartTapping();
        }
    }
}
