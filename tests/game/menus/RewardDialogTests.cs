/*
 * Plays the prize dialogs of the map, namely the wheel, the award boxes and the statue, and checks
 * what they pay, also when a level starts or the game ends in the middle. Stories that need known
 * prizes write the level or the wheel's table before they call Reach, then act by clicks and
 * compare the result with Gold, the sum they start with. Those about timing hook game.Stepped to
 * act in one chosen frame and unhook themselves as they fire. PickFirstBox and Spin hold the steps
 * that several stories share.
 */
using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class RewardDialogTests
{
    private const int WheelLevel = 25;
    private const int BoxLevel = 18;
    private const int StatueLevel = 32;

    [Fact]
    public void The_first_spin_wins_the_harvest_boost_under_the_pointer() => Scenario.Run(game =>
    {
        game.Reach(WheelLevel, Menus.Lottery);
        var won = Spin(game);

        Assert.Equal("8hr", won);
        Assert.True(PropMgr.Instance.GetPropNum(BoostType.HarvestTimeAddPercent30Gold) > 0);
        game.WaitUntil(() => !game.IsOpen(Menus.Lottery));
        // This prize is a boost, so the gold must not have moved.
        Assert.Equal(Gold, InitScript.Gems);
    });

    [Theory]
    [InlineData(1, "1.5K", 1500)]
    [InlineData(4, "600", 600)]
    [InlineData(9, "200", 200)]
    public void Wheel_gold_is_the_mirrored_piece_and_is_stored_at_once_and_once(int weightedRow, string piece, int prize) => Scenario.Run(game =>
    {
        // One row has weight 1 and the others 0, which fixes the draw. Row 1 holds 1500 and row n
        // holds n times 100, yet the expected prize is not always the weighted row's own: row 4
        // holds 400 but the wheel shows and pays 600, and row 9 holds 900 but pays 200.
        var rows = Enumerable.Range(1, 9).Select(id =>
            $$"""{ "id": {{id}}, "items_1": "1001-{{(id == 1 ? 1500 : id * 100)}}", "weight_1": {{(id == weightedRow ? 1 : 0)}} }""");
        game.WriteAsset("Config/LotteryList.json", $"[{string.Join(',', rows)}]");
        // Marks the first turn as taken, because a first spin wins the harvest boost instead of a
        // weighted row.
        Prefs.SetInt("FirstTurnTable", 1);
        game.Reach(WheelLevel, Menus.Lottery);

        Assert.Equal(piece, Spin(game));
        // The saved sum is read as soon as the wheel has stopped, so the prize must be stored
        // without waiting for the dialog to close.
        Assert.Equal(Gold + prize, Prefs.GetInt("Gems"));
        game.WaitForMenu(Menus.Play);
        game.Wait(3f);
        // Three seconds into the next dialog a second payment would show, and the displayed gold
        // must have caught up with the real sum.
        Assert.Equal((Gold + prize, Gold + prize), (InitScript.Gems, InitScript.ShownGems));
    });

    [Fact]
    public void A_wheel_without_a_stop_pays_nothing_and_closes() => Scenario.Run(game =>
    {
        game.ExpectError("转盘名字为空");
        game.Reach(WheelLevel, Menus.Lottery);
        // Emptied after the wheel has opened and before it spins, so the spin finds no stop and
        // logs the expected error.
        GameMgr.Instance.openTurnLevel = "";
        Spin(game);
        game.WaitUntil(() => !game.IsOpen(Menus.Lottery));

        Assert.Equal(0, PropMgr.Instance.GetPropNum(BoostType.HarvestTimeAddPercent30Gold));
    });

    /// <summary>
    /// A wheel stop still answers while the level that Play chose is loading; the wheel that opens then is hidden by the
    /// level as its curtain opens, and the dialogs outlive the scenes, so it is the one that the map opens next.
    /// </summary>
    [Fact]
    public void A_wheel_tapped_as_a_level_loads_shows_itself_when_it_is_opened_again() => Scenario.Run(game =>
    {
        const int OldWheel = 15;
        game.Reach(OldWheel + 2, Menus.Play);
        // Brings the old stop into view behind the open dialog, so that it can be tapped once Play
        // has been pressed.
        LevelsMap._instance.MoveCameraToLevel(OldWheel, isNeedMoveWayPoint: false);
        game.Click("MenuPlay/Play");
        // Taps until the scene changes, so that one of them falls between the press on Play and
        // the new level.
        while (Scenes.Current == "map")
        {
            game.Tap(LevelsMap._instance.GetLevel(OldWheel, isFindTurn: true)!.Node);
        }

        game.WaitUntil(() => game.IsInLevel);
        game.WaitUntilSettled();
        // A wheel that exists but is not open is the state this story needs; if it were null, the
        // taps would have missed and the rest would prove little.
        Assert.NotNull(GameGuiMgr.Instance.LotteryUi);
        Assert.False(game.IsOpen(Menus.Lottery));

        game.Click("BattlePanel/Pause");
        game.Click("MenuSettings/Exit");
        game.Click("MenuPause/Quit");
        game.Click("MenuPlay/Close");
        game.WaitUntil(() => !game.IsOpen(Menus.Play));
        LevelsMap._instance.MoveCameraToLevel(OldWheel, isNeedMoveWayPoint: false);
        game.Step();
        game.Tap(LevelsMap._instance.GetLevel(OldWheel, isFindTurn: true)!.Node);
        game.WaitForMenu(Menus.Lottery);
        game.Wait(2f);

        // A view left faded by the interrupted opening would count as open and still not be seen,
        // so its alpha is checked as well.
        Assert.Equal(1f, GameDriver.Locate("LotteryView/View")!.Require<FadeGroup>().Alpha);
        Assert.Equal("8hr", Spin(game));
    });

    [Fact]
    public void A_wheel_tapped_as_the_map_makes_an_offer_pays_its_prize() => Scenario.Run(game =>
    {
        const int OldWheel = 15;
        game.Reach(OldWheel + 2, Menus.Play);
        game.Click("MenuPlay/Close");
        game.WaitUntil(() => !game.IsOpen(Menus.Play));
        var map = LevelsMap._instance;
        map.MoveCameraToLevel(OldWheel, isNeedMoveWayPoint: false);
        game.Step();

        // The wheel's view first appears a frame after the tap, and the offer comes in between, as after a walk.
        void OfferInTheSameFrame()
        {
            // A name in openTurnLevel is the sign that the tap has been taken. The hook is removed
            // before GoToLevel, or the offer would be made again at each later step.
            if (GameMgr.Instance.openTurnLevel.Length > 0)
            {
                game.Stepped -= OfferInTheSameFrame;
                LevelsMap.GoToLevel(OldWheel + 1);
            }
        }

        game.Stepped += OfferInTheSameFrame;
        game.Tap(map.GetLevel(OldWheel, isFindTurn: true)!.Node);
        game.WaitForMenu(Menus.Lottery);

        Assert.Equal("8hr", Spin(game));
        Assert.True(PropMgr.Instance.GetPropNum(BoostType.HarvestTimeAddPercent30Gold) > 0);
    });

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    public void Each_pick_opens_another_box_and_then_the_level_is_offered(int listed) => Scenario.Run(game =>
    {
        // All listed boxes hold 10 gold, so the total depends on the number of picks and not on
        // which boxes are opened.
        game.WriteAsset($"Levels/{BoxLevel}.txt", InlineLevel.Text("1", keys: "BOXAWARDCONFING " + string.Join('/', Enumerable.Repeat("Gold,10", listed))));
        game.Reach(BoxLevel, Menus.BoxAward);
        // Read before the claim, because the count goes down as boxes are picked.
        var picks = LevelsMap._instance.GetBoxAwartTimes;
        game.Click("MenuBoxAward/Claim");
        game.Wait(3f);
        game.Click("Box0");
        game.Wait(1f);
        // A second press on the open box must give nothing: the gold is up by 10, not 20.
        game.Click("Box0");
        Assert.Equal(Gold + 10, InitScript.Gems);

        // Box 0 is already open, so the loop starts at 1 and uses up the remaining picks.
        for (var box = 1; box < picks; box++)
        {
            game.Click($"Boxes/Box{box}");
            game.Wait(0.6f);
        }

        game.Click("MenuGetBoxAward/Collect");
        game.WaitForMenu(Menus.Play);
        Assert.Equal(Gold + (10 * picks), InitScript.Gems);
    });

    [Fact]
    public void A_box_count_that_is_no_number_is_named_and_the_boxes_before_it_still_give() => Scenario.Run(game =>
    {
        game.ExpectError($"Level {BoxLevel} cannot be read: line 1 (\"BOXAWARDCONFING Gold,10/Gold,ten/Gold,10\"): \"ten\" is not a whole number");
        game.WriteAsset($"Levels/{BoxLevel}.txt", "BOXAWARDCONFING Gold,10/Gold,ten/Gold,10\n" + InlineLevel.Text("1"));
        game.Reach(BoxLevel, Menus.BoxAward);
        game.Click("MenuBoxAward/Claim");
        game.WaitUntil(() => game.IsOpen(Menus.GetBoxAward));

        var awards = GameDriver.Locate("MenuGetBoxAward")!.Require<MenuGetBoxAward>().BoxAwardLevelConfig;
        // Only the entry before the bad one is kept; the valid one after it is dropped too, and 14
        // single ReCallProp awards make up fifteen. Sorting by type keeps the order of the boxes
        // out of the comparison.
        Assert.Equal([new(BoxAwardType.Gold, 10), .. Enumerable.Repeat(new BoxAwardStruck(BoxAwardType.ReCallProp, 1), 14)], awards.OrderBy(award => award.AwardType));
        new Bot(game).PlayUntil(() => game.IsOpen(Menus.Play));
    });

    [Fact]
    public void The_last_pick_is_granted_though_the_dialog_goes_in_the_same_frame() => Scenario.Run(game =>
    {
        var picks = PickFirstBox(game);
        game.Wait(1f);
        // Stops one box short, since the last pick has to happen while the hook below is in place.
        for (var box = 1; box < picks - 1; box++)
        {
            game.Click($"Boxes/Box{box}");
            game.Wait(0.6f);
        }

        void CloseAfterTheLastPick()
        {
            // No picks left marks the frame in which the last one was counted. Hiding the dialog
            // right then shows that the grant does not depend on the dialog staying up.
            if (LevelsMap._instance.GetBoxAwartTimes == 0)
            {
                game.Stepped -= CloseAfterTheLastPick;
                GameDriver.Locate(Menus.GetBoxAward)!.Active = false;
            }
        }

        game.Stepped += CloseAfterTheLastPick;
        game.Click($"Boxes/Box{picks - 1}");
        game.Wait(1f);

        Assert.Equal(Gold + (10 * picks), InitScript.Gems);
    });

    [Fact]
    public void The_bot_opens_the_boxes_that_a_player_left_closed() => Scenario.Run(game =>
    {
        game.WriteAsset($"Levels/{BoxLevel}.txt", InlineLevel.Text("1", keys: "BOXAWARDCONFING " + string.Join('/', Enumerable.Repeat("Gold,10", 15))));
        game.Reach(BoxLevel, Menus.BoxAward);
        var picks = LevelsMap._instance.GetBoxAwartTimes;
        game.Click("MenuBoxAward/Claim");
        game.Wait(3f);
        // With a single pick, the box pressed next would use it up and leave nothing for the bot.
        Assert.True(picks > 1);

        // The bot once pressed the box of the number of picks left, whether it was open or not.
        game.Click($"Boxes/Box{picks - 1}");
        game.Wait(1f);
        new Bot(game).PlayUntil(() => game.IsOpen(Menus.Play));
        Assert.Equal(Gold + (10 * picks), InitScript.Gems);
    });

    [Fact]
    public void A_box_tapped_as_a_level_starts_closes_with_the_map_and_stays_to_be_claimed() => Scenario.Run(game =>
    {
        game.WriteAsset($"Levels/{BoxLevel}.txt", InlineLevel.Text("0 0 0 0 1 1 1", launcher: "1"));
        game.Reach(BoxLevel, Menus.BoxAward);
        game.Click("MenuBoxAward/Close");
        game.WaitUntil(() => !game.IsOpen(Menus.BoxAward));

        // The box's dialog first appears a frame after the tap, and the level is set off in between.
        void StartInTheSameFrame()
        {
            // Accepts the dialog both on its way and already open, so the frame is caught in
            // either state. Unhooking first keeps the level from being started again at the next
            // step.
            if (GameGuiMgr.Instance.IsMenuOnItsWay(Menus.BoxAward) || game.IsOpen(Menus.BoxAward))
            {
                game.Stepped -= StartInTheSameFrame;
                MenuManager.Instance.StartCoroLoadGameScene();
            }
        }

        game.Stepped += StartInTheSameFrame;
        game.Tap(LevelsMap._instance.GetLevel(BoxLevel, isFindTurn: true)!.Node);
        game.WaitUntil(() => game.IsInLevel);
        game.WaitUntilSettled();

        Assert.Equal((false, GameState.Playing), (game.IsOpen(Menus.BoxAward), game.State));
        // The level closed the dialog, not a claim, so the box must still count as unopened.
        Assert.False(LevelsMap._instance.IsBoxAwardPicked(BoxLevel));
    });

    [Fact]
    public void Picks_left_in_a_prize_dialog_that_goes_with_the_map_are_granted() => Scenario.Run(game =>
    {
        var picks = PickFirstBox(game);
        // One pick is used by hand, so there must be more for any to be left when the map goes.
        Assert.True(picks > 1);

        MenuManager.Instance.StartCoroLoadGameScene();
        game.WaitUntil(() => game.IsInLevel);
        game.WaitUntilSettled();

        Assert.Equal((false, GameState.Playing), (game.IsOpen(Menus.GetBoxAward), game.State));
        // Only one box was pressed, yet the picks that were left pay as well.
        Assert.Equal(Gold + (10 * picks), InitScript.Gems);
    });

    /// <summary>Closing the window and a request to terminate both end the game through its shutdown, as the story's quit does.</summary>
    [Fact]
    public void Picks_left_in_a_prize_dialog_when_the_game_is_closed_are_granted_and_kept()
    {
        using var save = new TempFolder();
        // Both plays use this folder, so the second one reads what the first had saved when it
        // ended.
        var scenario = new Scenario { DataFolder = save.Path };
        var picks = scenario.Play(game =>
        {
            var picks = PickFirstBox(game);
            game.Wait(1f);
            return picks;
        });
        scenario.Play(game =>
        {
            game.OpenMap();
            Assert.True(picks > 1);
            Assert.Equal(Gold + (10 * picks), InitScript.Gems);
        });
    }

    [Fact]
    public void A_prize_dialog_that_goes_with_the_map_lets_no_hair_ball_hop_before_the_first_shot() => Scenario.Run(game =>
    {
        PickFirstBox(game, board: "0 0 0 0 2/109 4 2 4\n0 0 0 0 4 2 4 2");

        MenuManager.Instance.StartCoroLoadGameScene();
        game.WaitUntil(() => game.IsInLevel);
        game.WaitUntilSettled();
        game.Wait(2f);

        // The level starts from the state in which the map sent it off, so nothing hops before the first shot.
        var hairBall = game.Balls.Single(ball => ball.IsHaveHairBall()).square!;
        // The hair ball is the fifth entry of the board's first row, so row 0 and column 4 is
        // where it began.
        Assert.Equal((0, 4), (hairBall.row, hairBall.col));
    });

    [Theory]
    [InlineData("Close")]
    [InlineData("Go")]
    public void A_locked_box_leaves_the_map_able_to_offer_levels(string button) => Scenario.Run(game =>
    {
        game.Reach(BoxLevel - 1, Menus.Play);
        // The progress ends one level before the box, so the offered level is put away and the
        // locked box's dialog is opened by hand.
        GameGuiMgr.Instance.HideMenuUiWithPath(Menus.Play);
        LevelsMap.SelectLevel = BoxLevel;
        GameGuiMgr.Instance.ShowMenu(Menus.BoxAward);
        game.Click($"MenuBoxAward/{button}");
        game.Wait(1f);

        Assert.Equal(GameState.Map, game.State);
    });

    [Theory]
    [InlineData("GoOn")]
    [InlineData("Close")]
    public void A_statue_raises_the_harvest_and_is_collected_by_either_button(string button) => Scenario.Run(game =>
    {
        game.Reach(StatueLevel, Menus.CollectStatue);
        // Read as the dialog opens and again three seconds later, so that the raise shows as a
        // difference.
        var before = Harvest();
        game.Wait(3f);
        Assert.True(Harvest() > before);

        game.Click($"MenuCollectStatue/{button}");
        game.WaitForMenu(Menus.Play);
        Assert.Equal(1, Prefs.GetInt($"MapStatue{StatueLevel}"));

        // The label groups its digits with commas, which int.Parse does not accept by default.
        static int Harvest() => int.Parse(TextOf("MenuCollectStatue/Harvest").Replace(",", ""));
    });

    [Fact]
    public void A_statue_tapped_on_the_first_level_tells_how_far_it_is() => Scenario.Run(game =>
    {
        game.GiveProgress(1);
        game.OpenMap();
        // The player is on level 1 and the statue on 12, which gives the 11 levels still to win
        // and the 1/12 below.
        MenuCollectStatue.StatueOpenLevel = MenuCollectStatue.OpenLevelFromClick = 12;
        GameGuiMgr.Instance.ShowMenu(Menus.CollectStatue);
        game.Wait(2f);
        Assert.Equal(("Win 11 Level to open!", "1/12"), (TextOf("Locked/Sentence"), TextOf("Locked/Levels")));

        game.Click("MenuCollectStatue/Close");
        game.Wait(1f);
        // Closing a locked statue must not leave the key that marks it as collected.
        Assert.False(Prefs.HasKey("MapStatue12"));
    });

    /// <summary>Opens the box award of a level whose boxes all hold 10 gold, claims it and picks the first box; returns the picks it offered.</summary>
    private static int PickFirstBox(GameDriver game, string board = "0 0 0 0 1 1 1")
    {
        game.WriteAsset($"Levels/{BoxLevel}.txt", InlineLevel.Text(board, launcher: "1", keys: "BOXAWARDCONFING " + string.Join('/', Enumerable.Repeat("Gold,10", 15))));
        game.Reach(BoxLevel, Menus.BoxAward);
        var picks = LevelsMap._instance.GetBoxAwartTimes;
        game.Click("MenuBoxAward/Claim");
        game.Wait(3f);
        // Returns without waiting after the press, so each caller decides how far the first prize
        // gets before the next step.
        game.Click("Boxes/Box0");
        return picks;
    }

    /// <summary>Spins, and reads the piece that stops at the top.</summary>
    private static string Spin(GameDriver game)
    {
        game.Wait(1.5f);
        game.DoubleClick("LotteryView/Spin");
        // The shade appears once the wheel has stopped; reading the labels earlier would give a
        // piece that is still moving.
        game.WaitUntil(() => GameDriver.Locate("LotteryView/Shade") is not null);
        // The labels turn with the wheel, so the one with the greatest Y is the piece at the top.
        return GameDriver.Locate("LotteryView/Rewards")!.GetAllInChildren<Label>().MaxBy(label => label.Node.Position.Y)!.Text;
    }
}
