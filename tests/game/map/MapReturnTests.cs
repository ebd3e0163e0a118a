/*
 * Wins or reaches a level and follows what the map then does: gold and stars arrive, the next node
 * unlocks, the avatar walks, and an offer opens. ArriveAt brings up the map with its first offer,
 * and WinOfferedLevel or WinWithOneShotAndReplay swaps the level's asset for an easy board, plays
 * it and returns as the map loads. From there the stories wait for single stages, since the
 * balance, the labels and the nodes change at different times. Chapters hold twenty levels, and
 * LoadMapIdx counts them from 0.
 */
using static Tumblewick.Tests.MapStories;

namespace Tumblewick.Tests;

/// <summary>What the map plays and offers after a won level.</summary>
public class MapReturnTests
{
    [Fact]
    public void Stars_and_gold_arrive_and_then_the_avatar_walks_to_the_next_level() => Scenario.Run(game =>
    {
        game.ArriveAt(19);
        game.WinOfferedLevel();
        // The balance already includes the prize here, while the label still shows the amount
        // without it.
        var (won, balance) = (GameBattleMgr.lastGameWinGoldNum, InitScript.Gems);
        game.Wait(0.3f);

        Assert.True(won > 0);
        Assert.Equal(($"{balance - won:N0}", 0, true), (GoldLabel, ShownStars(19), NodeOf(20).Lock.Active));

        // By the start of the walk the gold and the stars have been shown and level 20 is
        // unlocked; the offer must wait until the avatar arrives.
        game.WaitUntil(() => Map.WaypointsMover.Figure.IsIn("walk"));
        Assert.Equal(($"{balance:N0}", Prefs.GetInt("Level.00019.StarsCount"), false), (GoldLabel, ShownStars(19), NodeOf(20).Lock.Active));
        Assert.Empty(game.OpenMenus);

        game.WaitForMenu("MenuPlay");
        Assert.Equal(20, Prefs.GetInt("OpenLevel"));
        Assert.True(Map.CheckHeadIconIsInMaxPos());
    });

    /// <summary>The won-gold effect counts up by the multiplier, and shows its figure, only when the level was played with one.</summary>
    [Fact]
    public void A_win_without_the_multiplier_shows_its_gold_and_no_multiplier() => Scenario.Run(game =>
    {
        game.ArriveAt(13);
        game.WinOfferedLevel();
        var effect = InitScript.Instance;
        // Gathers each different text seen while the effect is visible. A count-up would leave
        // several, and an effect that never appeared would leave none; both fail the comparison
        // below.
        var (texts, isFigureShown) = (new HashSet<string>(), false);
        game.WaitUntil(() =>
        {
            if (effect._winGoldAnima.ActiveInHierarchy)
            {
                texts.Add(effect._winGoldText.Text);
                isFigureShown |= effect._winGoldStreakNum.Node.ActiveInHierarchy;
            }

            return Map.WaypointsMover.Figure.IsIn("walk");
        });

        Assert.Equal(($"+{GameBattleMgr.lastGameWinGoldNum}", false), (string.Join(" ", texts), isFigureShown));
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.3f)]
    public void Closing_the_game_while_the_gold_counts_up_keeps_exactly_what_was_won(float seconds)
    {
        using var save = new TempFolder();
        var scenario = new Scenario { DataFolder = save.Path };
        var balance = scenario.Play(game =>
        {
            game.ArriveAt(19);
            // Read while the map is still open, before the level takes its price.
            var price = LevelEditorBase.Instance.PlayNeedGold;
            game.WinOfferedLevel();
            game.Wait(seconds);
            // Makes sure that the game closes with some gold not yet counted into the label;
            // otherwise the story would prove nothing.
            Assert.True(InitScript.GemsNotYetShown > 0);
            return 5000 - price + GameBattleMgr.lastGameWinGoldNum;
        });

        scenario.Play(game =>
        {
            game.OpenMap();
            game.Close();
            Assert.Equal($"{balance:N0}", GoldLabel);
        });
    }

    [Theory]
    [InlineData(7, "LotteryView")]
    [InlineData(10, "BoostShop")]
    [InlineData(11, "MenuGoldMode")]
    [InlineData(12, "MenuCollectStatue")]
    [InlineData(18, "MenuBoxAward")]
    public void Each_kind_of_stop_makes_its_own_offer(int level, string offer) => Scenario.Run(game =>
    {
        game.ArriveAt(level, offer);
        // Leaves time for a second offer to open over the first; the list must still hold just the
        // one.
        game.Wait(2f);

        Assert.Equal([offer], game.OpenMenus);
    });

