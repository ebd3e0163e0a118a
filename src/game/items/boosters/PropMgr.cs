namespace Tumblewick;

/// <summary>The player's boosters: their counts, prices, names and pictures.</summary>
public sealed partial class PropMgr : Component
{
    public required Sprite[] AwardImageAry;
    public required Sprite[] PropIntroImageAry;
    public required Sprite[] PropIntroTitleImageAry;

    public int _randomDelTri = 100;
    public int _randomAdd3Sprite = 100;
    public int _randomAdd6Mirror = 100;
    public int _randomAdd3HelpItem = 100;

    /// <summary>The price of each kind that has no price rule of its own, indexed by <see cref="BoostType"/>.</summary>
    public readonly List<int> prices = [];
    public readonly Dictionary<BoostType, string> PropName = [];
    public readonly Dictionary<BoostType, string> PropDesc = [];

    public static PropMgr Instance => throw new NotImplementedException();
}
