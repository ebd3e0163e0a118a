/*
 * Adds an "Items" node to the level scene, with the managers for combined items and start items on
 * it. AddTo fills their fields directly, so it takes the moves counter's animator from the caller
 * and hands it to the second manager.
 */
namespace Tumblewick.Content;

/// <summary>The managers of combined items and start items in the level scene.</summary>
internal static class ItemScenery
{
    /// <summary>
    /// Shared by the template fields of both managers. Its builder throws NotImplementedException
    /// when it runs, not when the field is assigned.
    /// </summary>
    private static readonly Template Unwritten = new("Unwritten", _ => throw new NotImplementedException());

    public static void AddTo(Node scene, Animator movesCounter)
    {
        var items = scene.AddChild("Items");
        items.Add(new CombineItemMgr
        {
            rowbombFlyEffect = Unwritten,
            bombFlyEffect = Unwritten,
            smallBombFlyEffect = Unwritten,
            _combineProgress = Unwritten,
            _combineUpBallProgress = Unwritten,
            _combineZuHeQiu = Unwritten,
            _combineBallSpriteAry = [],
            _combineMoveTime = 0.3f,
        });
        items.Add(new StartGameItemMgr
        {
            _streakRewardEff = Unwritten,
            _propStartEff = Unwritten,
            _maskBallEff = Unwritten,
            _lianShenAddBallNumEff = Unwritten,
            _propAddOneEff = Unwritten,
            _propAddOneEff_littleBomb = Unwritten,
            _movesAnimation = movesCounter,
        });
    }
}
