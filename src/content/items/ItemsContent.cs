/*
 * Builds the inventory's picture lists and attaches the two item managers to a level. AddManagers
 * puts each manager on a child node of its own and fills its fields with effect templates from
 * MergeEffects, StartItemEffects and StreakDish. StartItemIcons makes a new array at each read.
 * The parade shows it in order and the gift notice drops its first entry, so reordering it reaches
 * beyond this class.
 */
namespace Tumblewick.Content;

/// <summary>The booster inventory, and the two managers of items in a level.</summary>
public static class ItemsContent
{
    /// <summary>Kept for the whole run, and made before any label that shows a price.</summary>
    public static readonly Template Inventory = new("PropMgr", root => root.Add(new PropMgr
    {
        AwardImageAry =
        [
            "icons/coin", "balls/rainbow", "boosters/add_five", "boosters/undo", "balls/fire", "boosters/free_harvest", "boosters/free_use",
            "boosters/times_1_2", "boosters/times_1_5", "boosters/times_1_7", "boosters/times_2", .. StartItemIcons,
        ],
        PropIntroImageAry = ["balls/fire", .. StartItemIcons, "balls/laser", "balls/starburst"],
        PropIntroTitleImageAry =
        [
            "boosters/titles/bomb", "boosters/titles/breaker", "boosters/titles/fairies", "boosters/titles/pots",
            "boosters/titles/skills", "boosters/titles/laser", "boosters/titles/starburst",
        ],
    }));

    /// <summary>In the order of <see cref="ItemEffctSubType"/>.</summary>
    public static Sprite[] StartItemIcons => ["boosters/breaker", "boosters/fairies", "boosters/pots", "boosters/skills"];

    public static void Register() => Templates.Register(BoostShopView.Template);

    /// <param name="parent">The level scene.</param>
    /// <param name="movesAnimation">The moves counter's animator, which has the clip "moves_alert_+3".</param>
    public static void AddManagers(Node parent, Animator movesAnimation)
    {
        // The thrown templates differ in size as well as picture, with the small bomb at 0.85, the
        // row bomb at 1 and the big one at 1.25. Two swapped fields would still compile.
        parent.AddChild("CombineItemMgr").Add(new CombineItemMgr
        {
            rowbombFlyEffect = MergeEffects.ThrownRowBomb,
            bombFlyEffect = MergeEffects.ThrownBigBomb,
            smallBombFlyEffect = MergeEffects.ThrownSmallBomb,
            _combineProgress = MergeEffects.HoldFeedback,
            _combineUpBallProgress = MergeEffects.BoardMerge,
            _combineZuHeQiu = MergeEffects.MeltingPair,
            _combineBallSpriteAry = ["balls/fire", "balls/water", "balls/mirror", "balls/cross"],
            _combineMoveTime = 0.3f,
        });
        // Parade and ExtraMoves read StartGameItemMgr.instance while they are built. Without an
        // instance the parade is centred as if for one item, and the gift's label is a bare plus
        // sign.
        parent.AddChild("StartGameItemMgr").Add(new StartGameItemMgr
        {
            _streakRewardEff = StreakDish.Template,
            _propStartEff = StartItemEffects.Parade,
            _maskBallEff = StartItemEffects.Mask,
            _lianShenAddBallNumEff = StartItemEffects.ExtraMoves,
            _propAddOneEff = StartItemEffects.Arrival,
            _propAddOneEff_littleBomb = StartItemEffects.StandIn,
            _movesAnimation = movesAnimation,
        });
    }
}
