namespace Tumblewick;

public sealed partial class GameMgr
{
    /// <summary>The win-gold multiplier of the chosen card: 1, 1.2, 1.5, 1.7 or 2.</summary>
    public float nTimesAwardGemsVal = 1f;

    /// <summary>Boosters that the player has received for the first time.</summary>
    public List<BoostType> firstGetAwardTipList { get; } = [];
}
