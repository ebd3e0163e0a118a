namespace Tumblewick;

/// <summary>Shows how many picks the stars of a box's levels have earned, and opens the box once it is reached.</summary>
public sealed class MenuBoxAward : Component
{
    public required Label MenuTitle;
    public required Label UnLockDesc;
    public required Label StarNum;
    public required Node LockObj;
    public required Node UnLockObj;
    public bool BoxAwardLocked;
    public int BoxAwardLevelNumber;

    private int _startLevel;

    private static LevelsMap Map => LevelsMap._instance;

    /// <summary>Takes the player to the level where more stars are to be had.</summary>
    public void BoxAwardGoBtn()
    {
        _startLevel = FindLevelToImprove();
        Log.Info($"_startLevel:{_startLevel}");
        Map.MoveCameraToLevel(_startLevel, isNeedMoveWayPoint: false);
        Menus.Hide(Menus.BoxAward);
        State = GameState.Map;
    }

    public void GetBoxAwardBtn()
    {
        Menus.Hide(Menus.BoxAward);
        Menus.Show(Menus.GetBoxAward);
    }

    protected override void OnEnable()
    {
        BoxAwardLevelNumber = LevelsMap.SelectLevel;
        BoxAwardLocked = LevelsMap.IsLevelLocked(BoxAwardLevelNumber);
        var range = Map.GetBoxAwardLevelInfo(BoxAwardLevelNumber);
        var stars = Map.GetAllUnLockStarNum(range);
        Map.GetBoxAwardNeedStar((range[0] - range[1]) * GameConstants.AllStars, stars);

        StarNum.Text = $"{stars}";
        UnLockDesc.Text = $"Pick <color=#a40053>{Map.GetBoxAwartTimes}</color> prizes";
        LockObj.Active = BoxAwardLocked;
        UnLockObj.Active = !BoxAwardLocked;
        MenuTitle.Text = BoxAwardLocked ? "Crop Incomplete" : "Crop Complete";
    }

    /// <summary>The first level of the range without stars, or else the first that lacks some.</summary>
    private int FindLevelToImprove()
    {
        var start = Map.GetBoxAwardLevelInfo(BoxAwardLevelNumber)[1];
        int? firstLacking = null;
        for (var level = start; level < BoxAwardLevelNumber; level++)
        {
            switch (GameMgr.Instance.LoadLevelStarsCount(level))
            {
                case 0:
                    return level;
                case < GameConstants.AllStars:
                    firstLacking ??= level;
                    break;
            }
        }

        if (firstLacking is null)
        {
            Log.Warn("已解锁全部关卡、全部关卡都获得三星。将跳到开启关卡");
        }

        return firstLacking ?? start;
    }
}
