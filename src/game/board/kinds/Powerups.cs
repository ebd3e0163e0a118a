namespace Tumblewick;

/// <summary>The power that a ball sets off when it lands or bursts.</summary>
public enum Powerups
{
    NONE = 0,
    FIRE = 1,
    GROW = 2,
    WATER = 3,
    TRIPLE = 4,
    MIRROR = 5,
    LARSER = 6,
    XCLEAR = 7,
    MICLEAR = 8,
}
