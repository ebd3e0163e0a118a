/*
 * BattleEffectInfoNode.CompareTo compares these values, so declaration order puts StreakBonus_Gold
 * before FlyStars before StreakBonus_Item.
 */
namespace Tumblewick;

public enum BatEffectType
{
    None,
    StreakBonus_Gold,
    FlyStars,
    StreakBonus_Item,
}
