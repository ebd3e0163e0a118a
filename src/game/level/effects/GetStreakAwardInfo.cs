namespace Tumblewick;

public sealed record GetStreakAwardInfo
{
    /// <summary>The award's position in <see cref="LevelData.streakBonusConfig"/>.</summary>
    public int cutStreakBonusIdx;
}
