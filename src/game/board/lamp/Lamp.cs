namespace Tumblewick;

/// <summary>
/// The energy lamp beside the launcher. It fills with the score of burst balls and with launcher balls that are fed to it;
/// when it is full, a star flies to the streak meter and adds a step to the streak.
/// </summary>
public sealed partial class Lamp : Component
{
    private const float FillPerFrame = 0.01f;
    private const float EmptySurfaceY = -0.6f;
    private const float SurfaceTravel = 2f;
    private const float TextureTravel = 0.72f;

    /// <summary>Null until a level has shown the lamp.</summary>
    public static Lamp? Instance;

    public required Node lightningEffect;

    /// <summary>The liquid, whose texture is shifted to show the fill.</summary>
    public required MeshRenderer _fillWater;

    /// <summary>The liquid's surface.</summary>
    public required Node _waterLv;
    public required Node rippleContainer;
    public required Template fillEnergyEffPrefab;

    /// <summary>The fill as shown, from 0 to 1.</summary>
    public float _fillPercent;

    /// <summary>The lamp takes no ball at present.</summary>
    public bool lockTouch;

    private PassModel? _curGameModel;
    private Routine? _moveLvCoroutine;

    /// <summary>The fill as shown. Writing it starts the liquid moving to the new level.</summary>
    public float FillPercent
    {
        get => _fillPercent;
        set
        {
            if (value != _fillPercent)
            {
                lockTouch |= value >= 1f;
                FillTo(MathF.Min(value, 1f));
            }

            RefreshFillEff();
        }
    }

    public void RefreshOnNewGame()
    {
        _curGameModel = GameMgr.Instance.passCfgList.Get(Controller.currentLevel);
        RefreshFillEffImdia(0f);
    }

    /// <summary>Sets the fill at once, if the lamp is on screen.</summary>
    public void RefreshFillEffImdia(float value)
    {
        if (Panel.Exists() && Panel.IsLampActive())
        {
            _fillPercent = value;
            RefreshFillEff();
        }
    }

    /// <summary>Whether the lamp is in play: shown, and not held up by a tutorial.</summary>
    public bool CheckLampEffectCondition() => GameBattleMgr.G_isLampShowed && !Panel.IsNewPlayerGuideActice();

    public void StartMoveEffct(float targetEff)
    {
        _moveLvCoroutine?.Stop();
        _moveLvCoroutine = StartRoutine(MoveUpDownEffct(targetEff));
    }

    protected override void OnStart()
    {
        Instance = this;
        lightningEffect.Active = false;
        RefreshOnNewGame();
    }

    // Hiding the lamp ends the routines that would have cleared these.
    protected override void OnDisable() => Unlock();

    private void Unlock()
    {
        lockTouch = false;
        _isApplyEffect = false;
    }

    private void FillTo(float fill)
    {
        if (!Node.ActiveInHierarchy)
        {
            _fillPercent = fill;
            return;
        }

        if (fill >= _fillPercent)
        {
            PlayFillEnergyEff();
        }

        StartMoveEffct(fill);
    }

    private void PlayFillEnergyEff() => fillEnergyEffPrefab.Instantiate(rippleContainer).CentreUnder(rippleContainer);

    private IEnumerator<Wait> MoveUpDownEffct(float fill)
    {
        lockTouch = true;
        while (_fillPercent != fill)
        {
            _fillPercent = Math.Clamp(fill, _fillPercent - FillPerFrame, _fillPercent + FillPerFrame);
            RefreshFillEff();
            yield return Wait.EndOfFrame;
        }

        lockTouch = false;
        CheckFillPercent();
    }

    private void RefreshFillEff()
    {
        _waterLv.LocalPosition = _waterLv.LocalPosition.WithY(EmptySurfaceY + (SurfaceTravel * _fillPercent));
        Material liquid = _fillWater.Material;
        liquid.TextureOffset = liquid.TextureOffset with { X = TextureTravel * (_fillPercent - 1f) };
    }
}
