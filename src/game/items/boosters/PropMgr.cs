/*
 * Works out what a booster costs and holds the name, description and picture tables that other
 * components read through the static Instance. OnCreate has to run first, since it sets that
 * instance and fills the price list. A price request enters at GetPropPrice, which handles the
 * kinds whose price climbs with use, hands the rest to GetStartItemPropPrice and then applies the
 * play multiplier.
 */
namespace Tumblewick;

/// <summary>The player's boosters: their counts, prices, names and pictures.</summary>
public sealed partial class PropMgr : Component
{
    private const int DefaultPrice = 100;

    private static PropMgr? instance;

    public required Sprite[] AwardImageAry;
    public required Sprite[] PropIntroImageAry;
    public required Sprite[] PropIntroTitleImageAry;

    public int _randomDelTri = DefaultPrice;
    public int _randomAdd3Sprite = DefaultPrice;
    public int _randomAdd6Mirror = DefaultPrice;
    public int _randomAdd3HelpItem = DefaultPrice;

    /// <summary>The price of each kind that has no price rule of its own, indexed by <see cref="BoostType"/>.</summary>
    public readonly List<int> prices = [];
    public readonly Dictionary<BoostType, string> PropName = [];
    public readonly Dictionary<BoostType, string> PropDesc = [];

    public static PropMgr Instance
    {
        get
        {
            if (instance is null)
            {
                Log.Info("PropMgr null!");
            }

            // Until OnCreate has run this is null despite the non-nullable type, so an early
            // caller gets the log line and then fails at its first member access.
            return instance!;
        }
    }

    public int GetPropPrice(BoostType bType)
    {
        // Each use counted by the panel adds the kind's rate, and a missing panel counts as 0
        // uses. A base of 100 with a rate of 20 and 2 uses gives 140.
        var price = bType switch
        {
            BoostType.AddFiveBall => LevelData.addFiveBallGold + (LevelData.addFiveBallGoldAddRate * (Panel.OrNull()?.UseAddFivePropNum ?? 0)),
            BoostType.FireBall => LevelData.fireBallBaseGold + (LevelData.fireBallGoldAddRate * (Panel.OrNull()?.UseFireBallPropNum ?? 0)),
            BoostType.LarseShot => LevelData.larserBallBaseGold + (LevelData.larserBallGoldAddRate * (Panel.OrNull()?.UseLarserBallPropNum ?? 0)),
            BoostType.MIClear => LevelData.mClearBallBaseGold + (LevelData.mClearBallGoldAddRate * (Panel.OrNull()?.UseMClearBallPropNum ?? 0)),
            _ => GetStartItemPropPrice(bType),
        };
        // The three kinds form a single pattern, so the menu flag is required for all of them. The
        // multiplier scales the climbed price too: 140 at multiplier 3 becomes 420.
        var isMultiplied = GameMgr.Instance.IsUseMenuPlayMultiplier && bType is BoostType.ColorBallBoost or BoostType.FireBall or BoostType.AddFiveBall;
        return isMultiplied ? price * Prefs.GetInt(SaveKeys.Multiplier, 1) : price;
    }

    /// <summary>
    /// The four start items read their own fields, so editing prices does not move them. For the
    /// other kinds the enum value is the index and must lie inside the list.
    /// </summary>
    public int GetStartItemPropPrice(BoostType bType) => bType switch
    {
        BoostType.RandomDelTri => _randomDelTri,
        BoostType.RandomAdd3Sprite => _randomAdd3Sprite,
        BoostType.RandomAdd6Mirror => _randomAdd6Mirror,
        BoostType.RandomAdd3HelpItem => _randomAdd3HelpItem,
        _ => prices[(int)bType],
    };

    protected override void OnCreate()
    {
        instance = this;
        InitPropPrices();
        InitPropName();
        InitPropDesc();
    }

    private void InitPropPrices()
    {
        // Clearing first keeps a repeated run from appending a second set of entries.
        prices.Clear();
        prices.AddRange(Enum.GetValues<BoostType>().Select(_ => DefaultPrice));
    }
}
