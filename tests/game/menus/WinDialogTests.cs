/*
 * Wins levels and checks that the gold, the streak and the level offered next come out right
 * however the win dialog is left. Payouts are worked out from the saved gold, starting at Gold
 * less the price of the play. The timing test plays a fresh scenario for each delay and compares
 * the results afterwards.
 */
using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class WinDialogTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_win_pays_and_counts_the_same_whenever_the_dialog_is_left(int multiplier)
    {
        float[] waits = [0.1f, 0.5f, 2f, 2.7f, 8f];
        var outcomes = waits.Select(seconds => new Scenario().Play(game =>
        {
            Prefs.SetInt("PlayMultiplier", multiplier);
            Prefs.SetInt("StreakCount", 2);
            game.WinLevel();
            var collected = BattlePanel.Instance.GetGoldNum;
            game.Wait(seconds);
            GameGuiMgr.Instance.MenuWinUi!.Require<AnimationManager>().Next();
            game.WaitForMenu(Menus.Play);

            // Starting cost multiplier times Price, so that is taken off the starting gold first;
            // what remains of the difference is the payout alone.
            var paid = Prefs.GetInt("Gems") - (Gold - (multiplier * Price));
            Assert.True(paid > collected);
            Assert.Equal((paid, 3), (GameBattleMgr.lastGameWinGoldNum, Prefs.GetInt("StreakCount")));
            if (multiplier == 1)
            {
                return paid;
            }

            // The bonus is drawn at the moment it is paid, so only its range is the same.
            var beforeBonus = GameBattleMgr.lastGameWinGoldNumBeforeBeiLv;
            var (low, high) = WinPayout.BonusRange(multiplier, multiplier * Price, beforeBonus);
            // BonusRange can return a high below its low, as with 160 and 120 in the last test;
            // the range then narrows to low.
            Assert.InRange(paid - beforeBonus, low, Math.Max(low, high));
            return beforeBonus;
        })).ToList();

        Assert.Single(outcomes.Distinct());
    }

    [Fact]
    public void Closing_the_window_during_the_stars_keeps_the_gold() => Scenario.Run(game =>
    {
        game.WinLevel();
        var collected = BattlePanel.Instance.GetGoldNum;
        game.Wait(1f);
        game.Quit();

        Assert.True(Prefs.GetInt("Gems") > Gold - Price + collected);
    });

    [Theory]
    [InlineData("Next", StoryLevel + 1)]
    [InlineData("Replay", StoryLevel)]
    public void A_win_short_of_three_stars_leads_on_or_to_a_replay(string button, int offered) => Scenario.Run(game =>
    {
        game.WinLevel(keys: "STARS 1/90000/99000");
        game.Wait(4f);
        // The amount is shown with thousands separators, which int.Parse rejects by default.
        var shown = int.Parse(TextOf("MenuWin/Amount").Replace(",", ""));
        // A second click must neither pay again nor skip a level.
        game.DoubleClick($"MenuWin/{button}");
        game.WaitForMenu(Menus.Play);

        Assert.Equal((offered, Gold - Price + shown), (Prefs.GetInt("OpenLevel"), InitScript.Gems));
    });

    [Theory]
    [InlineData(2, 400, 900, 160, 120)]
    [InlineData(3, 300, 200, 180, 540)]
    public void The_bonus_range_shrinks_by_what_the_level_paid_beyond_its_price(int multiplier, int price, int gold, int low, int high) =>
        Assert.Equal((low, high), WinPayout.BonusRange(multiplier, price, gold));
}
