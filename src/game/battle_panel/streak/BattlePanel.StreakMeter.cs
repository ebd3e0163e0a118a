namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required Node _streakBonusObj;

    /// <summary>The parent of the lights; each has the children "selectState" and "originStatue_glow".</summary>
    public required Node StreakBonusState;

    /// <summary>Lit marks: red, yellow, green, blue, violet, orange, and one for rainbow and power balls.</summary>
    public required Sprite[] lightImages;

    public int currentStreakBonusIdx;
    public int currentClickLightNum;
    public int maxStreakNum = 6;
}
