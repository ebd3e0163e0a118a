/*
 * Moves the pointer over a level in play and checks that the aim shown agrees with what the shot
 * then does: where it lands, which balls a power clears, and whether a release fires at all. A
 * level has to be started before DrawLine.Instance and MainBatScript.inst are read, since both
 * belong to the running level. The usual path is AimAt or MoveTo, a look at the preview, then
 * Release and a wait until the board settles. Where no shot may be fired, the proof is a move
 * count still at 20.
 */
namespace Tumblewick.Tests;

public sealed class AimTests
{
    private static DrawLine Aim => DrawLine.Instance;

    /// <summary>
    /// A line that is put away has no points, so counting those with points gives the visible ones:
    /// 3 for a direct aim and 6 once it bounces.
    /// </summary>
    private static int LinesShown => Aim._lightArr.Count(line => line.PointCount > 0);

    [Fact]
    public void The_line_follows_the_pointer_off_a_wall_and_is_put_away_below_the_launcher() => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 4));

        game.AimAt(row: 4, col: 5);
        Assert.Equal((3, game.CellAt(4, 5).Node.Position), (LinesShown, Aim._tailBall.Position));

        game.AimAt(new Vector2(3.7f, 0f));
        var (before, after) = (DrawLine.waypoints[1] - DrawLine.waypoints[0], DrawLine.waypoints[2] - DrawLine.waypoints[1]);
        Assert.Equal(6, LinesShown);
        // A wall mirrors the sideways part of the direction, so the two headings add up to 180
        // degrees: 30 going in becomes 150 coming out.
        Assert.Equal(180f, before.Heading() + after.Heading(), tolerance: 0.1f);

        game.MoveTo(Camera.Main.WorldToScreen(new Vector2(2f, -4f)));
        game.Step(2);
        Assert.Equal(0, LinesShown);
        game.Release();
        // The full 20 moves show that releasing below the launcher fired nothing.
        Assert.Equal(20, LevelData.LimitAmount);
    });

    [Fact]
    public void A_bank_shot_lands_in_its_previewed_cell_after_the_aim_has_crossed_the_top() => Scenario.Run(game =>
    {
        game.StartLevel("""
            1 3 4 2 0 0 0 2 3 4 2
             4 2 3 0 0 0 0 4 2 3
            """, launcher: "1,1");
        var shot = game.LoadedBall!;
        game.AimAt(row: 0, col: 5);
        // This first preview lies in row 0, so one left over from it could not pass for the row 2
        // expected at the end.
        Assert.Equal(0, Aim.drawLineSquare!.row);

        // In one jump, so that no cast meets a ball on the way.
        game.MoveTo(Camera.Main.WorldToScreen(new Vector2(2.7f, 1f)), frames: 1);
        game.Step(4);
        var previewed = Aim.drawLineSquare;
        Assert.Equal(6, LinesShown);
        game.Release();
        game.WaitUntilSettled();

        Assert.Equal((2, previewed), (previewed.row, shot.square));
    });

    [Fact]
    public void A_shot_up_the_right_wall_under_the_last_ball_of_a_row_lands_in_its_previewed_cell() => Scenario.Run(game =>
    {
        // Below and to the right of the ball in the last column lies the hidden end of a shorter row.
        game.StartLevel("""
            17 17 17 17 17 17 17 17 17 17 17
             17 17 17 17 17 17 17 17 17 17
            17 17 17 17 17 17 17 17 17 17 3
            """, launcher: "3,3");
        var shot = game.LoadedBall!;
        game.AimAt(row: 4, col: 5);

        // Aiming at the border itself sends the ball up along the wall, close to the end of the
        // rows.
        game.AimAt(new Vector2(MainBatScript.inst.rightBorder, 3.4f));
        var previewed = Aim.drawLineSquare;
        game.Release();
        game.WaitUntilSettled();

        // Row 3 is a shorter row of ten cells, so column 9 is its last real one; landing in the
        // hidden end would give column 10.
        Assert.Equal(((3, 9), previewed), ((previewed!.row, previewed.col), shot.square));
    });

    [Fact]
    public void The_side_balls_of_a_triple_shot_land_by_the_balls_that_their_last_aim_met() => Scenario.Run(game =>
    {
        game.StartLevel("1 2 3 1 2 3", launcher: "1,1");
        game.LoadedBall!.SetPower(Powerups.TRIPLE);

        // Across the empty half of the top row first, so that the right-hand line of the aim ends there.
        game.AimAt(row: 0, col: 9);
        Assert.NotNull(MainBatScript.inst.reverseMesh[1]);

        // Then far to the left, where that line meets a ball: its ball lands there, not in the corner.
        game.AimAt(row: 0, col: 0);
        Assert.NotNull(MainBatScript.inst._ballOnLine[1]);
        game.Release();
        game.WaitUntilSettled();

        // The top row was filled in columns 0 to 5 only. Five dots from column 6 on mean that no
        // side ball flew to the end remembered from the first aim.
        Assert.Equal(".....", game.Row(0)[6..]);
    });

    [Fact]
    public void A_touch_that_starts_no_aim_does_not_fire_the_aim_of_a_refused_shot() => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 4));
        game.AimAt(row: 4, col: 5);
        // Locked after aiming, so the release is refused while an aim already exists.
        Aim.SetLockTouch(true, GameTouchLockLevel.MoveMesh);
        game.Release();

        // This press falls under the lock and starts no aim; once the lock is lifted, its release
        // must not fire the earlier one.
        game.Press(Pointer.Position);
        Aim.SetLockTouch(false, GameTouchLockLevel.MoveMesh);
        game.Release();

        Assert.Equal(20, LevelData.LimitAmount);
    });

    [Fact]
    public void No_button_of_a_level_shoots() => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 4));
        // Listed before any tap, because tapping can open dialogs and change which buttons can be
        // pressed.
        var buttons = Scenes.FindAll<Button>().Select(button => button.Node).Where(GameDriver.CanPress).ToList();
        Ball.OnThrew += () => Log.Error("A ball was shot.");

        // False sorts before true, so Pause comes last and its dialog does not cover the other
        // buttons.
        foreach (var button in buttons.OrderBy(button => button.Name == "Pause"))
        {
            game.Tap(button);
            game.Wait(2f);
        }

        // Guards against an empty list, with which the loop would pass without testing anything.
        Assert.True(buttons.Count >= 4);
    });

    [Fact]
    public void A_release_while_the_board_is_changing_ends_the_aim() => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 4));
        game.AimAt(row: 4, col: 5);
        // Called between aim and release, so the board counts as changing just when the finger
        // lifts; the aim must then vanish without costing a move.
        GameBattleMgr.Instance.ResetHaveFlySpriteCheckDelay();
        game.Release();

        game.WaitUntilSettled();

        Assert.Equal((0, 20), (LinesShown, LevelData.LimitAmount));
    });

    [Theory]
    [InlineData(Powerups.FIRE)]
    [InlineData(Powerups.MIRROR)]
    [InlineData(Powerups.WATER)]
    [InlineData(Powerups.XCLEAR)]
    [InlineData(Powerups.MICLEAR)]
    [InlineData(Powerups.LARSER)]
    public void A_power_marks_the_balls_under_the_present_aim_and_clears_just_those(Powerups power) => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 6));
        MainBatScript.inst.SetShotBallPower(power, isByBuyGet: true);
        game.AimAt(row: 6, col: 7);
        var marked = Marked(game);
        Assert.NotEmpty(marked);

        // Straight down and up again: an aim can change without any move sideways.
        var finger = Pointer.Position;
        game.Wait(0.3f);
        game.MoveTo(finger with { Y = 100f }, frames: 1);
        game.Step(4);
        Assert.Empty(Marked(game));
        game.MoveTo(finger, frames: 1);
        game.Step(4);
        Assert.Equal(marked, Marked(game));

        // Aims at another column before shooting, so the cells cleared have to be those of the
        // last aim and not of the first.
        game.AimAt(row: 6, col: 3);
        marked = Marked(game);
        var bursts = game.RecordBursts();
        game.Release();
        game.WaitUntilSettled();

        // Bursts are recorded as they happen, so they are sorted by row and then column to compare
        // with the marked cells.
        Assert.Equal(marked, bursts.Select(burst => (burst.Row, burst.Col)).Order());
        Assert.Empty(Marked(game));
    });

    [Theory]
    [InlineData(false, 20, "YR")]
    [InlineData(false, 1, "R")]
    [InlineData(true, 20, "RY*")]
    [InlineData(true, 1, "R*")]
    public void A_swap_exchanges_two_balls_or_rotates_three(bool withPower, int moves, string expected) => Scenario.Run(game =>
    {
        // The expected text names the balls from the catapult through the second to the first
        // slot, with a star for the power ball. Two balls R, Y become Y, R; three balls *, R, Y
        // become R, Y, *. With one move and no power there is only R, which stays.
        game.StartLevel(Boards.Ceiling + "2 4 2 4", launcher: "1,2,3", moves);
        var level = MainBatScript.inst;
        if (withPower)
        {
            level.SetShotBallPower(Powerups.FIRE, isByBuyGet: true);
            game.Wait(1f);
        }

        // The ball in the second slot should be loaded next; if that slot is empty, the loaded
        // ball has to stay where it is.
        var next = level.SecondSlot.Busy ?? game.LoadedBall;
        game.Swap();
        game.WaitUntilSettled();

        var slots = new[] { level.CatapultSlot, level.SecondSlot, level.FirstSlot }.Where(slot => slot.Busy.Exists()).ToList();
        Assert.Same(next, game.LoadedBall);
        Assert.Equal(expected, string.Concat(slots.Balls().Select(ball => level.IsPowerBall(ball) ? '*' : ball.itemKind.color.ToString()[0])));
        Assert.All(slots, slot => Assert.True(Vector2.Distance(slot.Node.Position.XY(), slot.Busy!.Node.Position.XY()) < 0.01f));
    });

    /// <summary>The cells in which a ball lies under a highlight.</summary>
    private static List<(int Row, int Col)> Marked(GameDriver game)
    {
        // Highlights come from two places: scene roots whose names begin with that of the
        // highlight effect, and children of _ballHLParent. Only active ones count. They are
        // matched to balls by position, within 0.1 and ignoring depth.
        var highlights = Scenes.Roots.Concat(Aim._ballHLParent.Children)
            .Where(node => node.Active && (node.Name.StartsWith(Aim._highLightCircloBallEff.Name, StringComparison.Ordinal) || node.Parent == Aim._ballHLParent))
            .ToList();
        return [.. game.Balls
            .Where(ball => highlights.Exists(node => Vector2.Distance(node.Position.XY(), ball.Node.Position.XY()) < 0.1f))
            .Select(ball => (ball.square!.row, ball.square.col))];
    }

    [Fact]
    public void A_spark_runs_each_drawn_segment_from_its_start_and_stays_on_it_while_the_aim_moves() => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 4));
        var (direct, bounced) = (Aim.Node["Direct/Spark"], Aim.Node["Bounced/Spark"]);

        game.AimAt(new Vector2(3.7f, 0f));
        Assert.True(direct.Active && bounced.Active);
        var (from, to) = (DrawLine.waypoints[0], DrawLine.waypoints[1]);
        List<float> shares = [];
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            var spark = direct.Position.XY();
            Assert.Equal(0f, Offset(spark, from, to), tolerance: 0.01f);
            shares.Add(Vector2.Distance(from, spark) / Vector2.Distance(from, to));
        }

        // Shares run from 0 at the start of the segment to 1 at its end. A drop of more than half
        // between two frames, say from 0.95 to 0.02, shows that the spark began again at the
        // start.
        Assert.Contains(shares.Zip(shares.Skip(1)), pair => pair.Second < pair.First - 0.5f);

        game.AimAt(new Vector2(-3.7f, 1f));
        // The aim has swung to the other side, so the spark has to lie on the new segment instead
        // of finishing its run on the old one.
        Assert.Equal(0f, Offset(direct.Position.XY(), DrawLine.waypoints[0], DrawLine.waypoints[1]), tolerance: 0.01f);
        Assert.Equal(0f, Offset(bounced.Position.XY(), DrawLine.waypoints[1], DrawLine.waypoints[2]), tolerance: 0.06f);

        // This steep aim meets no wall, so there is no second segment and its spark must be off.
        game.AimAt(new Vector2(0.3f, 4f));
        Assert.Equal((true, false), (direct.Active, bounced.Active));

        game.Release();
        game.Step();
        Assert.False(direct.Active);
    });

    /// <summary>How far a point lies from a segment.</summary>
    private static float Offset(Vector2 point, Vector2 from, Vector2 to)
    {
        // Projects the point onto the segment and clamps to its ends. From (0,0) to (4,0), the
        // point (6,0) gives 24 / 16 = 1.5, held to 1, and so a distance of 2. The two ends must
        // differ, or the division has no result.
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