    [Fact]
    public void The_wheel_opens_the_level_behind_it_and_its_first_boost_makes_the_bank_ready() => Scenario.Run(game =>
    {
        // Keeps the bank from being ready by itself, so that "Harvest Now" below has to come from
        // the wheel's boost.
        Prefs.SetInt("HarvestTime", 3000);
        game.ArriveAt(7, "LotteryView");
        Assert.True(NodeOf(7).Lock.Active);

        game.Click("LotteryView/Spin");
        game.WaitUntil(InitScript.Instance.GetMapNewPlayerGuideActive);
        game.Wait(4f);
        Assert.Equal((false, "Harvest Now"), (NodeOf(7).Lock.Active, InitScript.Instance.TimeCountDownStr.Text));
        Assert.True(Map.CheckHeadIconIsInMaxPos());

        game.Click("Harvest");
        game.WaitForMenu("MenuPlay");
        Assert.Equal((7, 6300), (Prefs.GetInt("OpenLevel"), InitScript.Gems));
    });

    [Fact]
    public void A_box_is_offered_until_a_prize_is_picked_and_then_is_an_ordinary_level() => Scenario.Run(game =>
    {
        game.ArriveAt(18, "MenuBoxAward");
        // Closing without a prize must leave the box on its node, where the next tap opens it
        // again.
        game.Close("MenuBoxAward");
        game.Tap(NodeOf(18).BoxAward);
        game.Click("MenuBoxAward/Claim");
        // Opens box after box until the Collect button appears, with a limit of 15 so that a
        // missing button ends in a failure rather than an endless loop.
        for (var box = 0; GameDriver.Locate("MenuGetBoxAward/Collect") is null && box < 15; box++)
        {
            game.Wait(2f);
            game.Tap(GameDriver.Locate($"MenuGetBoxAward/Box{box}")!);
        }

        game.Click("MenuGetBoxAward/Collect");
        game.WaitForMenu("MenuPlay");
        Assert.False(NodeOf(18).BoxAward.Active);
    });

    [Fact]
    public void Reaching_a_box_range_points_out_its_box_once() => Scenario.Run(game =>
    {
        // Level 26 is left without its gift and its lesson.
        Prefs.SetInt("AddFreeMClearProp", 1);
        game.ArriveAt(26);
        GameParasConfig.Instance.NoviceGuide_MClear_Prop = 0;
        game.WinOfferedLevel();

        game.WaitUntil(InitScript.Instance.GetMapNewPlayerGuideActive);
        game.Wait(1f);
        // The guide's mask is centred on the node of level 38, which carries the box of this
        // range.
        Assert.Equal(NodeOf(38).Node.Position.Y, InitScript.Instance._roundUIMask.Node.Position.Y, 0.01f);

        game.Tap(Screen.Size / 2f);
        game.Wait(1f);
        // Level 27 opens normally once the guide has been tapped away, and the saved flag records
        // that it was seen.
        game.TapLevel(27);
        Assert.Equal(["MenuPlay"], game.OpenMenus);
        Assert.True(InitScript.HasSeenBoxAwardGuide);
    });

    [Fact]
    public void A_chapters_end_plays_its_show_and_the_next_chapter_its_sweep() => Scenario.Run(game =>
    {
        game.ArriveAt(20);
        game.WinOfferedLevel();
        // The show's node does not exist at first; a null result counts as not yet playing.
        game.WaitUntil(() => GameDriver.Locate("ChapterEnd/Wick")?.Require<Animator>().IsIn("normal-dianzan") == true);
        game.WaitUntil(() => Map.LoadMapIdx == 1);
        // The chapter's index changes before its nodes are there, so code that runs now must cope
        // with an empty list.
        Assert.Empty(Map.GetMapLevels());

        game.Wait(1f);
        Assert.Equal(40, Map.GetMapLevels()[^1].Number);
        game.Wait(1.5f);
        // The nodes are complete, but the sweep is still on: neither this box nor the way back to
        // the chapter before may answer a tap.
        game.Tap(NodeOf(38).BoxAward);
        game.Step(3);
        Assert.Empty(game.OpenMenus);
        game.WaitUntil(() => Screen.Area.Contains(GameDriver.ScreenPointOf(Map._nextMapMagicObjDown)));
        game.Tap(Map._nextMapMagicObjDown);

        game.WaitForMenu("MenuPlay");
        // Distinct is needed because a turntable has a node of its own under the number of a
        // level.
        Assert.Equal(Enumerable.Range(21, 20), Map.GetMapLevels().Select(level => level.Number).Distinct());
        // ArriveAt(20) saved LevelMap1 as 0; the 1 records that the sweep has been played.
        Assert.Equal((1, 21, 1), (Map.LoadMapIdx, Prefs.GetInt("OpenLevel"), Prefs.GetInt("LevelMap1")));
        Assert.False(NodeOf(21).Lock.Active);

        game.Close();
        game.Tap(Map._nextMapMagicObjDown);
        game.Wait(1.5f);
        game.Tap(Map._nextMapMagicObjUp);
        // Goes to the chapter before and back again; level 21 must already be unlocked soon after
        // the return, with no second sweep to do it.
        game.Wait(0.7f);
        Assert.Equal((1, false), (Map.LoadMapIdx, NodeOf(21).Lock.Active));
    });

