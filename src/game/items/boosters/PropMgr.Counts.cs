namespace Tumblewick;

// Counts live in the save and nowhere else.
public sealed partial class PropMgr
{
    public int GetPropNum(BoostType boostType) => HasCount(boostType) ? Prefs.GetInt(GetPropField(boostType)) : 0;

    /// <summary>Adds to a count, or spends from it with a negative amount. A count never goes below 0.</summary>
    public void AddPropNum(BoostType bType, int addPropNum)
    {
        if (CountKey(bType) is { } key)
        {
            var count = Prefs.GetInt(key);
            KeepFirstGetProp(bType);
            Prefs.SetInt(key, Math.Max(0, count + addPropNum));
            UpdatePropNum(bType);
        }
    }

    /// <summary>Adds harvest boosts, which are counted in seconds of effect.</summary>
    public void AddHarvestProp(BoostType bType, int addPropNum)
    {
        if (CountKey(bType) is { } key)
        {
            Prefs.SetInt(key, Math.Max(0, Prefs.GetInt(key) + (addPropNum * GameParasConfig.Instance.HarvestTimePropCanUseTime)));
        }
    }

    /// <summary>Refreshes whatever shows the count of a kind.</summary>
    public void UpdatePropNum(BoostType bType)
    {
        if (bType == BoostType.FreeHarvest)
        {
            InitScript.Instance.OrNull()?.UpdateHarvestTime();
        }
        else
        {
            Panel.OrNull()?.UpdateBtmPropNum(bType);
        }
    }

    public static bool HasCount(BoostType kind) =>
        Enum.IsDefined(kind) && kind is not (BoostType.Gold or BoostType.MirrorBall or BoostType.OneTimesProp or BoostType.None);

    /// <summary>The key that a kind's count is stored under; empty for a kind without one.</summary>
    public static string GetPropField(BoostType boostType)
    {
        if (!HasCount(boostType))
        {
            Log.Error("没有找到对应的字段: " + boostType);
            return "";
        }

        return boostType switch
        {
            BoostType.ColorBallBoost => "ColorBallPropNum",
            BoostType.AimBoost => "AimBoostPropNum",
            _ => boostType.ToString(),
        };
    }

    private static string? CountKey(BoostType kind)
    {
        var key = GetPropField(kind);
        if (key == "")
        {
            Log.Error("沒有道具字段");
            return null;
        }

        return key;
    }

    /// <summary>Queues a tip for the first of these awards that the player ever gets; they share one flag.</summary>
    private static void KeepFirstGetProp(BoostType awardType)
    {
        var hasTip = awardType is BoostType.ReCallProp or BoostType.FreeHarvest or BoostType.FreeUseProp
            or (>= BoostType.OnePointTowTimesProp and <= BoostType.TowTimeProp);
        if (hasTip && Prefs.GetInt("FirstUseFreeHarvest") == 0)
        {
            Prefs.SetInt("FirstUseFreeHarvest", 1);
            GameMgr.Instance.firstGetAwardTipList.Add(awardType);
        }
    }
}
