/*
 * Static lookups turn strings and BoxAwardType values into kinds by exact, case-sensitive match.
 * Strings that equal a member's name go through Enum.Parse, while prize ids are mapped one by one.
 * The fallback differs by method: AddExtraBall for awards, ColorBallBoost for box names and
 * ReCallProp for prize ids.
 */
namespace Tumblewick;

// From the names and ids of level files and tables to kinds. Whatever is unknown is logged and gets a stand-in.
public sealed partial class PropMgr
{
    /// <summary>
    /// Converts by name, so each defined BoxAwardType member needs a BoostType member of the same
    /// name, or Enum.Parse throws. An undefined value prints as its number and becomes
    /// AddExtraBall.
    /// </summary>
    public static BoostType ChangeBoxAwardToBoost(BoxAwardType boxAward) =>
        Enum.IsDefined(boxAward) ? Enum.Parse<BoostType>(boxAward.ToString()) : UnknownAward(boxAward.ToString());

    /// <summary>The kind of a streak award's name.</summary>
    public static BoostType changeAwardType(string changeStr) => changeStr switch
    {
        "AddExtraBall" or "Gold" or "ColorBallBoost" or "ExtraSwitchBallsBoost" or "FireBall" or "PlantBall" or "WaterBall"
            or "TripleBall" or "AddFiveBall" or "MirrorBall" or "XClear" or "MIClear" or "LarseShot" or "None" => Enum.Parse<BoostType>(changeStr),
        _ => UnknownAward(changeStr),
    };

    /// <summary>The kind of a box award's name.</summary>
    public static BoxAwardType ChangeBoxAwardStr(string changeStr)
    {
        switch (changeStr)
        {
            // These names must exist in BoxAwardType; adding one here without the member makes
            // Parse throw.
            case "ColorBallBoost" or "Gold" or "AddFiveBall" or "ReCallProp" or "FireBall" or "FreeHarvest" or "FreeUseProp"
                or "OnePointTowTimesProp" or "OnePointFiveTimesProp" or "OnePointSenvenTimesProp" or "TowTimeProp":
                return Enum.Parse<BoxAwardType>(changeStr);
            // Unlike changeAwardType, which keeps this name, a box award of it leaves the switch
            // and becomes ColorBallBoost.
            case "ExtraSwitchBallsBoost":
                Log.Warn("注意这里被替换成了彩虹球");
                break;
            case "AddExtraBall":
                Log.Warn("适配旧数据");
                break;
            // A null string ends up here too.
            default:
                Log.Error("没找到匹配项:" + changeStr + " 。将使用默认配置覆盖");
                break;
        }

        return BoxAwardType.ColorBallBoost;
    }

    /// <summary>The kind of a lottery prize's id.</summary>
    public static BoxAwardType ChangeItemListIdToType(string changeStr) => changeStr switch
    {
        "1001" => BoxAwardType.Gold,
        "1002" => BoxAwardType.OnePointTowTimesProp,
        "1003" => BoxAwardType.OnePointFiveTimesProp,
        "1004" => BoxAwardType.OnePointSenvenTimesProp,
        "1005" => BoxAwardType.TowTimeProp,
        "1006" => BoxAwardType.FreeUseProp,
        "1007" => BoxAwardType.FreeHarvest,
        "1010" or "1013" => BoxAwardType.ReCallProp,
        "1011" => BoxAwardType.AddFiveBall,
        "1012" => BoxAwardType.FireBall,
        "1014" => BoxAwardType.HarvestTimeAddPercent30Gold,
        "1015" => BoxAwardType.HarvestTimeReducePercent50Time,
        _ => UnknownPrize(changeStr),
    };

    private static BoostType UnknownAward(string name)
    {
        Log.Error("没找到匹配项:" + name + " 。将使用默认配置");
        return BoostType.AddExtraBall;
    }

    private static BoxAwardType UnknownPrize(string id)
    {
        Log.Warn("没找到匹配项:" + id + " 。将使用默认配置: ReCallProp");
        return BoxAwardType.ReCallProp;
    }
}
