namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>Award pictures, indexed by <see cref="BoostType"/>.</summary>
    public required Sprite[] _AwardImages;

    // An icon has an image and a label "AddBallNum". A main icon holds its extra as the child "extraAward",
    // which also has a plus sign, "addIcon".
    public required Node StreakAward;
    public required Node ExtraStreakAward;
    public required Node StreakNextAward;
    public required Node ExtraStreakNextAward;

    // Stand-ins that slide along while the meter moves on to the next award.
    public required Node _tempCurrentAward;
    public required Node _tempNextAward;
}
