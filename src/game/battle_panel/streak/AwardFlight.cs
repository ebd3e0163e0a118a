namespace Tumblewick.Views;

/// <summary>A streak award, or its extra, on the way to its target.</summary>
/// <param name="streakStruck">The award, with negated amounts when it is being taken back.</param>
/// <param name="destroyObj">The flying icon.</param>
/// <param name="isExtraAward">Whether this is the extra.</param>
/// <param name="moveTargetPos">Where the flight ends.</param>
internal sealed record AwardFlight(StreakBonusStruck streakStruck, Node destroyObj, bool isExtraAward, Vector3 moveTargetPos)
{
    public BoostType Kind => isExtraAward ? streakStruck.ExtraStreakAwardType : streakStruck.StreakAwardType;

    public int Amount => isExtraAward ? streakStruck.ExtraStreakAwardNum : streakStruck.StreakAwardNum;
}
