/*
 * Lets the player act in the gaps of the map's own sequence (gold effect, statue, avatar's walk,
 * offer) and checks that a step still due neither covers nor replaces what the player chose. Each
 * story first waits for the exact gap, acts in it, and then waits long enough for the late step to
 * have shown itself. The final checks compare the whole list of open menus, or the level and state
 * reached.
 */
using static Tumblewick.Tests.MapStories;

namespace Tumblewick.Tests;

/// <summary>A player who acts before the map has made its offer.</summary>
public class EarlyTapTests
{
    [Fact]
    public void A_late_offer_leaves_the_level_that_the_player_has_opened() => Scenario.Run(game =>
    {
        game.ArriveAt(12, "MenuCollectStatue");
        game.Click("MenuCollectStatue/GoOn");
        game.WaitUntil(() => !game.IsOpen("MenuCollectStatue"));
        game.TapLevel(2);
        // Time for the offer that is still due after the statue; had it replaced the choice, Play
        // would start another level than 2.
        game.Wait(2f);
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        Assert.Equal(2, MainBatScript.inst.currentLevel);
    });

    [Fact]
    public void An_offer_due_after_a_statue_leaves_a_level_begun_meanwhile_playing() => Scenario.Run(game =>
    {
        game.ArriveAt(12, "MenuCollectStatue");
        game.Click("MenuCollectStatue/GoOn");
        // Starts loading without the play dialog, so the level begins while the offer is still
        // pending.
        MenuManager.Instance.StartCoroLoadGameScene();
        game.WaitUntil(() => game.IsInLevel);
        game.Wait(2f);

        Assert.Equal(GameState.Playing, game.State);
    });

    [Fact]
    public void A_level_chosen_as_a_statues_dialog_is_due_is_not_covered_by_it() => Scenario.Run(game =>
    {
        // The statue's spark has reached the bank and its cover is gone, but its dialog is still to come.
        game.GiveProgress(12);
        game.OpenMap();
        var shade = InitScript.Instance._pigEffMask.Node;
        // Both waits are needed: the cover is also inactive before the spark flies, so waiting
        // only for its end could pass at once.
        game.WaitUntil(() => shade.Active);
        game.WaitUntil(() => !shade.Active);
        game.TapLevel(10);
        game.WaitForMenu("MenuCollectStatue");
        // A play dialog for level 10 that opened late, or stayed beneath, would show up as a
        // second entry in the list.
        game.Wait(1f);

        Assert.Equal(["MenuCollectStatue"], game.OpenMenus);
    });

    [Fact]
    public void No_offer_follows_the_player_into_a_level_that_is_loading() => Scenario.Run(game =>
    {
        game.ArriveAt(19);
        game.WinOfferedLevel();
        // As with the statue's cover, the effect has to be seen starting before its end means
        // anything. The tap then falls between the gold and the walk.
        game.WaitUntil(() => InitScript.Instance.isShowGoldEff);
        game.WaitUntil(() => !InitScript.Instance.isShowGoldEff);
        game.TapLevel(20);
        // Play is pressed with the avatar on its way, so the offer that follows a walk falls due
        // while the level loads.
        game.WaitUntil(() => Map.WaypointsMover._isRunning);
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        Assert.DoesNotContain("MenuPlay", game.OpenMenus);
    });

    [Fact]
    public void The_tip_of_a_won_gold_level_tapped_as_a_level_loads_stays_on_the_map() => Scenario.Run(game =>
    {
        game.ArriveAt(31);
        game.Click("MenuPlay/Play");
        // The dialog has closed but the level is not there yet; the tap on level 29 falls into
        // that gap.
        game.WaitUntil(() => !game.IsOpen("MenuPlay"));
        game.TapLevel(29);
        Assert.True(game.IsOpen("GoldLevelTip"));

        game.WaitUntil(() => game.IsInLevel);
        game.Wait(1.5f);
        Assert.DoesNotContain("GoldLevelTip", game.OpenMenus);
    });

    [Theory]
    [InlineData(7, "LotteryView")]
    [InlineData(10, "BoostShop")]
    [InlineData(12, "MenuCollectStatue")]
    public void A_gift_takes_the_place_of_a_dialog_opened_during_the_walk(int level, string offer) => Scenario.Run(game =>
    {
        game.GiveProgress(level);
        game.OpenMap();
        game.WaitUntil(() => Map.WaypointsMover._isRunning);
        game.Tap(GameDriver.Locate("TopBar/Settings")!);
        game.WaitForMenu("MenuMapSettings");
        game.WaitForMenu(offer);
        // The exact list shows that the gift has closed the settings dialog, not just opened over
        // it. A plain level's offer must give way instead, as the next story checks.
        Assert.Equal([offer], game.OpenMenus);
    });

    [Fact]
    public void A_dialog_opened_during_the_walk_is_not_covered_by_the_levels_offer() => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel);
        game.OpenMap();
        game.WaitUntil(() => Map.WaypointsMover._isRunning);
        game.Tap(GameDriver.Locate("TopBar/Settings")!);
        game.WaitForMenu("MenuMapSettings");
        game.Wait(3f);

        Assert.Equal(["MenuMapSettings"], game.OpenMenus);
    });

    [Fact]
    public void The_map_still_opens_levels_when_the_play_dialog_could_not_come_back() => Scenario.Run(game =>
    {
        game.ArriveAt(21);
        game.Click("MenuPlay/StreakInfo");
        game.Close("MenuStreakWinIntro");
        // Leads back to the chapter before, whose nodes include level 19; TapLevel needs that node
        // to be loaded.
        game.Tap(Map._nextMapMagicObjDown);
        game.Wait(2f);
        game.TapLevel(19);
        Assert.Equal(["MenuPlay"], game.OpenMenus);
    });

    [Fact]
    public void A_level_started_just_before_a_sweep_has_its_buttons_and_a_whole_map_to_return_to() => Scenario.Run(game =>
    {
        game.ArriveAt(20);
        game.WinOfferedLevel();
        // The sweep to the next chapter has just begun, so the level starts while the map is being
        // exchanged.
        game.WaitUntil(() => InitScript.Instance.changeMapAnima.Node.Active);
        game.TapLevel(19);
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        // The chapter has changed although the player is in a level, and input that the sweep may
        // have held is back on.
        Assert.Equal((1, true), (Map.LoadMapIdx, Ui.InputEnabled));
        Assert.All(Map.GetAllMapLevels(), level => Assert.True(level.Node.Active));
    });
}
