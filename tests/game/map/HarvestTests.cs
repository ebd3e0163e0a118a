/*
 * Follows the bank on the map: when a harvest is ready, what it pays, and how its countdown and
 * boosts run on through levels, pauses and restarts. Most stories set the saved seconds in Prefs
 * before the map opens, harvest through the button, and compare the gold with a starting balance
 * of 5000. Restarts are played as two scenarios on one data folder, the second sometimes with a
 * shifted start time. Ranges in the assertions allow for the seconds that the steps themselves
 * take.
 */
using static Tumblewick.Tests.MapStories;

namespace Tumblewick.Tests;

public class HarvestTests
{
    private const string GoldBoost = "HarvestTimeAddPercent30Gold";
    private const string TimeBoost = "HarvestTimeReducePercent50Time";

    /// <summary>
    /// Looked up on each use instead of being kept, because stories leave the map and load it
    /// again.
    /// </summary>
    private static InitScript Bank => InitScript.Instance;

    /// <summary>
    /// Shows either the time left, "Harvest Now" or "Free Harvest", so one text tells which state
    /// the bank is in.
    /// </summary>
    private static string State => Bank.TimeCountDownStr.Text;

    [Fact]
    public void The_first_harvest_is_taught_and_then_the_level_is_offered() => Scenario.Run(game =>
    {
        Prefs.SetInt("HarvestTime", 3000);
        game.GiveProgress(5);
        game.OpenMap();
        game.WaitUntil(Bank.GetMapNewPlayerGuideActive);
        // Level 3 is open to this player, yet the tap must do nothing while the guide is up.
        game.TapLevel(3);
        Assert.Empty(game.OpenMenus);

        Harvest(game);
        Assert.StartsWith("Harvest your checkpoints", Bank._guideTest.Text);
        Assert.Equal(1f, Bank._newPlayerGuide.Require<FadeGroup>().Alpha);
        game.Click("NewPlayerGuide");

        game.WaitForMenu("MenuPlay");
        // The saved wait of 3000 seconds did not hold back this harvest: it paid 1000, and the
        // countdown now starts from a full hour.
        Assert.Equal((5, 6000), (Prefs.GetInt("OpenLevel"), InitScript.Gems));
        Assert.StartsWith("59:", State);
    });

    [Theory]
    [InlineData("", 1200, 3600)]
    [InlineData(GoldBoost, 1560, 3600)]
    [InlineData(TimeBoost, 1200, 1800)]
    public void A_harvest_pays_once_and_starts_the_countdown(string boost, int gold, int wait) => Scenario.Run(game =>
    {
        // The rows differ only in the boost: 30 percent more gold turns 1200 into 1560, and half
        // the time turns 3600 seconds into 1800.
        Prefs.SetInt(boost, 5000);
        game.ArriveAt(19);
        game.Close();

        Harvest(game);
        Assert.InRange(Bank.TimeLeft, wait - 5, wait);
        // The countdown is running now, so this second click must add nothing to the gold.
        Harvest(game);
        Assert.Equal(5000 + gold, InitScript.Gems);
    });

    /// <summary>
    /// After 20 minutes, 1200 seconds are gone from both: 3600 becomes 2400 and 10000 becomes 8800.
    /// After 90 minutes the wait stops at 0 while the boost loses all 5400. A clock set back takes
    /// nothing off and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 2400, 8800)]
    [InlineData(90, 0, 4600)]
    [InlineData(-90, 3600, 10000)]
    public void The_countdown_and_the_boosts_run_on_while_the_game_is_closed(int minutesAway, int wait, int boost)
    {
        using var save = new TempFolder();
        new Scenario { DataFolder = save.Path }.Play(game =>
        {
            Prefs.SetInt(GoldBoost, 10000);
            game.ArriveAt(19);
            game.Close();
            Harvest(game);
        });

        new Scenario { DataFolder = save.Path, StartTime = Noon.AddMinutes(minutesAway) }.Play(game =>
        {
            game.OpenMap();
            // 5000 plus the boosted 1560; reopening the game neither loses the harvest nor pays it
            // again.
            Assert.Equal(6560, InitScript.Gems);
            Assert.InRange(Bank.GameTime, wait - 10, wait + 10);
            Assert.InRange(Prefs.GetInt(GoldBoost), boost - 10, boost + 10);
            Assert.Equal(wait == 0, State == "Harvest Now");
        });
    }

    /// <remarks>The clocks go forward at two in the morning while the game is closed for half an hour from 01:40.</remarks>
    [Fact]
    public void The_countdown_runs_on_by_the_time_that_passed_when_the_clocks_go_forward_meanwhile()
    {
        var zone = Stories.SummerTimeZone();
        var night = new DateTimeOffset(2026, 3, 29, 0, 40, 0, TimeSpan.Zero);
        using var save = new TempFolder();
        new Scenario { DataFolder = save.Path, StartTime = night, TimeZone = zone }.Play(game =>
        {
            game.ArriveAt(19);
            game.Close();
            Harvest(game);
        });

        // Half an hour of real time leaves 3600 - 1800 = 1800 seconds. Local clock readings would
        // differ by an hour more and bring the wait down to 0.
        new Scenario { DataFolder = save.Path, StartTime = night.AddMinutes(30), TimeZone = zone }.Play(game =>
        {
            game.OpenMap();
            Assert.InRange(Bank.GameTime, 1800 - 10, 1800 + 10);
        });
    }

