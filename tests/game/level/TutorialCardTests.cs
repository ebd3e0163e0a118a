/*
 * Adds a Tutorial to a running level and checks, one step later, that it either shows the level's
 * card or hides its node and lets play go on.
 */
namespace Tumblewick.Tests;

public sealed class TutorialCardTests
{
    /// <summary>Card 0 is level 1's; the later levels with a card are 11, 15, 17, 26 and 41.</summary>
    [Theory]
    [InlineData(8, 7)]
    [InlineData(41, 12)]
    [InlineData(9, -1)]
    public void A_level_shows_its_own_card_and_one_without_a_card_goes_on_playing(int level, int card) => Scenario.Run(game =>
    {
        game.StartLevel("1 2 3 4", launcher: "1", number: level);
        // Blocked beforehand, so that Playing at the end has to be the tutorial's doing.
        GameEvent.Instance.GameStatus = GameState.BlockedGame;
        var cards = Enumerable.Range(0, 13).ToArray();
        var node = new Node("Card");
        var tutorial = node.Add(new Tutorial
        {
            label = node.AddChild("Text").Add<Label>(),
            picture = node.AddChild("Picture").Add<Image>(),
            labels = Array.ConvertAll(cards, i => $"card {i}"),
            pictures = Array.ConvertAll(cards, _ => Sprite.White),
        });

        game.Step();

        // A card of -1 means none: level 9 gives an empty label, an inactive node and Playing.
        Assert.Equal(card < 0 ? ("", false, GameState.Playing) : ($"card {card}", true, GameState.BlockedGame),
            (tutorial.label.Text, node.Active, game.State));
    });
}
