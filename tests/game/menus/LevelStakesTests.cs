/*
 * Opens the two dialogs that warn before a level is given up, after a pause or when the moves run
 * out, and checks what they list as lost. Each case sets the streak in the preferences and the
 * gold on the battle panel, takes the way to its dialog, and compares the nodes and the warning
 * with those stakes.
 */
using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class LevelStakesTests
{
    [Theory]
    [InlineData("MenuPause", 0, 2)]
    [InlineData("MenuPause", 1234, 0)]
    [InlineData("MenuPause", 1234, 2)]
    [InlineData("MenuAddMoves", 0, 0)]
    [InlineData("MenuAddMoves", 0, 2)]
    [InlineData("MenuAddMoves", 1234, 0)]
    [InlineData("MenuAddMoves", 1234, 2)]
    public void Giving_up_shows_only_the_gold_and_the_gift_at_stake_side_by_side(string dialog, int gold, int streak) => Scenario.Run(game =>
    {
        Prefs.SetInt("StreakCount", streak);
        game.EnterLevel();
        BattlePanel.Instance.GetGoldNum = gold;
        if (dialog == "MenuPause")
        {
            game.Click("BattlePanel/Pause");
            game.Click("MenuSettings/Exit");
            game.Click("MenuPause/Quit");
            game.Wait(0.5f);
        }
        else
        {
            game.RunOutOfMoves();
        }

        var shownGold = GameDriver.Locate($"{dialog}/Gold");
        var gift = GameDriver.Locate($"{dialog}/Gift");
        Assert.Equal((gold > 0, streak > 0), (shownGold is not null, gift is not null));
        var warning = TextOf($"{dialog}/Loss");
        // Gold is also named when nothing is at stake: gold 0 and streak 0 expect (false, true),
        // while gold 0 and streak 2 expect (true, false).
        Assert.Equal((streak > 0, gold > 0 || streak == 0), (warning.Contains("Princess gift", StringComparison.Ordinal), warning.Contains("golds", StringComparison.Ordinal)));
        if (shownGold is not null)
        {
            // The cases with gold all use 1234, so one text fits them.
            Assert.Equal("1,234", TextOf($"{dialog}/Amount"));
        }

        if (shownGold is not null && gift is not null)
        {
            Assert.True(gift.LocalPosition.X < shownGold.LocalPosition.X);
        }
    });
}
