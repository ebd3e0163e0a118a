/*
 * Slides two buttons in from the left and the harvest button from the right. PlayBtnMoveIn begins
 * one CurveMove per button, so that each has its own speed and curve, and OnUpdate advances them
 * until they are home. Disabling the component stops them where they are.
 */
namespace Tumblewick;

/// <summary>Slides the map's buttons into place.</summary>
public sealed class MoveMapBtnAnima : Component
{
    private const float FromLeft = -300f;
    private const float FromRight = 600f;

    public required Node _settingBtn;
    public required Node _harvestTimeBtn;
    public required Node _gemsObj;
    public required Curve _settingMoveCurve;
    public required float _settingMoveSpeed;
    public required Curve _harvestMoveCurve;
    public required float _harvestMoveSpeed;
    public required Curve _gemsMoveCurve;
    public required float _gemsMoveSpeed;
    public float _timeScale = 1f;

    private readonly CurveMove _setting = new();
    private readonly CurveMove _harvest = new();
    private readonly CurveMove _gems = new();

    public void PlayBtnMoveIn()
    {
        SlideIn(_setting, _settingBtn, FromLeft, _settingMoveSpeed);
        SlideIn(_harvest, _harvestTimeBtn, FromRight, _harvestMoveSpeed);
        SlideIn(_gems, _gemsObj, FromLeft, _gemsMoveSpeed);
    }

    public void HideMoveBtn() => _settingBtn.Active = _harvestTimeBtn.Active = _gemsObj.Active = false;

    public void StopPlaying()
    {
        _setting.Stop();
        _harvest.Stop();
        _gems.Stop();
    }

    protected override void OnUpdate()
    {
        _setting.Advance(_settingMoveCurve, _timeScale);
        _harvest.Advance(_harvestMoveCurve, _timeScale);
        _gems.Advance(_gemsMoveCurve, _timeScale);
    }

    protected override void OnDisable() => StopPlaying();

    private static void SlideIn(CurveMove move, Node button, float offset, float speed)
    {
        // The button's place at the call is taken as its home: one at x 100 coming from the left
        // starts at -200 and, at speed 600 and time scale 1, takes half a second.
        var home = button.LocalPosition;
        move.Begin(button, home.WithX(home.X + offset), home, speed);
        // Shown only after Begin has put it at the start, or it could flash up at home.
        button.Active = true;
    }
}