    /// <summary>Plays the offered level as a board that one shot clears, and presses Replay on the win dialog.</summary>
    private static void WinWithOneShotAndReplay(GameDriver game, int level, string keys = "")
    {
        // Written before Play is pressed, so that the level loads this board. The shot at column 5
        // of row 0 meets the three 1s in columns 4 to 6.
        game.WriteAsset($"Levels/{level}.txt", InlineLevel.Text("0 0 0 0 1 1 1", launcher: "1,1,1", moves: 3, keys: keys));
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        game.ShootAt(row: 0, col: 5);
        game.WaitForMenu("MenuWin");
        game.Wait(4f);
        // The double click checks along the way that a second press during the return does no
        // harm.
        game.DoubleClick("MenuWin/Replay");
        game.WaitUntil(() => Scenes.Current == "map");
    }

    /// <summary>A replay of a chapter's last level has no node of the next level to walk to, so the map offers nothing.</summary>
    [Fact]
    public void A_replay_of_a_chapters_last_level_offers_nothing_while_the_next_chapter_comes() => Scenario.Run(game =>
    {
        game.ArriveAt(20);
        WinWithOneShotAndReplay(game, 20, keys: "STARS 1/90000/99000");

        var offered = false;
        game.WaitUntil(() =>
        {
            // Sampled on each check, so an offer that opens and closes again before the chapter
            // changes is caught too.
            offered |= game.IsOpen("MenuPlay");
            return Map.LoadMapIdx == 1;
        });
        game.Wait(2f);
        Assert.False(offered || game.IsOpen("MenuPlay"));
    });

    /// <summary>
    /// Back in an earlier chapter the avatar's last node stands for one of its levels; a replay of that level has no newest node
    /// to walk on to, and is offered again all the same.
    /// </summary>
    [Fact]
    public void A_replay_in_an_earlier_chapter_is_offered_again_whichever_node_the_avatar_last_held() => Scenario.Run(game =>
    {
        game.ArriveAt(28);
        game.Close();
        for (var swipe = 0; swipe < 6; swipe++)
        {
            game.Swipe(-1);
        }

        // Taken from the map instead of being written as a number, since the avatar's last node
        // depends on how the chapter was loaded.
        var level = Map.CharacterLevel!.Number;
        Assert.Equal(0, Map.LoadMapIdx);

        game.TapLevel(level);
        WinWithOneShotAndReplay(game, level);

        game.WaitForMenu("MenuPlay");
        Assert.Equal((level, 0), (Prefs.GetInt("OpenLevel"), Map.LoadMapIdx));
    });

    /// <summary>A swipe's curtain may still be on its way to the chapter before when the map offers the next level.</summary>
    [Fact]
    public void A_level_played_from_another_chapter_brings_its_own_chapter_back() => Scenario.Run(game =>
    {
        game.ArriveAt(21);
        // Moves to the first chapter under the open offer, so that level 21 is played with the
        // wrong chapter loaded.
        Scenes.Find<MapCamera>()!.StartChangBigMap(isForward: false);
        game.WaitUntil(() => Map.LoadMapIdx == 0);
        Assert.True(game.IsOpen("MenuPlay"));
        game.WinOfferedLevel();

        // The pattern also waits out the time in which the map has no mover yet.
        game.WaitUntil(() => Map.CheckHeadIconIsInMaxPos() && Map.WaypointsMover is { _isRunning: false });
        Assert.Equal((1, 22), (Map.LoadMapIdx, LevelsMap.HighestLevel));
        Assert.Equal(NodeOf(22).PathPivot.Position, Map.Avatar.Position);
    });

    [Fact]
    public void After_the_last_level_the_map_stays_playable() => Scenario.Run(game =>
    {
        game.ArriveAt(60);
        game.WinOfferedLevel();
        game.WaitUntil(() => GameDriver.Locate("ChapterEnd") is not null);
        game.WaitUntil(() => GameDriver.Locate("ChapterEnd") is null);
        // Either outcome is accepted after the last level; what matters is that level 59 can be
        // opened afterwards.
        if (game.IsOpen("MenuPlay"))
        {
            game.Close();
        }

        game.TapLevel(59);
        // The highest level stays at 60, as there is no level 61 to unlock.
        Assert.Equal((2, 60, true), (Map.LoadMapIdx, LevelsMap.HighestLevel, game.IsOpen("MenuPlay")));
    });
}
