namespace Tumblewick;

// The map refuses clicks while something plays on it, but never for long.
public sealed partial class InitScript
{
    private const float LongestRefusal = 5f;

    public bool isShowGoldEff;
    public bool isShowMapStarEff;

    private float _reCountClickTime;
    private float _reCountShowStarEffTime;
    private float _reCountWayPointMoving;

    private static WaypointsMover? Mover => LevelsMap._instance.OrNull()?.WaypointsMover;

    /// <summary>The harvest button, unlike the rest of the map, answers while a guide is showing.</summary>
    public bool IsMapCanResponseClick(bool isFormHarvestClick)
    {
        var isBusy = Mover is { _isRunning: true } || !LevelsMap.isCanClickLevel || isShowMapStarEff || isShowGoldEff
            || (!isFormHarvestClick && GetMapNewPlayerGuideActive()) || IsHarvestShowUnderWay;
        if (isBusy)
        {
            Log.Info("正在播放金币动画或正在引导");
        }

        return !isBusy;
    }

    private static void ClearWhenStuck(ref bool flag, ref float seconds)
    {
        seconds = flag ? seconds + Time.Delta : 0f;
        if (seconds >= LongestRefusal)
        {
            (flag, seconds) = (false, 0f);
        }
    }

    private void ReleaseStuckGate()
    {
        ClearWhenStuck(ref isShowGoldEff, ref _reCountClickTime);
        ClearWhenStuck(ref isShowMapStarEff, ref _reCountShowStarEffTime);
        if (Mover is { } mover)
        {
            ClearWhenStuck(ref mover._isRunning, ref _reCountWayPointMoving);
        }
    }
}
