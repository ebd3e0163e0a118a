namespace Tumblewick;

/// <summary>A star or a streak award waiting for its turn on screen.</summary>
public sealed class BattleEffectInfoNode
{
    public BatEffectType type;
    public GetStarParasInfo? starInfo;
    public GetStreakAwardInfo? streakBonusInfo;

    /// <summary>Orders by type; never answers 0.</summary>
    public int CompareTo(BattleEffectInfoNode other) => other.type < type ? 1 : -1;

    public override string ToString() => $"   {type}  {starInfo}  {streakBonusInfo}";
}
