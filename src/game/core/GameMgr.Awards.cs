/*
 * Grants box and wheel awards and uses up win-gold multiplier cards. GetAwardCB has BoosterOf
 * translate the award type, then passes the count to InitScript for gold or to PropMgr for the
 * rest. ReduceNTimesAwardProp turns nTimesAwardGemsVal into text, from which
 * ChangeNTimesAwardStringToType finds the card to deduct.
 */
namespace Tumblewick;

public sealed partial class GameMgr
{
    /// <summary>The win-gold multiplier of the chosen card: 1, 1.2, 1.5, 1.7 or 2.</summary>
    public float nTimesAwardGemsVal = 1f;

    /// <summary>Boosters that the player has received for the first time.</summary>
    public List<BoostType> firstGetAwardTipList { get; } = [];

    /// <summary>Grants the award of a box or of the wheel.</summary>
    public void GetAwardCB(BoxAwardStruck awardInfo)
    {
        var (type, count) = awardInfo;
        switch (BoosterOf(type))
        {
            case BoostType.Gold:
                InitScript.Instance.AddGems(count);
                break;
            case (BoostType.HarvestTimeAddPercent30Gold or BoostType.HarvestTimeReducePercent50Time) and var boost:
                PropMgr.Instance.AddHarvestProp(boost, count);
                break;
            // This matches any booster that is not null, so the cases with special handling have
            // to stand above it.
            case { } booster:
                PropMgr.Instance.AddPropNum(booster, count);
                break;
            default:
                // Reached when BoosterOf returns null: the award is logged and nothing is granted.
                Log.Error($"没有设置获得奖励内容:{type}");
                break;
        }
    }

    /// <summary>
    /// The text must match exactly: "2" gives TowTimeProp, but "2.0" falls through to OneTimesProp,
    /// which stands for no card.
    /// </summary>
    public BoostType ChangeNTimesAwardStringToType(string changeVal) => changeVal switch
    {
        "1.2" => BoostType.OnePointTowTimesProp,
        "1.5" => BoostType.OnePointFiveTimesProp,
        "1.7" => BoostType.OnePointSenvenTimesProp,
        "2" => BoostType.TowTimeProp,
        _ => BoostType.OneTimesProp,
    };

    /// <summary>Uses up the multiplier card with which a level was started, if any.</summary>
    public void ReduceNTimesAwardProp()
    {
        // A factor of 2 formats as "2" and costs one TowTimeProp; a factor of 1 formats as "1",
        // matches no card and costs nothing.
        var card = ChangeNTimesAwardStringToType($"{nTimesAwardGemsVal}");
        if (card != BoostType.OneTimesProp)
        {
            PropMgr.Instance.AddPropNum(card, -1);
        }
    }

    /// <summary>
    /// A new award type needs an arm here, or GetAwardCB will only log it.
    /// </summary>
    private static BoostType? BoosterOf(BoxAwardType type) => type switch
    {
        BoxAwardType.Gold => BoostType.Gold,
        BoxAwardType.ColorBallBoost => BoostType.ColorBallBoost,
        BoxAwardType.AddFiveBall => BoostType.AddFiveBall,
        BoxAwardType.ReCallProp => BoostType.ReCallProp,
        BoxAwardType.FireBall => BoostType.FireBall,
        BoxAwardType.FreeHarvest => BoostType.FreeHarvest,
        BoxAwardType.FreeUseProp => BoostType.FreeUseProp,
        BoxAwardType.OnePointTowTimesProp => BoostType.OnePointTowTimesProp,
        BoxAwardType.OnePointFiveTimesProp => BoostType.OnePointFiveTimesProp,
        BoxAwardType.OnePointSenvenTimesProp => BoostType.OnePointSenvenTimesProp,
        BoxAwardType.TowTimeProp => BoostType.TowTimeProp,
        BoxAwardType.HarvestTimeAddPercent30Gold => BoostType.HarvestTimeAddPercent30Gold,
        BoxAwardType.HarvestTimeReducePercent50Time => BoostType.HarvestTimeReducePercent50Time,
        _ => null,
    };
}
