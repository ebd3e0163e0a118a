namespace Tumblewick;

/// <summary>What a prize box or a piece of the lottery wheel pays.</summary>
public enum BoxAwardType
{
    ExtraSwitchBallsBoost,
    ColorBallBoost,
    Gold,
    AddFiveBall,
    ReCallProp,
    FireBall,
    FreeHarvest,
    FreeUseProp,
    OnePointTowTimesProp,
    OnePointFiveTimesProp,
    OnePointSenvenTimesProp,
    TowTimeProp,
    HarvestTimeAddPercent30Gold,
    HarvestTimeReducePercent50Time,
}
