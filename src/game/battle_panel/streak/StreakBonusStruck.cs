namespace Tumblewick;

/// <summary>What one fill of the streak meter takes and pays.</summary>
/// <param name="StreakAwardType">The kind of the main award.</param>
/// <param name="StreakAwardNum">Its amount.</param>
/// <param name="StreakNum">The lights to fill.</param>
/// <param name="StreakScore">The score added when an award arrives.</param>
/// <param name="ExtraStreakAwardType">The kind of a second award, or <see cref="BoostType.None"/>.</param>
/// <param name="ExtraStreakAwardNum">Its amount.</param>
public readonly record struct StreakBonusStruck(
    BoostType StreakAwardType,
    int StreakAwardNum,
    int StreakNum,
    int StreakScore,
    BoostType ExtraStreakAwardType,
    int ExtraStreakAwardNum)
{
    /// <summary>The award that takes this one back.</summary>
    public StreakBonusStruck Negated() =>
        this with { StreakScore = -StreakScore, StreakAwardNum = -StreakAwardNum, ExtraStreakAwardNum = -ExtraStreakAwardNum };
}
