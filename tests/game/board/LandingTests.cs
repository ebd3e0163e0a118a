/*
 * Fires shots at flat and round boards and checks where they come to rest, what they cost and what
 * they leave behind. The usual path is to aim, read the loaded ball and the previewed cell,
 * release, wait until the ball has a square or is gone, and compare. Ball and preview are read
 * before the release, because the launcher goes on to the next ball and the next aim moves the
 * line. Some tests set Busy, Velocity, Position or GameStatus by hand to reach a rare moment in a
 * flight. Cells are (row, column) from zero, and StartUnderCeiling puts its first line in row 1.
 */
using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class LandingTests
{
    /// <summary>
    /// Two rows, of eleven and of ten balls, to match the grid, whose even rows have one column
    /// more than its odd ones. Repeated 12 times it makes 24 rows.
    /// </summary>
    private const string MixedRows = "1 2 3 4 1 2 3 4 1 2 3\n3 4 1 2 3 4 1 2 3 4\n";
    private const string MissedDisc = "0\n0\n0\n0\n0\n0 0 0 0 1 2\n0 0 0 0 3 53 4\n0 0 0 0 1 2";
    private const string Disc = """
        0
        0
        0
        0
        0 0 0 0 1 2 3
        0 0 0 4 3 1 2
        0 0 0 1 2 53 4 3
        0 0 0 3 4 1 2
        0 0 0 0 2 3 1
        """;

    [Theory]
    [InlineData("short")]
    [InlineData("scrolling")]
    [InlineData("round")]
    public void Shots_from_every_angle_land_in_their_previewed_cells(string board) => Scenario.Run(game =>
    {
        game.StartLevel(
            board == "round" ? Disc : string.Concat(Enumerable.Repeat(MixedRows, board == "short" ? 1 : 12)),
            moves: 99,
            keys: board == "round" ? "MODE 1" : "");

        var previewed = 0;
        for (var shot = 0; shot < 30 && !game.IsDecided; shot++)
        {
            // Spreads the shots over 20 to 160 degrees without going round in order: shot 0 goes
            // at 20, shot 1 at 73, shot 2 at 126, and shot 3 at 20 + (159 % 141) = 38.
            var degrees = 20 + (shot * 53 % 141);
            game.AimAt(game.LoadedBall!.Node.Position.XY() + Maths.Direction(degrees));
            var (ball, preview) = (game.LoadedBall!, DrawLine.Instance.drawLineSquare);
            // Read before the release, since the landing fills the cell. A shot with no preview,
            // or with one on a taken cell, makes no promise and is not compared.
            var wasFree = preview is { IsFree: true };
            game.Release();
            game.WaitUntil(() => ball.square is not null || !ball.Exists());
            if (wasFree)
            {
                previewed++;
                // The angle stands on both sides so that a failure tells which shot went wrong. A
                // ball that was lost has no square and fails here too.
                Assert.Equal((degrees, preview!.row, preview.col), (degrees, ball.square?.row, ball.square?.col));
            }

            game.WaitUntilSettled();
            Assert.All(game.Balls, resting => Assert.True(Vector3.Distance(resting.Node.Position, resting.square!.Node.Position) < 0.01f));
        }

        // Guards against an empty pass: without enough free previews the comparison in the loop
        // would hardly run.
        Assert.True(previewed >= 8, $"Only {previewed} shots had a preview.");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_whose_target_bursts_or_falls_on_the_way_stops_at_the_next_ball(bool falls) => Scenario.Run(game =>
    {
        // Rows 1 to 3 are full, and a short tail hangs below them: (4, 5), then (5, 4) and (5, 5),
        // then the target at (6, 5).
        game.StartUnderCeiling(string.Concat(Enumerable.Repeat("2 4 2 4 2 4 2 4 2 4\n", 3)) + "0 0 0 0 0 2\n0 0 0 0 2 4\n0 0 0 0 0 4");
        var (shot, target) = (game.LoadedBall!, game.BallAt(6, 5)!);

        game.ShootAt(row: 6, col: 5);
        Action remove = falls ? target.StartFall : () => target.DoDestroy();
        remove();
        game.WaitUntilSettled();

        // With the target gone the shot flies on to the two balls of row 5 and takes a cell in row
        // 6; had the target stayed, the shot would have stopped below it.
        Assert.Equal(6, shot.square?.row);
    });

    /// <summary>The falls of an earlier shot can hand the game back while the last shot is still on its way.</summary>
    [Fact]
    public void A_ball_aimed_while_the_last_shot_flies_lands_where_its_own_line_showed() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 0 0 0 0 0 0 0 4\n2 0 0 0 0 0 0 0 4\n0 0 0 0 0 0 0 0 4");
        var first = game.LoadedBall!;
        game.AimAt(row: 2, col: 0);
        var firstPreview = DrawLine.Instance.drawLineSquare;
        game.Release();

        // As after a long flight, the next ball is aimed while the first is on its way.
        first.Node.Require<Body>().Velocity /= 4f;
        // Hands the game back by hand while the first ball is still in the air, as the falls of an
        // earlier shot would.
        GameEvent.Instance.GameStatus = GameState.Playing;
        game.AimAt(row: 3, col: 8);
        var (second, secondPreview) = (game.LoadedBall!, DrawLine.Instance.drawLineSquare);
        // The test means something only if both shots overlap, so it stops here when the slowed
        // ball has already landed.
        Assert.True(first.setTarget, "The first shot has landed before the second was aimed.");
        game.WaitUntil(() => first.square is not null);
        game.Release();
        game.WaitUntilSettled();

        // Aiming the second ball moved the shared line, and the first must still reach the cell
        // that was shown for it.
        Assert.Equal((firstPreview!.row, firstPreview.col), (first.square!.row, first.square.col));
        Assert.Equal((secondPreview!.row, secondPreview.col), (second.square?.row, second.square?.col));
    });

    /// <summary>A shot whose line ends in the top row flies through to that cell, which another ball may reach first.</summary>
    [Fact]
    public void A_shot_aimed_at_a_top_cell_that_fills_on_its_way_lands_beside_it() => Scenario.Run(game =>
    {
        game.StartLevel("1 3 3 3 3 0 3 3 3 3 3\n 1 3 3 3 0 0 3 3 3 3", Stories.AllRed);
        var (shot, top) = (game.LoadedBall!, game.CellAt(0, 5));
        game.AimAt(row: 0, col: 5);
        // Makes sure that the aim has picked the top cell as its goal before the release;
        // otherwise the shot might land elsewhere for another reason and the test would still
        // pass.
        Assert.Same(top, MainBatScript.inst.reverseMesh[0]);
        game.Release();

        // As when another ball of a triple shot takes the cell first.
        top.Busy = CreatorBatBall.Instance.CreateBallWithMapStr("2", 0, 5);
        game.WaitUntilSettled();

        Assert.NotSame(top, shot.square);
        Assert.Null(Referee.FindDisagreement());
    });

    /// <summary>The pause button works while a shot flies, and the shot may be lost before the player comes back.</summary>
    [Theory]
    [InlineData("lost")] // A quick shot whose target an earlier shot clears.
    [InlineData("pot")] // A miss of a round board, caught at the bottom.
    public void A_shot_lost_while_the_game_is_paused_leaves_it_paused(string where) => Scenario.Run(game =>
    {
        if (where == "pot")
        {
            game.StartLevel(MissedDisc, launcher: "1,2,3,4", keys: "MODE 1");
            game.ShootAt(new Vector2(2.5f, 1f));
        }
        else
        {
            game.StartUnderCeiling(" 0 0 0 0 0 0 0 0 0 4\n" + Boards.HangingColumn);
            game.LoseShotAtHangingColumn();
        }

        var shot = MainBatScript.inst.shotingBall!;
        BattlePanel.Instance.OnBtnPause();
        // A shot can end in three ways here: it is marked destroyed, its node is gone, or a fall
        // position has been recorded for it.
        game.WaitUntil(() => shot.Destroyed || !shot.Exists() || shot.DeadBallData.FallBallPos != Vector3.Zero, seconds: 3f);
        // A few more steps let anything that follows the loss run, since that is what could set
        // the game going again.
        game.Step(10);

        Assert.Equal(GameState.Pause, GameEvent.Instance.GameStatus);
    });

    /// <summary>A shot that came off a wall and landed on the disc may drop from it later; that fall is no miss of its own.</summary>
    [Fact]
    public void A_ball_that_drops_off_a_disc_into_a_pot_is_undone_with_the_shot_that_placed_it() => Scenario.Run(game =>
    {
        game.StartLevel(MissedDisc, launcher: "1,2,3,4", keys: "MODE 1");
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        // The snapshot comes after the click on RedLamp and the rest, so the undo has to return to
        // the state that the click left.
        var start = LevelSnapshot.Of(game);
        var shot = game.LoadedBall!;
        game.ShootAt(new Vector2(0.3f, 1f));
        game.WaitUntilSettled();
        Assert.NotNull(shot.square);

        // Gives the resting ball the mark of a shot that has touched a wall, then drops it, so
        // that its fall looks like a miss.
        shot.isCollisionBorder = true;
        shot.StartFall();
        game.WaitUntil(() => shot.DeadBallData.FallBallPos != Vector3.Zero || !shot.Exists(), seconds: 5f);
        game.Rest();
        game.Undo();

        game.AssertIsAs(start);
    });

    [Fact]
    public void Shots_fired_while_the_disc_is_turning_land_in_their_previewed_cells() => Scenario.Run(game =>
    {
        game.StartLevel(Disc, launcher: "5,6,5,6,5,6", keys: "MODE 1");
        var disc = CreatorBatBall.Instance.GlobalMeshes;
        game.ShootAt(new Vector2(1f, 2.1f));

        // The loop aims again as soon as the last ball has its square, without waiting for the
        // board to settle, so the disc is still turning from the shots before.
        foreach (var x in new[] { 0.8f, -0.9f, 0.5f })
        {
            game.AimAt(new Vector2(x, 2.1f));
            var (ball, preview, turned) = (game.LoadedBall!, DrawLine.Instance.drawLineSquare, disc.Rotation);
            game.Release();
            game.WaitUntil(() => ball.square is not null);

            // Shows that the disc really turned between aim and landing. The cells turn with it,
            // so the next check compares the cell itself and not a position.
            Assert.NotEqual(turned, disc.Rotation);
            Assert.Same(preview, ball.square);
        }
    });

    [Fact]
    public void No_shot_is_lost_past_the_top_of_a_round_level() => Scenario.Run(game =>
    {
        game.StartLevel(Disc, keys: "MODE 1");

        // Steep angles in mirrored pairs round the vertical: 64 and 116, 67 and 113, 70 and 110,
        // 73 and 107.
        foreach (var degrees in new[] { 64, 67, 70, 73, 107, 110, 113, 116 })
        {
            var (ball, highest) = (game.LoadedBall!, float.MinValue);
            game.ShootAt(ball.Node.Position.XY() + Maths.Direction(degrees));
            // The pattern "is var _" matches any value, so this part is always true and only
            // serves to update the highest point at each poll, before the end of the flight is
            // tested.
            game.WaitUntil(() => (highest = MathF.Max(highest, ball.Node.Position.Y)) is var _ && (ball.square is not null || !ball.Exists()), seconds: 5f);
            game.WaitUntilSettled();

            // A ball whose middle is more than half a ball above the view has left the screen.
            Assert.True(highest < Camera.Main.View.Max.Y + (GameConstants.BallBoxColliderWidth / 2f), $"The shot at {degrees} degrees went off the top of the screen.");
        }
    });

    [Fact]
    public void A_ball_that_lands_the_moment_it_is_fired_still_leaves_the_launcher() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2");
        var ball = game.LoadedBall!;

        // Marks the ball as launched where it stands, with no aim and no flight, so that it can
        // land at once.
        ball.launched = true;
        game.WaitUntilSettled();

        Assert.NotSame(ball, game.LoadedBall);
    });

    /// <summary>Above the grid the height test stops the ball at every step until it is placed; only its first stop lands it.</summary>
    [Fact]
    public void A_ball_stopped_above_the_grid_lands_once() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 0 2\n0 0 0 0 0 4");
        var (shot, history) = (game.LoadedBall!, BattlePanel.Instance.ShotHistory);
        var records = history.Count;

        game.ShootAt(row: 2, col: 5);
        // Moves the flying ball above the grid, where the height test stops it.
        shot.Node.Position = new Vector3(0f, 10.5f, 0f);
        game.WaitUntilSettled();

        // A second landing would show up as a second cell that holds the ball or as a second
        // record in the shot history.
        Assert.Equal(1, CreatorBatBall.Instance.squares.Count(cell => cell.Busy == shot));
        Assert.Equal(records + 1, history.Count);
    });

    /// <summary>With far cells left open, as the landing of an earlier shot may leave them, the ball still lands where it stopped.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_finds_a_cell_though_the_ring_round_its_target_has_filled_up(bool farCellsOpen) => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 0 2\n0 0 0 0 0 4");
        var (shot, grid) = (game.LoadedBall!, CreatorBatBall.Instance);

        game.ShootAt(row: 2, col: 5);
        if (farCellsOpen)
        {
            // Turns the colliders off and then opens only the cells round (2, 0), five columns
            // from the target, so the open cells are of no use to this shot.
            grid.OffGridColliders();
            grid.EnableGridCollidersAroundSquare(game.CellAt(2, 0));
        }

        // Fills what is free round (2, 5), so neither the target's neighbours nor the cells just
        // below it can take the shot.
        foreach (var cell in grid.GetSquaresAround(game.CellAt(2, 5), 1).Where(cell => cell.IsFree))
        {
            cell.Busy = grid.CreateBallWithMapStr("2", cell.row, cell.col);
        }

        game.WaitUntilSettled();
        // The cells (3, 4) and (3, 5) are now taken, and (4, 5) is the one that lies below both of
        // them.
        Assert.Same(shot, game.BallAt(4, 5));
    });

    [Fact]
    public void The_search_beside_a_wall_passes_over_the_hidden_column() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 0 0 0 0 0 2\n0 0 0 0 0 0 0 0 0 2 4\n0 0 0 0 0 0 0 0 0 2");
        var hit = game.BallAt(2, 10)!;

        var cell = BallAssistMgr.Instance.GetRoundFitSquByHit(hit, hit.square!, lastHitSwitchPos: new Vector3(3.4f, 0f, 0f));

        // Round (2, 10) the cells (1, 9), (2, 9) and (3, 9) are taken. What is left beside it is
        // column 10 of rows 1 and 3, which those ten-column rows do not show, so the search has to
        // go on to (4, 10).
        Assert.Same(game.CellAt(4, 10), cell);
    });

    [Fact]
    public void Four_bounces_of_a_shot_pay_rising_gold() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 4 2 4 2 4 2 4 2 4");
        var (tuning, before) = (GameParasConfig.Instance, BattlePanel.Instance._getGoldNum);

        game.ShootAt(game.LoadedBall!.Node.Position.XY() + Maths.Direction(10));
        game.WaitUntilSettled();
        game.Wait(2f);

        // The first bounce pays ReflectGetGold, and the next three pay 1, 2 and 3 more than that,
        // so four bounces make four times the base plus 6.
        Assert.Equal((4 * tuning.ReflectGetGold) + 1 + 2 + 3, BattlePanel.Instance._getGoldNum - before);
    });

    [Fact]
    public void A_ball_that_sticks_to_the_top_alone_bursts() => Scenario.Run(game =>
    {
        game.StartLevel("1 3", launcher: "1,1");

        game.ShootUp();

        Assert.Equal("RG.........", game.Row(0));
        // The row looks as it did before the shot; the score proves that the ball burst and did
        // not just vanish.
        Assert.True(MainBatScript.Score > 0);
    });

    [Fact]
    public void The_balls_of_a_triple_shot_take_a_cell_each_for_one_move() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 4 2 4 2 4 2 4 2 4");
        var shots = new List<Ball>();
        // Collects the balls at each step, because the extra ones of a triple shot exist only once
        // it is fired. ToList ends the query before the list that it reads is changed.
        game.Stepped += () => shots.AddRange(Scenes.FindAll<Ball>().Where(ball => ball.launched).Except(shots).ToList());

        game.ShootUp(Powerups.TRIPLE);

        // OfType drops the balls without a square, so both a lost ball and two balls in one cell
        // bring the count below 3.
        Assert.Equal(3, shots.Select(ball => ball.square).OfType<Square>().Distinct().Count());
        Assert.Equal(19, LevelData.LimitAmount);
    });

    [Fact]
    public void The_centre_kind_of_a_round_level_is_unbreakable_only_in_that_level() => Scenario.Run(game =>
    {
        // The same number 5 is loaded as the centre of a round level first and then in a plain
        // level, so a kind changed for the first would show up in the second.
        game.StartLevel(Disc.Replace(" 53 ", " 5 "), keys: "MODE 1");
        Assert.Equal(ItemColor.Unbreakable, game.BallAt(10, 5)!.ItemKind.color);

        game.StartLevel(board: "5 5 1");
        Assert.Equal(ItemColor.VIOLET, game.BallAt(0, 0)!.ItemKind.color);
    });

    [Fact]
    public void A_round_level_turns_for_a_landing_and_goes_on_after_a_miss() => Scenario.Run(game =>
    {
        game.StartLevel(Disc, keys: "MODE 1");
        var disc = CreatorBatBall.Instance.GlobalMeshes;
        Assert.Equal(ItemColor.Unbreakable, game.BallAt(10, 5)!.ItemKind.color);

        game.ShootAt(new Vector2(2.4f, 2.1f));
        game.WaitUntilSettled();
        // This shot passes the disc on the right: it still costs a move, 20 to 19, but must not
        // turn anything.
        Assert.Equal((0f, 19), (disc.Rotation, LevelData.LimitAmount));

        game.ShootAt(new Vector2(1f, 2.1f));
        game.WaitUntilSettled();
        Assert.True(disc.Rotation > 1f, "A hit on the right turns the disc anticlockwise.");
    });

    [Fact]
    public void A_blast_spares_the_centre_of_a_round_level_so_that_it_can_be_won() => Scenario.Run(game =>
    {
        game.StartLevel("0\n0\n0\n0\n0\n0\n0 0 0 0 1 53 2", keys: "MODE 1");
        game.LoadedBall!.SetPower(Powerups.FIRE);
        // Aims at the centre itself, ball (10, 5). The fire clears its two neighbours, and the win
        // menu can come only if the level counts as cleared while the centre remains.
        game.ShootAt(row: 10, col: 5);

        game.WaitForMenu(Menus.Win);
    });

    [Fact]
    public void The_grid_comes_down_when_its_lowest_rows_are_cleared() => Scenario.Run(game =>
    {
        game.StartUnderCeiling(string.Concat(Enumerable.Repeat("2 4 2 4 2 4 2 4 2 4\n", 19)) + "0 0 0 0 0 1\n0 0 0 0 1 1");
        // The height of row 21, the lowest with balls. Once rows 20 and 21 have burst, row 19 is
        // the lowest and must hang at this same height, two rows further down than before.
        var restingHeight = game.CellAt(21, 5).Node.Position.Y;

        game.ShootAt(row: 22, col: 5);
        game.WaitUntilSettled();
        game.Wait(2f);

        Assert.Null(game.BallAt(20, 5));
        Assert.Equal(restingHeight, game.CellAt(19, 5).Node.Position.Y, tolerance: 0.01f);
    });

    /// <summary>
    /// The red shot lands under a yellow row and matches nothing. Ball (1, 5) touches it; (1, 7) is two more cells away, so
    /// its push is weaker. Both are pushed away from the landing, come back to the very place they left, and the shot is
    /// marked as a miss.
    /// </summary>
    [Fact]
    public void A_landing_pushes_the_balls_round_it_away_more_gently_ring_by_ring_and_they_spring_back() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 2 2 2 2 2");
        var (shot, landing) = (game.LoadedBall!, game.CellAt(2, 5).Node.Position.XY());
        Ball[] balls = [game.BallAt(1, 5)!, game.BallAt(1, 7)!];
        var homes = balls.Select(ball => ball.Node.LocalPosition).ToArray();
        var starts = balls.Select(ball => Vector2.Distance(ball.Node.Position.XY(), landing)).ToArray();
        var pushes = new float[balls.Length];
        var marked = false;

        game.ShootAt(row: 2, col: 5);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            for (var i = 0; i < balls.Length; i++)
            {
                // Keeps the largest gain in distance from the landing. It has to be sampled during
                // the flight back, because at the end the balls are home and the gain is zero.
                pushes[i] = MathF.Max(pushes[i], Vector2.Distance(balls[i].Node.Position.XY(), landing) - starts[i]);
            }

            marked |= shot.Node.Children.Any(child => child.Name.StartsWith(MainBatScript.inst.bubbleBeHitEff.Name, StringComparison.Ordinal));
        }

        // Compared without a tolerance: even a tiny leftover shift would fail.
        Assert.Equal(homes, balls.Select(ball => ball.Node.LocalPosition));
        Assert.True(pushes[0] > 0.05f && pushes[1] > 0.005f && pushes[1] < pushes[0] / 2f, string.Join(", ", pushes));
        Assert.True(marked);
    });
}
