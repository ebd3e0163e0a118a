namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float EnergyHintSeconds = 9f;
    private const float CombineHintRestSeconds = 0.5f;
    private const float GhostTipSeconds = 2.5f;
    private const float BoosterHopHeight = 0.35f;
    private const float BoosterHopScale = 1.5f;
    private const float BoosterRiseSeconds = 0.3f;
    private const float BoosterHoldSeconds = 1.2f;
    private const float BoosterDropSeconds = 0.15f;
    private const float BoosterRestSeconds = 0.1f;

    /// <summary>The energy hint; it has a child "Finger".</summary>
    public required Node _energyGuideGo;
    public required Node _fireBallBtnIcon;

    private int _cntShowTime = 1;
    private float _cntEnergyTime;
    private bool _isNeedDelayCombineNormalGuide;
    private Routine? _colorBallTip;
    private (Vector3 Place, Vector3 Scale)? _boosterIconRest;

    /// <summary>Whether the energy hint's clock runs: from the end of a round until the next shot.</summary>
    public bool IsCntEngyGuideTime { get; set; }

    public void ResetEnergyTime()
    {
        _cntShowTime = 1;
        _cntEnergyTime = 0f;
    }

    public bool IsShowEnergyObj() => _energyGuideGo.Active;

    public void CloseEnergyGuide()
    {
        Log.Info("CloseEnergyGuide");
        _energyGuideGo.Active = false;
    }

    /// <summary>Explains, once in a battle, why the ghost does not climb.</summary>
    public void ShowPigNoGoTips()
    {
        if (IsNewPlayerGuideActice() || GameBattleMgr.G_isShowedPigNoGo)
        {
            return;
        }

        GameBattleMgr.G_isShowedPigNoGo = true;
        _isClickGuide = false;
        _shownStep = GuideStep.None;
        ShowGuideObj(ControlLessons.GhostStuck);
        CallDelayed(OnlyCloseGuideObj, GhostTipSeconds);
    }

    /// <summary>Whether the player may be reminded now that two launcher balls can be combined.</summary>
    public bool IsCanShowCombineNormalGuide()
    {
        if (IsNewPlayerGuideActice() || IsShowEnergyObj() || _isNeedDelayCombineNormalGuide || GameMgr.G_IsGameWin)
        {
            return false;
        }

        var lessonLevel = Tuning.NoviceGuide_CombineItemFromShotBall;
        return CombineItemMgr.Instance.CheckShotBallIsCanCombine()
            && CheckBallIsCanShot()
            && (CurrentLevel > lessonLevel || (CurrentLevel == lessonLevel && _isShowCombineItemGuide));
    }

    /// <summary>Whether swapping is allowed: always, except before the swap lesson on its level.</summary>
    public bool IsNeedLimitChangeBall() => CurrentLevel != Tuning.NoviceGuide_ChangeBall || IsStored(GuideKeys.Swap);

    private static bool CheckBallIsCanShot() =>
        State == GameState.Playing && !DrawLine.Instance.isLineshowed && Battle.CheckBallCanShot(ReadyBall, false);

    /// <summary>Whether a level lets the player aim only after its lesson has shown.</summary>
    private static bool IsLimitDrawLine(int level)
    {
        var t = Tuning;
        int[] levels =
        [
            t.NoviceGuide_DrawLine, t.NoviceGuide_CaoPing_Obs, t.NoviceGuide_BirdTarget, t.NoviceGuide_ChangeBall,
            t.NoviceGuide_BigBmob_Obs, t.NoviceGuide_XClear_Obs, t.NoviceGuide_Bounce, t.NoviceGuide_BigBmob_Prop,
            t.NoviceGuide_GoldLevel, t.NoviceGuide_Dish_Obs, t.NoviceGuide_CloneBall, t.NoviceGuide_MirrorBall_Obs,
            t.NoviceGuide_GoastLevel, t.NoviceGuide_BangDai_Obs, t.NoviceGuide_Water_Obs, t.NoviceGuide_Spider_Obs,
            t.NoviceGuide_Larse_Prop, t.NoviceGuide_LampNode, t.NoviceGuide_Plane_Obs, t.NoviceGuide_Stone_Obs,
            t.NoviceGuide_ButterBall_Obs, t.NoviceGuide_BirdCageObs,
        ];
        return levels.Contains(level);
    }

    private void StepEnergyHint()
    {
        if (State != GameState.Playing || ReadyBall is not { } ready)
        {
            return;
        }

        if (ready.PowerUp == Powerups.NONE)
        {
            RefreshEnergyGuide();
        }
        else
        {
            ResetEnergyTime();
        }
    }

    /// <summary>Points at the lamp when the player hesitates and no launcher ball can match, each time after a longer wait.</summary>
    private void RefreshEnergyGuide()
    {
        if (!HasLampOpened || !IsCntEngyGuideTime)
        {
            return;
        }

        _cntEnergyTime += Time.Delta;
        if (_cntEnergyTime <= EnergyHintSeconds * _cntShowTime)
        {
            return;
        }

        _cntEnergyTime = 0f;
        if (!IsNewPlayerGuideActice() && !IsShowEnergyObj() && !Battle.IsGameValidShot())
        {
            ShowEnergyObj();
        }
    }

    private void ShowEnergyObj()
    {
        _energyGuideGo.Active = true;
        _energyGuideGo["Finger"].Position = ripple_Ball.Position;
        _cntShowTime++;
    }

    /// <summary>Lets the fire-ball booster hop to draw the eye.</summary>
    private void TipUseColorBall()
    {
        if (State != GameState.WinProccess && _colorBallTip is not { IsRunning: true })
        {
            _colorBallTip = StartRoutine(ColorBallTip());
        }
    }

    private IEnumerator<Wait> ColorBallTip()
    {
        // Remembered once, so that a hop cut short by the end of a level cannot leave the icon adrift.
        var (place, scale) = _boosterIconRest ??= (_fireBallBtnIcon.LocalPosition, _fireBallBtnIcon.LocalScale);
        Tween.MoveBy(_fireBallBtnIcon, Vector3.UnitY * BoosterHopHeight, BoosterRiseSeconds);
        Tween.Scale(_fireBallBtnIcon, BoosterHopScale, BoosterRiseSeconds);
        yield return Wait.Seconds(BoosterHoldSeconds);
        Tween.MoveLocal(_fireBallBtnIcon, place, BoosterDropSeconds);
        Tween.Scale(_fireBallBtnIcon, scale, BoosterDropSeconds);
        yield return Wait.Seconds(BoosterDropSeconds + BoosterRestSeconds);
    }

    private void SettleBoosterIcon()
    {
        if (_boosterIconRest is var (place, scale))
        {
            Tween.StopAll(_fireBallBtnIcon);
            _fireBallBtnIcon.LocalPosition = place;
            _fireBallBtnIcon.LocalScale = scale;
        }
    }

    private void DismissCombineHint()
    {
        GameBattleMgr.G_IsCanShowNormalCombineGuide = false;
        GameBattleMgr.G_IsHadShowNormalCombineGuide = true;
        _isNeedDelayCombineNormalGuide = true;
        CallDelayed(DelayShowCombineNormalGuide, CombineHintRestSeconds);
        OnlyCloseGuideObj();
    }

    private void DelayShowCombineNormalGuide() => _isNeedDelayCombineNormalGuide = false;
}
