using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class UndoTests
{
    private const string Board = """
        3 3 3 3 4 4 4 3 3 3 3
         2 2 4 4 1 1 4 4 2 2 0
        0 0 0 0 0 4 0 0 0 0 0
        """;

    private const string BoardWithColumn = "3 3 3 3 4 4 4 3 3 3 3\n 2 2 4 4 1 1 4 4 2 2 0\n" + Boards.HangingColumn;

    [Theory]
    [InlineData("1")]
    [InlineData("8")]
    [InlineData("10")]
    [InlineData("38")]
    [InlineData("51")]
    [InlineData("17")]
    [InlineData("18")]
    [InlineData("19")]
    [InlineData("22")]
    [InlineData("37")]
    [InlineData("39")]
    [InlineData("40")]
    [InlineData("42")]
    [InlineData("11", "MODE 2")]
    [InlineData("11/108", "MODE 2")]
    [InlineData("1/100")]
    [InlineData("1/101")]
    [InlineData("1/102")]
    [InlineData("1/1031")]
    [InlineData("1/1042")]
    [InlineData("1/105")]
    [InlineData("1/106")]
    [InlineData("1/109")]
    [InlineData("1/110")]
    [InlineData("1/111")]
    [InlineData("1/1121")]
    [InlineData("1", "LevelWalls 0/0/0001-4/1/0100-4/5/0010-5/3/0001")]
    public void Each_shot_of_a_random_game_can_be_taken_back(string special, string keys = "") => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        game.StartLevel(Stories.MixedRows(special), launcher: "1,2,1,2,2,1,1,2,1,2,1,2", moves: 40, keys);

        PlayAndUndoEachShot(game);
    });

    [Theory]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(39)]
    [InlineData(41)]
    [InlineData(45)]
    [InlineData(46)]
    [InlineData(48)]
    public void Each_shot_on_a_level_with_a_mode_or_a_mix_can_be_taken_back(int level) => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        Prefs.SetInt(GuideKeys.FewMoves, 1); // The lesson on the last ten moves would stand in front of the button.
        game.StartLevel(level);

        PlayAndUndoEachShot(game);
    });

    [Fact]
    public void An_undo_puts_the_ghost_back_where_it_climbed_from() => Scenario.Run(game =>
    {
        game.StartLevel(GhostBoards.Corked, launcher: "1,3", keys: GhostKeys);
        game.Rest();
        var (start, ghost) = (LevelSnapshot.Of(game), GameBattleMgr.Instance._ghostLastPos);

        game.ShootAt(GhostBoards.CorkRow, col: 5);
        game.Rest();
        Assert.True(GameBattleMgr.Instance._ghostLastPos.row < ghost.row);

        game.Undo();
        game.AssertIsAs(start);
    });

    [Fact]
    public void An_undo_brings_back_one_ball_to_a_cell_whose_ball_burst_twice() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1");
        var balls = game.Balls.Count;
        game.ShootUp();

        // As when a ball that came into the cell during the shot bursts there as well.
        var burst = BattlePanel.Instance.GetHistoryItem(BattlePanel.Instance.opertionNum).destroyingBallsList;
        burst.Add(burst.Find(data => data.Cell == (1, 4))!);
        game.Undo();

        Assert.Equal((balls, null), (game.Balls.Count, Referee.FindDisagreement()));
    });

    /// <summary>A wall bounce pays gold while the ball flies, before its shot is filed; the player pays for the undo alone.</summary>
    [Theory]
    [InlineData(2.9f, 1)] // The bounce leads to a match that fills the meter, whose award is gold as well.
    [InlineData(-2.9f, 0)] // The bounce leads to no match.
    public void The_gold_of_a_wall_bounce_is_taken_back_with_its_shot(float aimX, int awards) => Scenario.Run(game =>
    {
        game.StartLevel("3 3 3 3 4 4 4 3 3 3 3\n 2 2 2 4 1 1 4 2 1 1 0", launcher: "1,2,2,1", keys: "STREAKBOUNS Gold,1,50,10/Gold,5,50,10");
        game.Rest();
        var panel = BattlePanel.Instance;
        panel.GetGoldNum = 20; // The counter stops at 0, and would hide a loss.
        var (start, stored) = (LevelSnapshot.Of(game), InitScript.Gems);

        game.ShootAt(new Vector2(aimX, 1f));
        game.Rest();
        var shot = panel.GetHistoryItem(BattlePanel.NewestOperation);
        Assert.Equal((50, awards), (shot.BounceGold, shot.getStreakAwardList.Count));

        game.Undo();
        game.AssertIsAs(start);
        Assert.Equal(stored - LevelData.reCallGoldUse, InitScript.Gems);
    });

    /// <summary>A gold ball pays its own worth in place of the usual gold, and counts towards a gold level's target.</summary>
    [Fact]
    public void A_gold_ball_that_an_undo_brings_back_takes_back_just_the_gold_that_it_paid() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1\n0 0 0 0 0 0 0 37");
        game.Rest();
        BattlePanel.Instance.GetGoldNum = 20; // The counter stops at 0, and would hide a loss.
        var (start, collected) = (LevelSnapshot.Of(game), BattlePanel.Instance.GetGoldNum);
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.Equal((null, 1), (game.BallAt(2, 7), GameBattleMgr.G_getGoldNum));

        game.Undo();
        game.AssertIsAs(start);
        Assert.Equal(collected, BattlePanel.Instance.GetGoldNum);
    });

    [Theory]
    [InlineData(0.9f)] // Leaves the screen.
    [InlineData(2.5f)] // Ends in a pot.
    public void A_shot_that_misses_a_round_board_can_be_taken_back(float aimX) => Scenario.Run(game =>
    {
        game.StartLevel("0\n0\n0\n0\n0\n0 0 0 0 1 2\n0 0 0 0 3 53 4\n0 0 0 0 1 2", launcher: "1,2,3,4", keys: "MODE 1");
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var (start, balls) = (LevelSnapshot.Of(game), game.Balls.Count);

        game.ShootAt(new Vector2(aimX, 1f));
        game.Rest();
        Assert.Equal((balls, 18), (game.Balls.Count, LevelData.LimitAmount));

        game.Undo();
        game.AssertIsAs(start);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)] // Both powers wait behind a plain ball, and the item is swapped to the front.
    public void A_merge_in_the_launcher_gives_its_parts_back(int swaps) => Scenario.Run(game =>
    {
        LoadTwoPowers(game);
        for (var i = 0; i < swaps; i++)
        {
            game.Swap();
            game.Rest();
        }

        var start = LevelSnapshot.Of(game);
        Merge(game);
        game.Undo();
        game.AssertIsAs(start);
    });

    /// <summary>A merge in the second slot brings the item to the front a moment later, which an undo in between must not see.</summary>
    [Fact]
    public void A_merge_behind_a_plain_ball_undone_at_once_leaves_the_launcher_as_it_was() => Scenario.Run(game =>
    {
        LoadTwoPowers(game);
        game.Swap();
        game.Rest();
        game.Swap();
        game.Rest();
        var (start, operations) = (LevelSnapshot.Of(game), BattlePanel.Instance.opertionNum);

        game.Press(GameDriver.ScreenPointOf(MainBatScript.inst._changeBtn));
        game.WaitUntil(() => BattlePanel.Instance.opertionNum > operations, what: "the merge");
        game.Release();
        game.Undo();
        game.AssertIsAs(start);
    });

    [Fact]
    public void A_merge_of_three_in_the_launcher_gives_all_three_back() => Scenario.Run(game =>
    {
        var start = MergeThree(game);
        Assert.Equal(CombineItemType.XClearAddRowBomb, game.LoadedBall!.BallCombineType);
        game.Undo();
        game.AssertIsAs(start);
    });

    /// <summary>A slot that has not been dealt its next ball yet as the undo begins gets the ball made for its power.</summary>
    [Fact]
    public void A_merge_undone_before_a_slot_is_dealt_again_puts_the_power_into_that_slot() => Scenario.Run(game =>
    {
        var start = MergeThree(game);

        var (level, panel) = (MainBatScript.inst, BattlePanel.Instance);
        GameBattleMgr.Instance.DestroyBallObj(level.FirstSlot.Busy);
        level.FirstSlot.Busy = null;
        panel.OnReCallBtn();
        game.WaitUntil(() => !level.IsInReSet);
        game.Rest();

        game.AssertIsAs(start);
        var held = level.Slots.Select(slot => slot.Busy).ToHashSet();
        Assert.DoesNotContain(Scenes.FindAll<Ball>(), ball => ball.square is null && !held.Contains(ball) && !ball.Destroyed);
    });

    [Fact]
    public void A_merged_item_comes_back_whole_each_time_that_its_shot_is_undone() => Scenario.Run(game =>
    {
        LoadTwoPowers(game);
        Merge(game);
        var merged = LevelSnapshot.Of(game);
        for (var shot = 1; shot <= 2; shot++)
        {
            game.ShootAt(row: 7, col: 5);
            game.Rest();
            game.Undo();
            game.AssertIsAs(merged, $"Shot {shot}");
        }
    });

    [Fact]
    public void What_the_start_items_destroy_before_the_first_shot_is_not_for_sale() => Scenario.Run(game =>
    {
        Prefs.SetInt(nameof(BoostType.RandomAdd6Mirror), 1);
        game.WriteAsset($"Levels/{GameDriver.PlainLevel}.txt", InlineLevel.Text(string.Join('\n', Enumerable.Repeat("1 2 3 4 1 2 3 4 1 2 3", 12))));
        game.Reach(GameDriver.PlainLevel, Menus.Play);
        game.Click("MenuPlay/StartItem3");
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();
        game.Rest();
        var (panel, gold) = (BattlePanel.Instance, InitScript.Gems);
        Assert.True(panel.ShotHistory.Count > 0);

        Assert.False(panel._recallBtn.Interactable);
        game.Tap(panel._recallBtn.Node);
        game.Rest();
        Assert.Equal((gold, 0), (InitScript.Gems, panel.opertionNum));
    });

    [Fact]
    public void Owned_undos_go_first_and_every_undo_raises_the_price() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,2,1");
        PropMgr.Instance.AddPropNum(BoostType.ReCallProp, 1);
        var (start, gold) = (LevelSnapshot.Of(game), InitScript.Gems);
        Assert.False(BattlePanel.Instance._recallBtn.Interactable);
        game.ShootAt(row: 1, col: 4);
        game.Rest();
        game.ShootAt(row: 1, col: 0);
        game.Rest();

        game.Undo();
        Assert.Equal(gold, InitScript.Gems);
        game.Undo();

        Assert.Equal(gold - 150, InitScript.Gems);
        Assert.Equal(0, BattlePanel.Instance.GetGoldNum);
        Assert.False(BattlePanel.Instance._recallBtn.Interactable);
        game.AssertIsAs(start);
    });

    [Theory]
    [InlineData("FireBall")]
    [InlineData("LarseShot")]
    public void A_booster_shot_and_then_its_purchase_can_be_taken_back(string booster) => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,1,2");
        PropMgr.Instance.AddPropNum(Enum.Parse<BoostType>(booster), 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.Click($"BattlePanel/{booster}");
        game.Rest();
        var loaded = LevelSnapshot.Of(game);
        game.ShootAt(row: 1, col: 2);
        game.Rest();

        game.UndoThrough((loaded, "The shot"), (start, "The purchase"));
    });

    /// <summary>With a third ball in the launcher there is no room to make, so the power goes onto the ball that is ready.</summary>
    [Theory]
    [InlineData("FireBall")]
    [InlineData("LarseShot")]
    public void A_booster_put_on_a_ready_ball_and_shot_leaves_that_ball_as_it_was_once_both_are_taken_back(string booster) => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,1,2,1,2");
        BoostVariables.ExtraSwitchBallsBoost = true;
        game.Rest();
        PropMgr.Instance.AddPropNum(Enum.Parse<BoostType>(booster), 1);
        var start = LevelSnapshot.Of(game);
        game.Click($"BattlePanel/{booster}");
        game.Rest();
        Assert.True(game.LoadedBall!.isCoverOriginBall);
        var loaded = LevelSnapshot.Of(game);
        game.ShootAt(row: 1, col: 2);
        game.Rest();

        game.UndoThrough((loaded, "The shot"), (start, "The purchase"));
    });

    [Fact]
    public void A_hair_ball_that_hops_after_a_purchase_hops_back_with_the_shot_that_sent_it() => Scenario.Run(game =>
    {
        game.StartLevel("3 3 3 3 3 3 3 3 3 1 3\n 3 2/109 3 3 3 3 3 3 3 3 0", launcher: "1,2,1,2");
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var (start, panel) = (LevelSnapshot.Of(game), BattlePanel.Instance);
        game.ShootAt(row: 2, col: 8);
        game.WaitUntilSettled();
        var (shot, hops) = (panel.GetHistoryItem(panel.opertionNum), panel.GetHistoryItem(panel.opertionNum).HairBallObsList.Count);
        game.Click("BattlePanel/FireBall");
        Assert.True(panel.GetHistoryItem(panel.opertionNum).isBuyPropBall);

        // As when the shot's grid move, and with it the shot's hop, ends only after the purchase.
        game.WaitUntil(() => !GameBattleMgr.Instance.HaveHairBallMove());
        GameBattleMgr.Instance.curGameSeqShotBallCnt++;
        MainBatScript.inst.MoveAllHairBallOstacle();
        GameBattleMgr.Instance.curGameSeqShotBallCnt--;
        game.Rest();
        Assert.Equal((hops + 1, 0), (shot.HairBallObsList.Count, panel.GetHistoryItem(panel.opertionNum).HairBallObsList.Count));

        game.Undo();
        game.Undo();
        game.AssertIsAs(start);
    });

    /// <summary>The support searches that end a round come a little after it, when the next ball may already have been bought.</summary>
    [Fact]
    public void A_ball_that_drops_after_a_purchase_comes_back_with_the_shot_that_dropped_it() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,1,2");
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.ShootAt(row: 2, col: 8);
        game.WaitUntilSettled();
        game.Click("BattlePanel/FireBall");
        Assert.True(BattlePanel.Instance.GetHistoryItem(BattlePanel.NewestOperation).isBuyPropBall);

        var dropped = game.BallAt(2, 5)!;
        dropped.StartFall();
        game.Rest();
        game.Undo();
        Assert.Null(game.BallAt(2, 5));

        game.Undo();
        game.AssertIsAs(start);
    });

    /// <summary>
    /// Taking back a purchase deals the launcher again, which ends a round, and the searches for loose balls of a round end
    /// come a little later. A shot taken back meanwhile flies the balls that it dropped home before the balls that they hang
    /// on are back.
    /// </summary>
    [Fact]
    public void The_balls_that_a_shot_dropped_come_back_when_it_is_taken_back_right_after_a_later_purchase() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "2,1,2,1");
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.ShootAt(row: 2, col: 4);
        game.Rest();
        Assert.Null(game.BallAt(2, 5));
        game.Click("BattlePanel/FireBall");
        game.Rest();

        UndoTwiceAtOnce(game);
        game.Rest();
        game.AssertIsAs(start);
    });

    /// <summary>The same on levels whose mode adds steps of its own to a round end and to an undo: a ladder and a frog level.</summary>
    [Theory]
    [InlineData(20, -1.9f)]
    [InlineData(34, -0.1f)]
    public void On_a_level_with_a_mode_a_shot_taken_back_right_after_a_later_purchase_comes_back_whole(int level, float aimX) => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        Prefs.SetInt(GuideKeys.FewMoves, 1); // The lesson on the last ten moves would stand in front of the button.
        game.StartLevel(level);
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        game.Rest();
        var start = LevelSnapshot.Of(game);
        var next = MainBatScript.inst.SecondSlot.Busy;
        var nextLine = start.IndexOf(LevelSnapshot.NextLine(next));
        game.ShootAt(new Vector2(aimX, 2f));
        game.Rest();
        game.Click("BattlePanel/FireBall");
        game.Rest();

        UndoTwiceAtOnce(game);
        game.Rest();

        // A waiting ball whose colour the shot has cleared takes another, and keeps it.
        start[nextLine] = LevelSnapshot.NextLine(next);
        game.AssertIsAs(start);
    });

    /// <summary>These powers burst a ball under a hair ball without hitting the hair ball first.</summary>
    [Theory]
    [InlineData("XCLEAR")]
    [InlineData("MICLEAR")]
    public void A_hair_ball_that_bursts_with_the_ball_it_hopped_onto_comes_back_whole(string power) => Scenario.Run(game =>
    {
        game.StartLevel("3 3 3 3 3 3 3 3 3 1 3\n 3 2/109 3 3 3 3 3 3 3 3 0\n0 0 0 0 0 0 0 0 0 0 0", launcher: "1,2,1,2");

        // The lamp's move sends the hair ball over to a ball that has never been hit.
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var hairy = game.Balls.Single(ball => ball.IsHaveHairBall());
        Assert.NotSame(game.BallAt(1, 1), hairy);
        game.LoadedBall!.SetPower(Enum.Parse<Powerups>(power));
        var start = LevelSnapshot.Of(game);

        game.ShootAt(row: 2, col: 1);
        game.Rest();
        Assert.True(hairy.Destroyed || !hairy.Exists(), "The hair ball's ball is still there.");

        game.Undo();
        game.AssertIsAs(start);
    });

    /// <summary>A hair ball's last layer goes with a short clip, and an undo can give the layer back while the clip plays.</summary>
    [Fact]
    public void A_hair_ball_whose_last_layer_is_taken_back_at_once_stays_and_hops_on() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 2/109 3 3 3 3");
        game.Rest();
        Assert.True(game.Balls.Single(ball => ball.IsHaveHairBall()).ClearHairBall());
        game.Rest();
        var (start, undo) = (LevelSnapshot.Of(game), BattlePanel.Instance._recallBtn.Node);
        game.ShootAt(row: 2, col: 9);
        game.Rest();

        // As when a burst late in the shot takes the layer just before the undo is pressed.
        Assert.True(game.Balls.Single(ball => ball.IsHaveHairBall()).ClearHairBall());
        Assert.True(GameDriver.CanPress(undo));
        game.Tap(undo);
        game.WaitUntil(() => !MainBatScript.inst.IsInReSet, what: "the undo to end");
        game.Rest();
        game.AssertIsAs(start);

        var hairy = game.Balls.Single(ball => ball.IsHaveHairBall());
        game.ShootAt(row: 2, col: 9);
        game.WaitUntil(() => game.Balls.Exists(ball => ball != hairy && ball.IsHaveHairBall()), what: "the hair ball to land");
        game.WaitUntil(() => game.CanShoot, what: "the next shot");
    });

    [Fact]
    public void A_freed_pet_is_taken_back_only_once_it_has_reached_its_counter() => Scenario.Run(game =>
    {
        game.StartLevel("3 3 3 3 1 1 3 3 3 3 3\n 2 2 2 0 11 0 2 2 11 2 0", launcher: "1,2,2", keys: "MODE 2");
        var start = LevelSnapshot.Of(game);
        game.ShootAt(row: 1, col: 5);
        game.WaitUntil(() => !GameBattleMgr.Instance.IsNoBirdFiyToTarget());
        while (!GameBattleMgr.Instance.IsNoBirdFiyToTarget())
        {
            Assert.False(BattlePanel.Instance._recallBtn.Interactable);
            game.Step();
        }

        game.Rest();
        Assert.Equal(1, LevelData.GetTargetCount());
        game.Undo();
        game.AssertIsAs(start);
    });

    [Fact]
    public void A_ball_fed_to_the_lamp_returns_to_the_launcher_and_not_to_the_board() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2");
        var start = LevelSnapshot.Of(game);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        Assert.True(BattlePanel.Instance.GetLampFillPrecent() > 0f);

        game.Undo();

        game.AssertIsAs(start);
        Assert.Equal(game.Balls.Count, CreatorBatBall.Instance.GlobalBalls.ChildCount);
    });

    /// <summary>A quick shot whose target an earlier shot clears flies on and leaves the field without a cell.</summary>
    [Fact]
    public void A_lost_shot_is_taken_back_before_the_shot_that_landed() => Scenario.Run(game =>
    {
        game.StartLevel(BoardWithColumn, launcher: "2,1,2");
        var start = LevelSnapshot.Of(game);
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        var landed = LevelSnapshot.Of(game);

        var lost = game.LoseShotAtHangingColumn();
        game.WaitUntil(() => lost.Node.Position.Y < -6f);
        var leaving = LevelSnapshot.Of(game);
        game.Rest();
        Assert.False(lost.Exists());
        leaving = leaving.WithGoldLessNewestEarnings();

        // The column's bursts belong to the shot before.
        game.Undo();
        game.AssertIsAs(leaving.WithLinesOf(landed, LevelSnapshot.Launcher), "The lost shot");
        Assert.Null(Referee.FindDisagreement());
        game.Undo();
        game.AssertIsAs(start, "The landed shot");
    });

    /// <summary>
    /// A swap pressed while the bought ball is still on its way cannot start and keeps the launcher waiting for the next shot;
    /// taking the purchase back removes that ball, and the launcher is dealt a ball again.
    /// </summary>
    [Fact]
    public void A_purchase_taken_back_after_a_swap_pressed_while_the_bought_ball_arrives_leaves_a_ball_to_shoot() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,1,2", moves: 1);
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        game.Rest();
        game.Click("BattlePanel/FireBall");
        game.Step(3);
        game.Tap(MainBatScript.inst._changeBtn);
        game.Step();
        Assert.True(Square.waitForAnim);

        game.Undo();
        Assert.Equal((1, Powerups.NONE), (LevelData.LimitAmount, game.LoadedBall?.PowerUp));
        game.ShootAt(row: 1, col: 2);
        game.WaitUntil(() => LevelData.LimitAmount == 0, what: "the shot");
    });

    /// <summary>A bought ball goes into the catapult that the purchase has just emptied.</summary>
    [Fact]
    public void A_bought_ball_that_is_lost_is_taken_back_before_its_purchase() => Scenario.Run(game =>
    {
        game.StartLevel(BoardWithColumn, launcher: "1,2,1,2");
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.Click("BattlePanel/FireBall");
        game.Rest();
        var loaded = LevelSnapshot.Of(game);

        var lost = game.LoseShotAtHangingColumn();
        game.WaitUntil(() => lost.Node.Position.Y < -6f);
        var leaving = LevelSnapshot.Of(game);
        game.Rest();
        Assert.False(lost.Exists());
        leaving = leaving.WithGoldLessNewestEarnings();

        // The purchase puts nothing on the board back: the column's bursts belong to the ball fed to the lamp.
        game.UndoThrough(
            (leaving.WithLinesOf(loaded, LevelSnapshot.Launcher), "The lost shot"),
            (leaving.WithLinesOf(start, [.. LevelSnapshot.Launcher, "boosters", "lamp"]), "The purchase"));
    });

    /// <summary>The last bursts of a shot can clear the board while the grid rewinds for its undo.</summary>
    [Fact]
    public void A_board_cleared_while_an_undo_runs_is_not_won_once_the_undo_brings_it_back() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "2,1,2");
        var balls = game.Balls.Count;
        game.ShootAt(row: 2, col: 5);
        game.Rest();

        game.Click("BattlePanel/Undo");
        game.Balls.ForEach(ball => ball.DoDestroy(destroyAnyway: true));
        game.WaitUntil(() => !MainBatScript.inst.IsInReSet);
        game.Rest();

        Assert.Equal((GameState.Playing, 20, balls), (game.State, LevelData.LimitAmount, game.Balls.Count));
        Assert.False(GameBattleMgr.G_CurGameIsFinishedAndWin || GameEvent.Instance.winStarted, "The level was won.");
        Assert.True(game.CanShoot);
    });

    /// <summary>As the undo ends, the grid may scroll on while the balls that the undone shot dropped fly back to their cells.</summary>
    [Fact]
    public void Fallen_balls_that_an_undo_brings_back_land_on_their_cells_while_the_board_moves_on() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1\n0 0 0 0 4 0 4");
        var rows = (game.Row(1), game.Row(2));
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.Equal("...........", game.Row(2));

        game.WaitUntil(() => GameDriver.CanPress(BattlePanel.Instance._recallBtn.Node));
        game.Click("BattlePanel/Undo");
        game.WaitUntil(() => game.State == GameState.BlockedGame);
        var grid = CreatorBatBall.Instance.GlobalMeshes;
        for (var frame = 0; frame < 30; frame++)
        {
            grid.Position += new Vector3(0f, 0.02f, 0f);
            game.Step();
        }

        game.Rest();
        Assert.Equal(rows, (game.Row(1), game.Row(2)));
        Assert.Null(Referee.FindDisagreement());
    });

    /// <summary>The first undo gives a side ball back; shot again, that ball is a shot of its own, with a move of its own.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_triple_shot_gives_one_move_and_one_ball_back(bool shotAgain) => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2");
        game.LoadedBall!.SetPower(Powerups.TRIPLE);
        var start = LevelSnapshot.Of(game);
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.True(BattlePanel.Instance.opertionNum > 1);
        if (shotAgain)
        {
            game.Undo();
            game.ShootAt(row: 2, col: 8);
            game.Rest();
        }

        while (BattlePanel.Instance.opertionNum > 0)
        {
            game.Undo();
        }

        game.AssertIsAs(start);
    });

    [Fact]
    public void The_last_shot_can_be_taken_back_from_the_out_of_moves_dialog() => Scenario.Run(game =>
    {
        Prefs.SetInt(GuideKeys.FewMoves, 1);
        game.StartLevel(Board, launcher: "2", moves: 1);
        game.ShootAt(row: 2, col: 5);
        game.WaitForMenu("MenuAddMoves");

        game.Undo();

        Assert.False(game.IsOpen("MenuAddMoves"));
        Assert.Equal(1, LevelData.LimitAmount);
        Assert.True(game.CanShoot);
    });

    /// <summary>Here the sound output fails as the undo is paid for with gold.</summary>
    [Fact]
    public void An_undo_that_fails_as_it_starts_gives_the_turn_back_and_charges_nothing() => Scenario.Run(game =>
    {
        game.ExpectError("获取发射球出错，出错信息:The sound output has gone.");
        game.StartLevel(Board, launcher: "1,2,2,1");
        game.ShootAt(row: 1, col: 4);
        game.Rest();
        var (gold, moves) = (InitScript.Gems, LevelData.LimitAmount);
        var failing = true;
        Audio.Commanded += command =>
        {
            if (failing && command.Clip == SoundBehaviourMgr.Instance.tishiyin02)
            {
                failing = false;
                throw new IOException("The sound output has gone.");
            }
        };

        game.Undo();

        Assert.Equal((GameState.Playing, gold, moves, 0), (game.State, InitScript.Gems, LevelData.LimitAmount, BattlePanel.Instance.opertionNum));
        var before = LevelSnapshot.Of(game);
        game.ShootAt(row: 1, col: 0);
        game.Rest();
        game.Undo();
        game.AssertIsAs(before);
    });

    private static void LoadTwoPowers(GameDriver game)
    {
        game.StartLevel(string.Join('\n', Enumerable.Repeat("1 2 3 4 1 2 3 4 1 2", 8)), launcher: "1,2,3,4");

        // The reminder to merge would open in the middle of the story.
        GameBattleMgr.G_IsHadShowNormalCombineGuide = true;
        foreach (var power in (Powerups[])[Powerups.FIRE, Powerups.WATER])
        {
            MainBatScript.inst.SetShotBallPower(power, isByBuyGet: true);
            game.Rest();
        }
    }

    /// <summary>Merges the three powers of a full launcher, and returns the level as it was before the merge.</summary>
    private static List<string> MergeThree(GameDriver game)
    {
        game.StartLevel(ItemStories.Block());
        GameBattleMgr.G_IsHadShowNormalCombineGuide = true;
        game.LoadPowers(Powerups.MIRROR, Powerups.WATER, Powerups.XCLEAR);
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.HoldSwap();
        game.Rest();
        return start;
    }

    private static void Merge(GameDriver game)
    {
        game.HoldSwap(seconds: 3f);
        game.Rest();
        Assert.Equal(CombineItemType.BigBombAddRowBomb, game.LoadedBall!.BallCombineType);
    }

    /// <summary>
    /// An operation started while an undo puts the board back would be taken back in place of the one undone, a swap would
    /// move the balls that the undo puts back, and a shot made as the undone ball flies back into the catapult would take the
    /// ball on with it.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData("BattlePanel/LarseShot", false)]
    [InlineData("BattlePanel/FireBall", false)]
    [InlineData("BattlePanel/RedLamp", false)]
    [InlineData("Changes/Change_BoostImg", false)]
    public void Nothing_starts_while_an_undo_runs(string button, bool asTheBallReturns) => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        game.StartLevel(Board, launcher: "1,2,1,2", moves: 20);
        game.Rest();
        var before = LevelSnapshot.Of(game);
        game.ShootAt(new Vector2(1.5f, 2f));
        game.Rest();

        game.Click("BattlePanel/Undo");
        if (asTheBallReturns)
        {
            game.WaitUntil(() => !MainBatScript.inst.IsInReSet);
        }
        else
        {
            game.Step(4);
        }

        if (button.Length > 0)
        {
            game.Tap(GameDriver.Locate(button)!);
        }
        else
        {
            var finger = GameDriver.ScreenPointOf(game.CellAt(1, 5).Node);
            game.Press(finger);
            game.MoveTo(finger + new Vector2(0f, -20f), frames: 4);
            game.Release();
        }

        game.WaitUntil(() => !MainBatScript.inst.IsInReSet);
        game.Rest();

        Assert.Null(Referee.FindDisagreement());
        game.AssertIsAs(before);
    });

    /// <summary>
    /// Level 38 has planes, which fall into cells that a shot has emptied and may be taken away by a later shot, or by the same
    /// shot while they are in the air (seeds 8 and 9); level 27 has pets, which fly to the target when they are freed.
    /// </summary>
    [Theory]
    [InlineData(27, 1)]
    [InlineData(27, 2)]
    [InlineData(27, 3)]
    [InlineData(27, 4)]
    [InlineData(27, 5)]
    [InlineData(27, 6)]
    [InlineData(27, 7)]
    [InlineData(27, 8)]
    [InlineData(27, 9)]
    [InlineData(27, 10)]
    [InlineData(38, 1)]
    [InlineData(38, 2)]
    [InlineData(38, 3)]
    [InlineData(38, 4)]
    [InlineData(38, 5)]
    [InlineData(38, 6)]
    [InlineData(38, 7)]
    [InlineData(38, 8)]
    [InlineData(38, 9)]
    [InlineData(38, 10)]
    [InlineData(38, 11)]
    [InlineData(38, 12)]
    [InlineData(38, 13)]
    [InlineData(38, 14)]
    public void Several_shots_can_be_taken_back_one_after_another(int level, int seed) => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        game.StartLevel(level);
        game.Rest();
        var random = new Random(seed);
        var boards = new Stack<List<string>>();
        for (var shot = 0; shot < 8 && !game.IsDecided; shot++)
        {
            var (before, operation) = (LevelSnapshot.Of(game), BattlePanel.Instance.opertionNum);
            game.ShootAt(new Vector2(random.Next(-28, 29) / 10f, 2f));
            game.Rest();
            if (BattlePanel.Instance.opertionNum > operation)
            {
                boards.Push(before);
            }
        }

        while (boards.TryPop(out var before) && !game.IsDecided)
        {
            game.Undo();
            Assert.Null(Referee.FindDisagreement());
            Assert.Equal(before.Where(line => line.StartsWith('(')), LevelSnapshot.Of(game).Where(line => line.StartsWith('(')));
        }
    });

    /// <summary>Takes back two operations, the second as soon as the button allows it.</summary>
    private static void UndoTwiceAtOnce(GameDriver game)
    {
        var panel = BattlePanel.Instance;
        for (var undo = 0; undo < 2; undo++)
        {
            var operation = panel.opertionNum;
            game.WaitUntil(() => GameDriver.CanPress(panel._recallBtn.Node) || panel.IsShowEnergyObj(), what: "the undo button");
            if (panel.IsShowEnergyObj())
            {
                game.Click(panel._energyGuideGo);
                game.WaitUntil(() => GameDriver.CanPress(panel._recallBtn.Node), what: "the undo button");
            }

            game.Tap(panel._recallBtn.Node);
            game.WaitUntil(() => panel.opertionNum < operation && !MainBatScript.inst.IsInReSet, what: "the undo to end");
        }
    }

    private static void PlayAndUndoEachShot(GameDriver game)
    {
        game.Rest();
        var random = new Random(7);

        for (var shot = 1; shot <= 6; shot++)
        {
            var before = LevelSnapshot.Of(game);
            var next = MainBatScript.inst.SecondSlot.Busy;
            var nextLine = before.IndexOf(LevelSnapshot.NextLine(next));
            var aim = new Vector2(random.Next(-28, 29) / 10f, 2f);
            game.ShootAt(aim);
            game.Rest();
            if (game.IsDecided)
            {
                break;
            }

            // A waiting ball whose colour the shot has cleared takes another, and keeps it.
            before[nextLine] = LevelSnapshot.NextLine(next);
            game.Undo();
            game.AssertIsAs(before, $"Shot {shot}");

            game.ShootAt(aim);
            game.Rest();
        }
    }

    [Fact]
    public void An_undo_of_a_purchase_hands_the_power_that_it_pushed_on_back_to_the_ready_ball() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,1,2");
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        PropMgr.Instance.AddPropNum(BoostType.LarseShot, 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.Click("BattlePanel/LarseShot");
        game.Rest();
        var laser = LevelSnapshot.Of(game);

        // The fire ball takes the ready ball, and the laser moves on to the next one.
        game.Click("BattlePanel/FireBall");
        game.Rest();
        Assert.Equal((Powerups.FIRE, Powerups.LARSER), (MainBatScript.inst.CatapultBall?.PowerUp, MainBatScript.inst.SecondSlot.Busy?.PowerUp));

        game.UndoThrough((laser, "The fire ball"), (start, "The laser"));
    });

    [Fact]
    public void A_shot_against_a_fire_ball_can_be_taken_back_only_once_the_fire_ball_has_gone_off() => Scenario.Run(game =>
    {
        game.StartLevel("""
            3 3 3 3 3 3 3 3 3 3 3
             4 4 4 4 4 4 4 4 4 4 0
            3 3 3 3 3 3 3 3 3 3 3
             4 4 4 4 8 4 4 4 4 4 0
            0 0 0 0 0 0 0 0 0 0 0
            """, launcher: "3,4,3,4");
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);

        // A fuse that outlasts the launcher's change, and the turn handed back while it burns, as a quick shot has it
        // when the search for loose balls of the shot before ends while it flies.
        MainBatScript.inst.delayFireBombLogic = 2f;
        game.ShootAt(row: 4, col: 4);
        game.WaitUntil(() => GameBattleMgr.Instance.FusedFireBalls.Count > 0, what: "the fuse");
        GameEvent.Instance.GameStatus = GameState.Playing;

        // As quick a player as can be: the undo goes as soon as the button takes it, and the press must not be lost to
        // the blast, which reaches the balls a few frames after the fuse has burnt down.
        var button = BattlePanel.Instance._recallBtn.Node;
        game.WaitUntil(() => GameDriver.CanPress(button), what: "the undo button");
        Assert.Empty(GameBattleMgr.Instance.FusedFireBalls);
        game.Tap(button);
        game.WaitUntil(() => !MainBatScript.inst.IsInReSet);
        game.Rest();
        game.AssertIsAs(start);
    });
}
