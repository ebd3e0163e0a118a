namespace Tumblewick;

public sealed partial class GameMgr
{
    /// <summary>The level being offered or played has no stars yet.</summary>
    public bool isNewLevel;

    public bool isOpenStreak = true;

    /// <summary>The win streak with which the level was entered.</summary>
    public int streakRewardsId = -1;

    // The start items switched on in the play dialog.
    public bool isUseRandomDelTri;
    public bool isUseRandomAdd3Sprite;
    public bool isUseRandomAdd6Mirror;
    public bool isUseRandomAdd3HelpItem;

    /// <summary>The play dialog's gold multiplier applies to this level's prices and rewards.</summary>
    public bool IsUseMenuPlayMultiplier;

    /// <summary>What was paid for the level that is loading, and is owed back if its file cannot be read.</summary>
    public int GoldPaidForTry;

    /// <summary>A fire ball was just bought; the next ball that is given a power counts as bought.</summary>
    public bool tagForBuyExtraBall;

    // What the player did in this level, for analytics.
    public float startLevelSinceStartUp;
    public int cntRecallTime;
    public int cntUserChangeBallTime;
    public int cntGetSBNum;
    public int cntUseFreeExtraBall;
    public int cntUseBuyExtraBall;
    public int cntUseExtraBubble;

    /// <summary>No level has been entered since the map was last loaded.</summary>
    public bool RestartCountTime = true;

    public float GoInGameSceneTime;
    public float GoOutGameSceneTime;

    /// <summary>Seconds spent away from the map, which the harvest countdown catches up on.</summary>
    public float PassGameTime;

    public void ResetBattleCntValue()
    {
        cntRecallTime = 0;
        cntUserChangeBallTime = 0;
        cntGetSBNum = 0;
        cntUseFreeExtraBall = 0;
        cntUseBuyExtraBall = 0;
        cntUseExtraBubble = 0;
        tagForBuyExtraBall = false;
    }

    /// <summary>A level has loaded. Retries without a visit to the map count from the first try.</summary>
    public void StartCountingTimeAway()
    {
        if (RestartCountTime)
        {
            RestartCountTime = false;
            GoInGameSceneTime = Time.Now;
        }
    }

    /// <summary>The map has loaded: works out how long the player was away from it.</summary>
    public void ResetHarvestTime()
    {
        if (!RestartCountTime)
        {
            GoOutGameSceneTime = Time.Now;
        }

        PassGameTime = GoOutGameSceneTime - GoInGameSceneTime;
        RestartCountTime = true;
        GoInGameSceneTime = GoOutGameSceneTime = 0f;
    }

    /// <summary>Has the level's gold counter show a changed balance.</summary>
    public void UpdateBattlePanelInfo() => Panel.OrNull()?.UpdateTempGems();
}
