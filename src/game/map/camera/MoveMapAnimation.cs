namespace Tumblewick;

/// <summary>Presents a new chapter: the camera glides from its top to its bottom while the nodes pop in.</summary>
public sealed class MoveMapAnimation : Component
{
    public required Curve _moveCurve;
    public required float _moveSpeed;
    public float _timeScale = 1f;
    public float _perShowTime = 0.5f;
    public float _delayShowMenuPlay = 1.5f;

    private readonly CurveMove _glide = new();

    /// <summary>The nodes still to be revealed.</summary>
    private List<MapLevel> _mapLevels = [];
    private int _openLevel;

    private static LevelsMap Map => LevelsMap._instance;

    private MapCamera View => Node.Require<MapCamera>();

    public void InitMapLevle()
    {
        _mapLevels = [.. Map.GetMapLevels()];
        Map.HideHead();
    }

    public void HideMapLevel() => _mapLevels.ForEach(level => level.Node.Active = false);

    public void PlayMoveMap(Vector3 start, Vector3 end)
    {
        // The camera glides on from where it is; its first frame puts it near the start.
        _glide.Begin(Node, start, end, _moveSpeed, placesAtStart: false);
        HideMapLevel();
        StartRoutine(CoroutineForShowMapLevel());
    }

    public void StopPlaying() => _glide.Stop();

    protected override void OnUpdate() => _glide.Advance(_moveCurve, _timeScale);

    protected override void OnDisable()
    {
        StopPlaying();

        // The nodes and the input outlive this scene, so a level that starts during the sweep must get them back.
        if (!Engine.HasShutDown && View.isReadyShowAllMapLevel)
        {
            _mapLevels.ForEach(level => level.Node.Active = true);
            ReleaseMap();
        }
    }

    private IEnumerator<Wait> CoroutineForShowMapLevel()
    {
        GameMgr.Instance.isShowAllMapLevel = true;
        Map.HideHead();
        Ui.InputEnabled = false;
        _openLevel = _mapLevels[0].Number;
        while (_mapLevels.Count > 0)
        {
            RevealHighest();
            yield return Wait.Seconds(_perShowTime);
        }

        yield return Wait.Seconds(_perShowTime);
        FinishSweep();
    }

    private void RevealHighest()
    {
        var level = _mapLevels[^1];
        Sounds.PlaySound(Sounds.guanqiazhanshi);
        level.Node.Active = true;
        level.PlayAnimation();
        _mapLevels.RemoveAt(_mapLevels.Count - 1);
    }

    private void ReleaseMap()
    {
        GameMgr.Instance.isShowAllMapLevel = false;
        Map.ShowHead();
        Ui.InputEnabled = true;
        View.isReadyShowAllMapLevel = false;
    }

    private void FinishSweep()
    {
        ReleaseMap();
        Prefs.SetInt(Map.SweepShownKey, 1);
        Map.UpdateMapLevels();
        CallDelayed(ShowMenuPlay, GameParasConfig.Instance.DelayShowMenuPlay + _delayShowMenuPlay);
    }

    private void ShowMenuPlay() => Map.ShowNextMenu(_openLevel);
}
