/*
 * Checks that the lives counter, when its menu is opened a second time, shows the right figure at
 * once, by reading its label before each of 15 frame steps.
 */
namespace Tumblewick.Tests;

public sealed class CounterTests
{
    [Fact]
    public void A_counter_shown_again_shows_its_own_figure_from_the_first_frame() => Scenario.Run(game =>
    {
        game.OfferLevel();
        InitScript.Instance.SpendLife(2);
        game.Click("MenuPlay/Close");
        game.Click("TopBar/Lives");
        game.Wait(1f);
        game.Click("MenuLifeShop/Close");
        game.Wait(1f);

        game.Click("TopBar/Lives");
        var seen = 0;
        for (var frame = 0; frame < 15; frame++)
        {
            foreach (var counter in Scenes.FindAll<Counter>().Where(counter => counter.Name == "Lifes" && counter.Node.ActiveInHierarchy))
            {
                Assert.Equal((frame, "3"), (frame, counter.Node.Require<Label>().Text));
                seen++;
            }

            game.Step();
        }

        // The loop also passes when it finds no active counter, so at least one must have been
        // read.
        Assert.True(seen > 0);
    });
}
