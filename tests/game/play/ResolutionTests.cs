/*
 * Plays shots and bursts on small boards and checks what they set off: waves, falls into the pots,
 * pay, and the fate of gold, web, clone, sprite, pet and plane balls nearby. RecordBursts has to
 * be called once the board stands and before the shot, because it watches just the balls present
 * at that moment, which leaves the shot ball out of its list. The tests of falls skip the shot and
 * call DestroyBallsArray, whose callback starts the search for loose balls.
 */
namespace Tumblewick.Tests;

public sealed class ResolutionTests
{
    [Fact]
    public void A_group_bursts_outward_one_wave_after_another() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 2 1 1 1 1 1 1 2");
        var bursts = game.RecordBursts();

        game.ShootUp();

        // The shot touches columns 4 and 5 of the six reds in columns 2 to 7, so each later frame
        // takes the next ball on both sides.
        Assert.Equal(["4 5", "3 6", "2 7"], bursts.GroupBy(burst => burst.Frame).Select(wave => string.Join(' ', wave.Select(burst => burst.Col))));
    });

    [Fact]
    public void Every_ball_of_two_big_falls_pays_once_and_the_pots_end_empty() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("""
             1 1 0 0 0 0 0 0 1 1
            0 3 4 2 3 0 3 4 2 3 0
             0 2 3 4 0 0 2 3 4 0
            0 0 4 2 3 0 3 4 2 0 0
             0 2 3 4 0 0 2 3 4 0
            """);
        var level = MainBatScript.inst;
        var balls = game.Balls;

        // The second fall takes the pots' effects while the first is still handing them back.
        foreach (var col in new[] { 0, 9 })
        {
            // Column 0 bursts the reds in 0 and 1, column 9 those in 9 and 8. Each pair is the
            // only hold of the 13 balls below it, which the callback then finds loose.
            level.DestroyBallsArray([game.BallAt(1, col)!, game.BallAt(1, col == 0 ? 1 : 8)!], callback: () => level.SetSeekDesAloneBall(true));
            // The list has to fill before the wait for it to empty means anything; on its own that
            // wait could pass before a ball arrives.
            game.WaitUntil(() => level._endEffAnis.Count > 0);
            game.WaitUntil(() => level._endEffAnis.Count == 0);
            game.Wait(0.5f);
        }

        game.Wait(5f);

        var pay = LevelEditorBase.Instance;
        // Of the 41 balls, the 11 of the ceiling stay, the 4 reds burst and the other 26 fall, 13
        // from each side.
        Assert.Equal((11, 26), (balls.Count(ball => ball.Exists()), balls.Count(ball => ball.playToEndEff)));
        Assert.Equal((4 * pay.NormalClearScore) + (26 * pay.FallNormalBallScore), MainBatScript.Score);
        Assert.Equal((4 * (pay.NormalClearGold + 1)) + (26 * (pay.FallNormalBallGold + 1)), BattlePanel.Instance.GetGoldNum);
        // Exactly ten of twenty requests may be granted, so a place that a fall had not handed
        // back would show as a lower count.
        Assert.Equal(10, Enumerable.Range(0, 20).Count(_ => level.AddEndAniGoldShow()));
    });

    [Fact]
    public void A_level_left_while_balls_drop_into_the_pots_takes_them_along() => Scenario.Run(game =>
    {
        var balls = DropIntoThePots(game);

        game.StartUnderCeiling("2 4 2 4");
        game.Wait(3f);

        Assert.DoesNotContain(balls, ball => ball.Exists());
    });

    [Fact]
    public void A_win_that_clears_the_pots_puts_their_effects_away() => Scenario.Run(game =>
    {
        DropIntoThePots(game);

        GameEvent.Instance.RemoveGameBalls();
        game.StartUnderCeiling("2 4 2 4");
        game.Wait(3f);

        Assert.DoesNotContain(Scenes.FindAll<Animator>(), pot => pot.Node.Active && pot.Node.Name.StartsWith("Magic_POP", StringComparison.Ordinal));
    });

    /// <summary>Bursts two balls of a small board and waits until the first of the balls that fall with them are in the pots.</summary>
    /// <returns>The balls of the board before the burst.</returns>
    private static List<Ball> DropIntoThePots(GameDriver game)
    {
        game.StartUnderCeiling("""
             1 1 0 0 0 0 0 0 1 1
            0 3 4 2 3 0 3 4 2 3 0
             0 2 3 4 0 0 2 3 4 0
            """);
        var level = MainBatScript.inst;
        var balls = game.Balls;
        level.DestroyBallsArray([game.BallAt(1, 0)!, game.BallAt(1, 1)!], callback: () => level.SetSeekDesAloneBall(true));
        game.WaitUntil(() => level._endEffAnis.Count > 0);
        return balls;
    }

    /// <summary>
    /// Bars part the frames, and spaces part the cells that burst in the same frame, written as
    /// row,column. Cells of one frame follow the order of the recorder's snapshot, so the spread
    /// shows in the bars alone. WATER, for example, starts at 5,5 and takes one cell at a time,
    /// right and left in turn, up to 5,0.
    /// </summary>
    [Theory]
    [InlineData(Powerups.MIRROR, "5,4 | 5,5", "MirrorBomb")]
    [InlineData(Powerups.FIRE, "5,4 | 4,4 4,5 5,3 5,5 | 4,6 5,6", "FireBomb")]
    [InlineData(Powerups.GROW, "5,5 | 4,5 | 3,5 | 2,5 | 1,5 | 0,5", "RowClear")]
    [InlineData(Powerups.WATER, "5,5 | 5,6 | 5,4 | 5,7 | 5,3 | 5,8 | 5,2 | 5,9 | 5,1 | 5,0", "RowClear")]
    [InlineData(Powerups.XCLEAR, "5,4 5,5 | 4,4 4,6 | 3,3 3,6 | 2,3 2,7 | 1,2 1,7 | 0,2 0,8", "DiagonalClear")]
    [InlineData(
        Powerups.MICLEAR,
        "5,4 5,5 | 4,4 4,5 4,6 5,3 5,6 | 3,4 3,5 4,3 4,7 | 3,3 3,6 | 2,5 3,2 3,7 | 2,3 2,7 | 1,4 1,5 | 2,2 2,8 | 0,5 1,2 1,7 | 1,1 1,8 | 0,2 0,8 | 0,1 0,9",
        "SixWayClear")]
    [InlineData(Powerups.LARSER, "5,5 | 5,4 | 4,6 | 4,5 | 3,5 | 3,4 | 2,6 | 2,5 | 1,5 | 1,4 | 0,6 | 0,5", "Laser")]
    public void A_power_clears_its_cells_in_its_order_with_its_sound(Powerups power, string order, string sound) => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 6));
        MainBatScript.inst.SetShotBallPower(power, isByBuyGet: true);
        var bursts = game.RecordBursts();
        List<string?> heard = [];
        Audio.Commanded += command => heard.Add(command.Clip?.Name);

        game.ShootAt(game.CellAt(6, 5).Node.Position.XY() + new Vector2(0.1f, 0f));
        game.Wait(3f);

        var waves = bursts.GroupBy(burst => burst.Frame).Select(wave => string.Join(' ', wave.Select(burst => $"{burst.Row},{burst.Col}")));
        Assert.Equal(order, string.Join(" | ", waves));
        Assert.Contains(sound, heard);
    });

    [Fact]
    public void Each_freed_sprite_strikes_a_ball() => Scenario.Run(game =>
    {
        game.StartLevel(Plays.Unmatched(rows: 9) + "\n0 0 0 0 1/100 1/100", launcher: "1");
        var bursts = game.RecordBursts();

        game.ShootAt(row: 10, col: 5);
        game.WaitUntil(() => MainBatScript.inst.SpriteBallList.Count == 2);
        game.WaitUntil(() => MainBatScript.inst.SpriteBallList.Count == 0);
        Assert.Equal(2, GameBattleMgr.G_lastShotSaveSpriteNum);
        game.WaitUntilSettled();

        // The shot bursts the two reds, and each of the two sprites strikes one more ball.
        Assert.Equal(4, bursts.Count);
    });

    [Fact]
    public void A_burst_takes_the_gold_beside_it_and_a_web_loses_the_leg_that_it_held() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 37 1 1 2/101");
        var web = game.BallAt(1, 6)!.Node[GameBattleMgr.Instance.GetBallChild("SpiderWebBall/spiderAnim")];
        string Legs() => string.Concat(Enumerable.Range(0, 6).Where(leg => web.Children[leg].Active));
        // Legs are named by child index and read anew at each call. Leg 4 held the red in column
        // 5, so 0, 1 and 5 are left after the burst.
        Assert.Equal("0145", Legs());

        game.ShootUp();

        Assert.Equal(("......Y...", "015"), (game.Row(1), Legs()));
    });

    [Fact]
    public void Clone_balls_take_the_colour_of_a_burst_beside_them_and_match_in_turn() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 2 40 1 1 40 1 1");

        game.ShootUp();

        // The clone in column 6 turns red and bursts with the reds in 7 and 8. The one in column 3
        // turns red too, but has just a yellow beside it and stays.
        Assert.Equal("..YR......", game.Row(1));
    });

    /// <summary>
    /// The cells are checked against the balls that lie on them on a touch, after an undo and when a sprite strikes, whatever
    /// the balls are doing. A pet (13) waits where it was until it is sent to a new cell; a plane (4/102) takes off at once.
    /// </summary>
    [Theory]
    [InlineData("13", "as it is freed")]
    [InlineData("13", "on its way to a new cell")]
    [InlineData("4/102", "as it is freed")]
    [InlineData("4/102", "on its way to a new cell")]
    public void A_freed_pet_or_plane_lands_in_the_one_cell_that_holds_it_whenever_the_cells_are_checked(string kind, string moment) => Scenario.Run(game =>
    {
        game.StartUnderCeiling($"0 0 0 0 1 1 1\n0 0 0 0 0 0 0 {kind}");
        var ball = game.BallAt(2, 7)!;

        // The red in column 6 is the only hold of the ball at 2,7, so bursting the three reds
        // frees it.
        game.ShootAt(row: 2, col: 5);
        game.WaitUntil(() => moment == "as it is freed" ? ball.falling : ball.isFlyingToNewPos);
        MainBatScript.inst.TestMeshes();
        game.WaitUntil(() => !ball.falling && !ball.isFlyingToNewPos);

        Assert.Same(ball, ball.square?.Busy);
        // The check above follows the link from ball to cell; this one finds a second cell that
        // still names the ball.
        Assert.Single(CreatorBatBall.Instance.squares, cell => cell.Busy == ball);
        game.Rest();
        Assert.Null(Referee.FindDisagreement());
    });
}
