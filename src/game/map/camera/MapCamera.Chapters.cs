namespace Tumblewick;

public sealed partial class MapCamera
{
    /// <summary>How far inside a chapter the view arrives, so that it does not stand on the edge that leads back.</summary>
    private const float ArrivalMargin = 0.5f;

    /// <summary>A first-visit sweep has been prepared and has not finished.</summary>
    public bool isReadyShowAllMapLevel;

    private bool isChangeLoadNextMap;
    private Vector3 _moveStartPos;
    private Vector3 _moveEndPos;

    private MoveMapAnimation Sweep => Node.Require<MoveMapAnimation>();

    /// <summary>Goes to the next or the previous chapter behind the curtain, if the player has reached it.</summary>
    public void StartChangBigMap(bool isForward)
    {
        if (isChangeLoadNextMap)
        {
            return;
        }

        var map = LevelsMap._instance;
        var target = map.LoadMapIdx + (isForward ? 1 : -1);
        map.isHadChangeMap = false;
        if (target < 0 || target > map.passMapMaxIdx)
        {
            Log.Info(target < 0 ? "已经在最低端" : "已经在最大通关地图");
            return;
        }

        StartRoutine(StartLoadNextBigMap(target, isForward));
    }

    /// <summary>Prepares the sweep over a chapter that is seen for the first time.</summary>
    public void ShowAllLevelItem()
    {
        Sweep.InitMapLevle();
        Sweep.HideMapLevel();
        isReadyShowAllMapLevel = true;
        _moveStartPos = Node.Position.WithY(TopLimit);
        _moveEndPos = Node.Position.WithY(BottomLimit);
        SetPosition(_moveStartPos.XY());
        CancelDelayed(DelayPlayMoveMap);
        CallDelayed(DelayPlayMoveMap, GameParasConfig.Instance.DelayShowAllMapItem);
    }

    private void DelayPlayMoveMap() => Sweep.PlayMoveMap(_moveStartPos, _moveEndPos);

    private IEnumerator<Wait> StartLoadNextBigMap(int target, bool isForward)
    {
        isChangeLoadNextMap = true;
        Sounds.PlaySound(Sounds.mubu);
        DataReportMgr.Instance.LogChangeMapEvent(target);
        var curtain = InitScript.Instance.changeMapAnima;
        curtain.Node.Active = true;
        var halfSeconds = curtain.Play("move") / 2f;
        yield return Wait.Seconds(halfSeconds);

        EnterChapter(target, isForward);
        yield return Wait.Seconds(halfSeconds - GameParasConfig.Instance.CloseMapEffTime);

        isChangeLoadNextMap = false;
        curtain.Node.Active = false;
    }

    private void EnterChapter(int chapter, bool isForward)
    {
        var map = LevelsMap._instance;
        map.LoadMapIdx = chapter;
        map.LoadLevelInfo();
        if (!isReadyShowAllMapLevel)
        {
            SetPosition(new Vector2(Node.Position.X, isForward ? BottomLimit + ArrivalMargin : TopLimit - ArrivalMargin));
        }

        map.isHadChangeMap = true;
        map.UpdateGoldLevelBg();
    }
}