    [Theory]
    [InlineData(3000)]
    [InlineData(0)]
    public void Time_spent_in_a_level_comes_off_once(int wait) => Scenario.Run(game =>
    {
        Prefs.SetInt("HarvestTime", wait);
        Prefs.SetInt(GoldBoost, 10000);
        game.ArriveAt(19);
        game.WinOfferedLevel(inLevel: () => game.Wait(100f));
        game.WaitForMenu("MenuPlay");
        // Loads the map once more without a level in between; the 100 seconds must not be taken
        // off a second time.
        Scenes.Load("map");
        game.Step(2);

        var passed = (int)(game.Clock.GetUtcNow() - Noon).TotalSeconds;
        Assert.InRange(Bank.GameTime, Math.Max(0, wait - passed - 5), Math.Max(0, wait - passed + 5));
        // The upper bound demands at least the 100 seconds in the level, the lower one forbids
        // more than the time that really passed.
        Assert.InRange(Prefs.GetInt(GoldBoost), 10000 - passed - 5, 10000 - 100);
    });

    [Fact]
    public void The_countdown_catches_up_with_a_minimised_window_and_ends_in_a_ready_bank() => Scenario.Run(game =>
    {
        Prefs.SetInt("HarvestTime", 1000);
        game.ArriveAt(19);

        Engine.SetPaused(true);
        // Moves the clock on its own, without playing frames, so the 985 seconds can only be made
        // up on resuming. At most 15 of the 1000 remain.
        game.Clock.Advance(TimeSpan.FromSeconds(985));
        Engine.SetPaused(false);
        Assert.StartsWith("00:", State);

        game.Wait(15f);
        Assert.Equal("Harvest Now", State);
    });

    [Fact]
    public void A_harvest_granted_by_a_statue_survives_quitting()
    {
        using var save = new TempFolder();
        var scenario = new Scenario { DataFolder = save.Path };
        scenario.Play(game =>
        {
            Prefs.SetInt("HarvestTime", 3000);
            // Play ends with the statue's dialog still unanswered, so the grant has to be saved by
            // the time the dialog is open.
            game.ArriveAt(12, "MenuCollectStatue");
        });

        scenario.Play(game =>
        {
            game.OpenMap();
            Assert.Equal("Harvest Now", State);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Closing_the_game_during_the_show_pays_the_harvest_exactly_once(int goldSeen)
    {
        using var save = new TempFolder();
        var scenario = new Scenario { DataFolder = save.Path };
        scenario.Play(game =>
        {
            game.ArriveAt(19);
            game.Close();
            game.Click("Harvest");
            // With 0 the condition holds from the start, so the game closes right after the click;
            // with 1 it closes once some gold has been counted in.
            game.WaitUntil(() => InitScript.Gems >= 5000 + goldSeen);
            // A disabled button shows that the harvest is still in progress when the game closes.
            Assert.False(Bank._harvestTimeBtn.Interactable);
        });

        scenario.Play(game =>
        {
            game.OpenMap();
            // 5000 + 1200 in both cases: the rest is neither lost nor paid twice.
            Assert.Equal(6200, InitScript.Gems);
            Assert.StartsWith("59:", State);
        });
    }

    [Fact]
    public void While_a_free_harvest_is_held_the_boost_loses_each_level_once() => Scenario.Run(game =>
    {
        Prefs.SetInt(GoldBoost, 10000);
        game.ArriveAt(19);
        PropMgr.Instance.AddPropNum(BoostType.FreeHarvest, 1);
        game.WinOfferedLevel(inLevel: () => game.Wait(100f));
        game.WaitForMenu("MenuPlay");
        game.WinOfferedLevel(inLevel: () => game.Wait(100f));
        game.Step(2);

        var passed = (int)(game.Clock.GetUtcNow() - Noon).TotalSeconds;
        // Two levels of 100 seconds each must come off. Counting either twice would fall below the
        // lower bound by about 95 seconds.
        Assert.InRange(Prefs.GetInt(GoldBoost), 10000 - passed - 5, 10000 - 200);
    });

    [Fact]
    public void Free_harvests_are_taken_one_by_one_before_the_countdown_goes_on() => Scenario.Run(game =>
    {
        Prefs.SetInt("HarvestTime", 3000);
        game.ArriveAt(19);
        game.Close();
        PropMgr.Instance.AddPropNum(BoostType.FreeHarvest, 2);
        Assert.Equal(("Free Harvest", "01"), (State, Bank._pigAnima.Current()));

        Harvest(game);
        Assert.Equal(("Free Harvest", "1"), (State, Bank._freeHarvestPropNum.Text));
        Harvest(game);
        Assert.Equal(5000 + 2400, InitScript.Gems);
        // The 3000 seconds, 50 minutes, have merely run on; a free harvest does not restart the
        // hour.
        Assert.StartsWith("49:", State);
    });

    [Fact]
    public void A_harvest_granted_while_the_pig_bursts_lets_the_show_end() => Scenario.Run(game =>
    {
        game.ArriveAt(19);
        game.Close();
        game.Click("Harvest");
        game.WaitUntil(() => Bank._pigAnima.Current() == "03");
        // Grants a harvest in the middle of the running one. The map must answer clicks again
        // afterwards, with 1200 paid for the first and the granted one still waiting.
        Bank.UseHarvestTimeProp();
        game.WaitUntil(() => Bank.IsMapCanResponseClick(false));
        Assert.Equal((6200, "Harvest Now"), (InitScript.Gems, State));
    });

    /// <summary>
    /// Clicks the bank and waits for its button to come back, which is disabled during a harvest.
    /// If the click pays nothing the wait still ends, so this also serves to check that a second
    /// harvest is refused.
    /// </summary>
    private static void Harvest(GameDriver game)
    {
        game.Click("Harvest");
        game.WaitUntil(() => Bank._harvestTimeBtn.Interactable);
        game.Wait(1f);
    }
}
