namespace Tumblewick;

/// <summary>The colour that a ball counts as. Level files number the plain colours differently.</summary>
public enum ItemColor
{
    BLUE = 1,
    GREEN = 2,
    RED = 3,
    VIOLET = 4,
    YELLOW = 5,
    ORANGE = 6,
    random = 7,
    Unbreakable = 8,
    TwoColor = 9,
    TwoColorRandom = 10,
    TimingRandom = 11,
    GoldBall = 12,
}
