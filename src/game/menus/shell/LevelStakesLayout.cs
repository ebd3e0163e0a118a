namespace Tumblewick;

/// <summary>
/// Where a dialog puts what giving the level up loses: the gold group and the gift dish, each alone
/// or side by side with the other.
/// </summary>
internal readonly record struct LevelStakesLayout(Vector3 LoneGold, Vector3 PairedGold, Vector3 LoneDish, Vector3 PairedDish)
{
    /// <summary>Writes the warning and shows the gold and the dish that are at stake, in their places.</summary>
    public void Show(LevelStakes stakes, Label warning, Node gold, Node dish)
    {
        warning.Text = stakes.Warning;
        gold.Active = stakes.HasGold;
        gold.LocalPosition = stakes.HasStreak ? PairedGold : LoneGold;
        dish.Active = stakes.HasStreak;
        dish.LocalPosition = stakes.HasGold ? PairedDish : LoneDish;
    }
}
