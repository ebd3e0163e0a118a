/*
 * Covers the special balls, such as ice, cages, hair balls, shells, clones, countdowns, locks and
 * hats, and the path finder of the grid. A test sets up a board with the obstacle in a known cell
 * and then either plays a shot or calls the game's own step directly, for example
 * DestroyBallsArray, DoDestroy or MoveAllHairBallOstacle. Many effects run on for a while after
 * the call, so the tests wait for a state or for a time before they look. Loading with
 * StartUnderCeiling puts the first line in row 1, and a default shot lands under columns 4 and 5
 * of that row.
 */
namespace Tumblewick.Tests;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("2", 0)]
    [InlineData("2/104", 1)]
    [InlineData("2/1042", 2)]
    [InlineData("2/106", 1)]
    [InlineData("2/1042,106", 3)]
    public void Belts_and_ice_take_their_hits_before_the_ball_bursts(string cell, int hits) => Scenario.Run(game =>
    {
        game.StartUnderCeiling(cell);
        var ball = game.BallAt(1, 0)!;

        // Runs once more than there are layers. With "2/1042,106" the belt takes two hits and the
        // ice one, so the ball is still whole before the fourth hit, which bursts it.
        for (var hit = 0; hit <= hits; hit++)
        {
            Assert.False(ball.destroyed);
            MainBatScript.inst.DestroyBallsArray([ball]);
            game.Wait(0.5f);
        }

        Assert.Null(game.BallAt(1, 0));
    });

    [Fact]
    public void A_miss_takes_one_layer_off_the_cage_beside_it() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 4/108");
        var caged = game.BallAt(1, 5)!;

        game.ShootUp();

        // ClearCage acts as well as answers: this call takes off what the shot has left, and the
        // cage must then be gone.
        Assert.True(caged.ClearCage());
        Assert.False(caged.IsHaveCage());
    });

    [Fact]
    public void A_hair_ball_loses_one_layer_at_a_time() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2/109");
        var ball = game.Balls.Single(ball => ball.IsHaveHairBall());

        Assert.True(ball.ClearHairBall());
        Assert.False(ball.ClearHairBall());
        // The call just before was refused because it came straight after the first. The wait
        // repeats the call itself at each poll, so the poll that returns true is also the one that
        // removes the last layer.
        game.WaitUntil(ball.ClearHairBall);

        Assert.False(ball.IsHaveHairBall());
    });

    [Fact]
    public void A_hair_ball_jumps_to_a_neighbour_between_shots() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2/109 4 2 4");
        var before = game.Balls.Single(ball => ball.IsHaveHairBall());

        // Lands at the far end of the row, so that the shot ends a move without touching the hair
        // ball or its neighbours.
        game.ShootAt(row: 1, col: 9);
        game.WaitUntil(() => game.Balls.Exists(ball => ball != before && ball.IsHaveHairBall()));

        Assert.Contains(game.Balls.Single(ball => ball.IsHaveHairBall()), before.square!.GetNeighbortBall(isRemoveSelf: true));
    });

    [Fact]
    public void Hair_balls_hop_once_for_a_move_even_if_another_move_ends_while_they_hop() => Scenario.Run(game =>
    {
        // The last hair ball has no free neighbour until the middle one has left.
        game.StartLevel("4 2/109 2/109", Stories.AllRed);
        // Hops that began with the level must be over, or they would mix with the two moves made
        // below.
        game.WaitUntil(() => !GameBattleMgr.Instance.HaveHairBallMove());

        // Two shots, the second of which moves the grid before the hops of the first are over.
        GameBattleMgr.Instance.curGameSeqShotBallCnt++;
        MainBatScript.inst.MoveAllHairBallOstacle();
        game.Wait(0.3f);
        GameBattleMgr.Instance.curGameSeqShotBallCnt++;
        MainBatScript.inst.MoveAllHairBallOstacle();
        game.WaitUntil(() => !GameBattleMgr.Instance.HaveHairBallMove());
        game.Wait(0.5f);

        // Exactly two carriers must be left, in different cells and with both layers, so no hair
        // ball was lost or landed on another one.
        Assert.Equal([0, 2], game.Balls.Where(ball => ball.IsHaveHairBall()).Select(ball => ball.square!.col).Order());
        Assert.All(game.Balls.Where(ball => ball.IsHaveHairBall()), ball => Assert.Equal(Ball.TwoLayers, ball.hairBallObstacleState));
    });

    /// <summary>The grid moves after the landing and after each of the round's later searches for loose balls.</summary>
    [Fact]
    public void Hair_balls_hop_once_for_a_move_however_often_the_grid_moves_after_it() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2/109 4 2 4");
        List<Ball> carriers = [game.Balls.Single(ball => ball.IsHaveHairBall())];
        game.Stepped += () =>
        {
            // While a hair ball is in the air no ball may carry it; such steps are passed over,
            // and only a new carrier is added to the list.
            if (game.Balls.Find(ball => ball.IsHaveHairBall()) is { } carrier && carrier != carriers[^1])
            {
                carriers.Add(carrier);
            }
        };

        game.ShootAt(row: 1, col: 9);
        game.WaitUntilSettled();
        game.Wait(3f);

        // The first carrier plus one hop. A second hop for the same move would add a third entry,
        // even if it led back to the start.
        Assert.Equal(2, carriers.Count);
    });

    [Fact]
    public void A_ball_whose_hair_ball_is_hopping_away_is_remembered_without_it() => Scenario.Run(game =>
    {
        game.StartLevel("4 2/109 2", Stories.AllRed);
        var origin = game.Balls.Single(ball => ball.IsHaveHairBall());
        GameBattleMgr.Instance.curGameSeqShotBallCnt++;
        MainBatScript.inst.MoveAllHairBallOstacle();
        game.Step();

        // As when a wave bursts it before the hair ball lands; an undo would bring it back hairy, with no layers.
        origin.KeepDeadBallInfo(origin.Node, UndoList.Destroyed);
        Assert.False(origin.DeadBallData.OriginIsHairBallObstacle);
    });

    [Fact]
    public void A_web_holds_its_neighbours_up_and_falls_once_it_has_none() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 1 1 1 1 1 1\n0 0 2/101 0 0 0 0 0 4/101\n0 4");

        game.ShootUp();

        // The web at (2, 2) still has the ball at (3, 1) beside it, so both hang on without the
        // reds. The web at (2, 8) had only the burst red above it and falls.
        Assert.Equal(["..Y........", ".B........"], [game.Row(2), game.Row(3)]);
    });

    [Fact]
    public void A_timing_ball_counts_as_a_new_colour_after_a_shot() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("39 2 4 2 4 2 4 2 4 2");
        var ball = game.BallAt(1, 0)!;
        HashSet<ItemColor> seen = [ball.ItemKind.color];

        // Four shots land away from the ball in column 0. It may keep or repeat a colour in
        // between, so the test asks for one change over all of them.
        foreach (var col in new[] { 3, 5, 7, 9 })
        {
            game.ShootAt(row: 2, col);
            game.WaitUntilSettled();
            seen.Add(ball.ItemKind.color);
        }

        Assert.True(seen.Count > 1);
        Assert.Subset(LevelData.levelColors.Values.ToHashSet(), seen);
    });

    [Fact]
    public void A_gold_ball_that_is_cut_off_bursts_and_pays_the_level_s_price() => Scenario.Run(game =>
    {
        // The gold ball hangs on the yellow one and that one on the reds, so bursting the reds
        // cuts both off. The key sets the price of 70 that is expected at the end.
        game.StartUnderCeiling("0 0 1 1 1 1\n0 0 2\n0 37", keys: "ONEBALLBASEGOLD 70");

        game.ShootUp();
        game.Wait(3f);

        Assert.Null(game.BallAt(3, 1));
        Assert.Equal(70, GameBattleMgr.G_getGoldNum);
    });

    /// <summary>Leaving a level hands the coins in flight back to their pool; the next coin lent from it hops out of its own ball.</summary>
    [Fact]
    public void A_coin_handed_back_in_mid_flight_and_lent_again_starts_from_its_own_ball() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 37 0 0 37", keys: "ONEBALLBASEGOLD 70");
        game.BallAt(1, 5)!.DoDestroy();
        // Waits until the first coin is really in motion, since handing back a resting coin would
        // test nothing.
        game.WaitUntil(() => Coin() is { } coin && Tween.IsOn(coin));
        var flying = Coin()!;
        GameMgr.Instance.RecyleGoldEffItem(); // As the level's way out does.

        var ball = game.BallAt(1, 8)!;
        var burst = ball.Node.Position;
        ball.DoDestroy();
        game.Wait(0.1f);

        // The pool must have lent the very same node again; with another coin the check of the
        // position would prove nothing.
        Assert.Same(flying, Coin());
        Assert.True(Vector2.Distance(flying.Position.XY(), burst.XY()) < 0.01f, $"The coin set off from {flying.Position}, its ball burst at {burst}.");
        game.Wait(3f);
        // Only the second coin pays. If the one handed back had also arrived, the total would be
        // 140.
        Assert.Equal(70, GameBattleMgr.G_getGoldNum);

        static Node? Coin() => BattlePanel.Instance.Node.GetAllInChildren<DestroyEffct>().FirstOrDefault()?.Node;
    });

    /// <summary>The clones beside a group change one after another, and one may burst before its turn has come.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_clone_that_bursts_before_it_changes_leaves_no_change_running(int turn) => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 40");
        var clone = game.BallAt(1, 5)!;

        clone.Node.GetInChildren<CloneBallAnim>()!.InitParam(clone.Node, turn, lastBall: true, ItemColor.RED);
        clone.DoDestroy();
        game.Rest();

        // The burst comes right after the change was set up, at turn 0 or 4, so the change has to
        // be signed off although its turn is cut short.
        Assert.True(GameBattleMgr.Instance.IsNoCloneBallChange());
    });

    [Fact]
    public void A_shell_closes_after_a_shot_and_keeps_its_ball_out_of_the_next_match() => Scenario.Run(game =>
    {
        // The shell starts open. The first shot lands far away and only serves to close it.
        game.StartUnderCeiling("0 0 0 0 1 1/105");
        game.ShootAt(row: 1, col: 9);
        game.WaitUntilSettled();

        game.ShootUp();

        Assert.NotNull(game.BallAt(1, 5));
        // Closed, the ball sat out the match of the second shot; after that shot the shell is open
        // again.
        Assert.True(game.BallAt(1, 5)!.IsOpenState);
    });

    [Fact]
    public void A_landing_opens_the_ice_blocks_jars_and_covers_that_it_touches() => Scenario.Run(game =>
    {
        // The shot lands in (2, 5) and touches the jar, the butter ball and the covers at (2, 4)
        // and (2, 6), but not the ice block at (2, 7).
        game.StartUnderCeiling("""
            0 0 0 3 19 2/103 3
            0 0 0 0 4/1030 0 4/1030 18
            """);
        var (jar, butter, flowers) = (game.BallAt(1, 4)!, game.BallAt(1, 5)!, game.BallAt(2, 4)!);
        var items = LevelEditorBase.Instance.items;

        game.ShootUp();

        Assert.Same(items[GameConstants.WoodBallIdx], jar.ItemKind);
        Assert.All([butter, flowers], ball => Assert.False(ball.isButterBall || ball.CheckIsDefaultCloudBall(false)));

        // The ice block is opened by the burst of the ball beside it, which the landing itself
        // could not do.
        game.BallAt(2, 6)!.DoDestroy();
        Assert.Equal(ItemTypes.Simple, game.BallAt(2, 7)!.ItemKind.itemType);
    });

    /// <summary>The colour inside is one of those on the board, not any of the level's.</summary>
    [Fact]
    public void An_ice_block_opens_into_a_colour_that_the_board_still_shows() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 18");
        var block = game.BallAt(1, 5)!;
        // Leaves violet as the level's only colour, which the board does not show, so a colour
        // drawn from the wrong list would be noticed.
        LevelData.levelColors.Clear();
        LevelData.levelColors[0] = ItemColor.VIOLET;
        var shown = MainBatScript.gameColors.Values.ToList();

        MainBatScript.inst.DestroyBallsArray([block]);
        game.Wait(0.5f);

        Assert.NotEmpty(shown);
        Assert.Contains(block.ItemKind.color, shown);
    });

    [Fact]
    public void A_countdown_takes_a_move_when_it_runs_out_and_starts_again() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 4 0 0 0 2/111");
        var counter = game.BallAt(1, 9)!;
        counter.CurSubLifeCntTime = 1;

        game.ShootUp();

        // One move for the shot and one for the countdown, which stood at 1: 20 becomes 18. The
        // countdown then starts again from its base value.
        Assert.Equal(18, LevelData.LimitAmount);
        Assert.Equal(counter.BaseSubLifeCntTime, counter.CurSubLifeCntTime);
    });

    /// <summary>The round ends only once moves are bought and the next ball comes; it does not count down for the round that ran out.</summary>
    [Fact]
    public void A_round_that_spends_the_last_move_leaves_the_countdowns_as_they_were() => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        Prefs.SetInt("NoMoreMoves", 1); // The lesson on buying moves would stand in front of the button.
        game.StartLevel(Boards.Ceiling + "0 0 0 0 2 4 0 0 0 2/111", Stories.AllRed, moves: 1);
        var counter = game.BallAt(1, 9)!;
        counter.CurSubLifeCntTime = 1;

        game.ShootUp();
        game.Click("MenuAddMoves/Buy");
        game.WaitUntil(() => game.CanShoot);
        // Read before the wait, so a late countdown for the round that ran out would show as a
        // move missing afterwards.
        var bought = LevelData.LimitAmount;
        game.Wait(1f);

        Assert.Equal((bought, 1), (LevelData.LimitAmount, counter.CurSubLifeCntTime));
    });

    /// <summary>A round end passes a countdown out of view by, so the undo of that round has nothing to give back.</summary>
    [Fact]
    public void An_undo_leaves_a_countdown_out_of_view_as_it_was() => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        // The rows below push row 0 out of the camera, which the check on BallSquareIsInCamera
        // confirms before the shot.
        game.StartLevel("1 3 3 3 3 3 3 3 3 2/111 3\n" + Stories.FullRows(16, (row, _) => row % 2 == 0 ? 4 : 3), Stories.AllRed);
        var counter = game.BallAt(0, 9)!;
        Assert.False(GameBattleMgr.Instance.BallSquareIsInCamera(0, 9, false));
        counter.CurSubLifeCntTime = counter.BaseSubLifeCntTime;
        var before = (LevelData.LimitAmount, counter.CurSubLifeCntTime);

        game.ShootAt(row: 16, col: 5);
        game.WaitUntilSettled();
        game.Undo();

        // The shot's move comes back, and the countdown keeps its value; an undo that added a step
        // for it would go past the base value.
        Assert.Equal(before, (LevelData.LimitAmount, counter.CurSubLifeCntTime));
    });

    [Fact]
    public void A_lock_area_gets_three_keys_below_it() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2/1121 2/1121\n0 0 4 4 4 4 4 4");

        var bearers = game.Balls.FindAll(ball => ball.IsLockKeyObj);

        // All three bearers sit in row 2, just below the two locked balls of row 1, and carry the
        // same key number.
        Assert.Equal([(2, 1), (2, 1), (2, 1)], bearers.Select(ball => (ball.square!.row, ball.LockKeyIdx)));
    });

    [Fact]
    public void A_pet_in_a_group_flies_to_the_target_and_counts_once() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 11 0 0 0 12", keys: "MODE 2");

        game.ShootUp();
        game.Wait(2f);

        Assert.Equal(".........Y", game.Row(1));
        // The 11 leaves with the red group and is counted, while the 12 in column 9 stays as the
        // last letter of the row.
        Assert.Equal(1, LevelData.GetTargetCount());
    });

    [Fact]
    public void A_hat_leaves_another_ball_in_its_cell() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 42");

        game.ShootUp();

        Assert.Null(game.BallAt(1, 4));
        Assert.False(game.BallAt(1, 5)!.IsHatBall);
        Assert.Equal(0f, Vector3.Distance(game.CellAt(1, 5).Node.Position, game.BallAt(1, 5)!.Node.Position), tolerance: 0.001f);
    });

    /// <summary>A power bursts the hat without a match of its own; the ball that the hat leaves still ends up in its cell.</summary>
    [Fact]
    public void The_ball_that_a_hat_leaves_to_a_power_holds_its_cell_once_the_board_settles() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 42");
        var cell = game.CellAt(1, 5);

        game.ShootUp(Powerups.XCLEAR);

        // An empty cell counts as a failure too, since the missing ball turns the answer into
        // true.
        Assert.False(cell.Busy?.IsHatBall ?? true);
        Assert.Null(Referee.FindDisagreement());
    });

    [Fact]
    public void A_boss_level_has_a_fixed_ball_on_each_exit() => Scenario.Run(game =>
    {
        game.StartLevel("3/2 3/1 5 0 0 4/1\n0\n0 0 0 0 0 0 7", keys: "IsBossGameMode 1");

        Assert.Equal([(0, 2), (2, 6)], game.Balls.Where(ball => ball.IsLockPosBall).Select(ball => (ball.square!.row, ball.square.col)));
        // The path runs from the exit outwards in the order of the numbers after the slash: the
        // exit is at column 2, step 1 at column 1 and step 2 at column 0.
        Assert.Equal([1, 0], BallAssistMgr.G_BossOutInfoList[0].pathArr.Select(step => step.col));
    });

    [Fact]
    public void The_path_finder_goes_through_the_one_gap_and_not_into_a_closed_room() => Scenario.Run(game =>
    {
        // Row 2 is full but for column 8, the only way up. Ball (1, 2) shuts off columns 0 and 1
        // of row 1, so (1, 0) cannot be reached while (1, 4) can.
        game.StartUnderCeiling("""
            0 0 2 0 0 0 0 0 0 0
            2 4 2 4 2 4 2 4 0 4 2
            """);
        var path = new Stack<(int Row, int Col)>();

        Assert.False(AStarClient.Instance.GetPath((4, 1), (1, 0), path, isTest: false));
        Assert.True(AStarClient.Instance.GetPath((4, 1), (1, 4), path, isTest: false));

        Assert.Contains((2, 8), path);
        // A stack is read from the top, so the target, as its last element, lies at the bottom and
        // popping gives the steps from the start onwards.
        Assert.Equal((1, 4), path.Last());
        // The path leaves out its start, so (4, 1) is put in front. Each cell is then paired with
        // the next one, and the two must touch.
        Assert.All(path.Prepend((4, 1)).Zip(path), step =>
            Assert.Contains(game.CellAt(step.Second.Row, step.Second.Col), CreatorBatBall.Instance.GetSquaresAround(game.CellAt(step.First.Item1, step.First.Item2), 1)));
    });
}
