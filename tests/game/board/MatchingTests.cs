/*
 * Shoots at small hand-made boards and compares the row that is left, written as one letter for a
 * ball and a dot for an empty cell. ShootUp lands the loaded ball under columns 4 and 5 of row 1,
 * so the boards place the balls under test there. The shot is red unless a power or a boost is set
 * on it first.
 */
namespace Tumblewick.Tests;

public sealed class MatchingTests
{
    [Theory]
    [InlineData("three burst", "0 0 0 0 1 1", "..........")]
    [InlineData("two stay", "0 0 0 0 1 2", "....RY....")]
    [InlineData("a two-colour ball leads on to its other colour", "0 0 0 0 1 22 2 2 4", "........B.")]
    [InlineData("a gold ball goes with the group beside it", "0 0 0 0 1 1 37", "..........")]
    [InlineData("ice takes the hit for its ball", "0 0 0 0 1 1/106", ".....R....")]
    [InlineData("a medal goes with its ball", "0 0 0 0 1 1/110", "..........")]
    [InlineData("a stone stays", "0 0 0 0 1 1 17", "......U...")]
    [InlineData("a locked ball joins no group", "0 0 0 0 1 1/1121", "....RR....")]
    [InlineData("an open shell is no obstacle", "0 0 0 0 1 1/105", "..........")]
    [InlineData("a clone takes the group's colour", "0 0 0 0 1 1 40", "......R...")]
    [InlineData("and then matches in its turn", "0 0 0 0 1 1 40 1 1", "..........")]
    public void A_red_shot_under_a_row_leaves(string rule, string row, string left) => Scenario.Run(game =>
    {
        game.StartUnderCeiling(row);

        game.ShootUp();

        // The rule stands on both sides so that a failure names the case.
        Assert.Equal((rule, left), (rule, game.Row(1)));
    });

    [Fact]
    public void Balls_cut_off_by_a_match_fall_and_pay_unless_something_pins_them() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("""
            0 0 1 1 1 1 1 1
            0 0 2 0 0 0 0 0 4/108
            0 2 0 0 0 0 0 0 4
            """);

        game.ShootUp();
        game.Wait(2f);

        // The reds take the two yellows with them, while the ball marked 108 stays in (2, 8) and
        // holds up the one below it.
        Assert.Equal(["........B..", "........B."], [game.Row(2), game.Row(3)]);
        // Nine balls go: six reds, the shot and the two yellows that fall.
        Assert.Equal(9, MainBatScript.Score);
    });

    /// <summary>The shot lands under columns 4 and 5 of the red row; a wall parts two balls whichever of them carries it.</summary>
    [Theory]
    [InlineData("1/6/0010", "......RR..")]
    [InlineData("1/5/0001", "......RR..")]
    [InlineData("1/4/0100-1/5/0100", "....RRRR..")]
    [InlineData("1/4/0000", "..........")]
    public void A_wall_splits_a_group(string walls, string left) => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1 1", keys: "LevelWalls " + walls);

        game.ShootUp();

        Assert.Equal(left, game.Row(1));
    });

    [Fact]
    public void A_rainbow_ball_takes_every_colour_that_it_touches() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 4 2 4 4");
        game.LoadedBall!.SetColorBallBoost(BoostType.ColorBallBoost);

        game.ShootUp();

        Assert.Equal("...B......", game.Row(1));
        Assert.False(BoostVariables.ColorBallBoost);
    });

    [Theory]
    [InlineData(Powerups.FIRE, "YBY....BYB")]
    [InlineData(Powerups.MIRROR, "YBYB..YBYB")]
    [InlineData(Powerups.WATER, "..........")]
    [InlineData(Powerups.XCLEAR, "YBYB..YBYB")]
    public void A_shot_power_clears_its_shape_and_play_goes_on(Powerups power, string left) => Scenario.Run(game =>
    {
        // Neighbours differ in colour, so a gap can only come from the power.
        game.StartUnderCeiling("2 4 2 4 2 4 2 4 2 4");

        game.ShootUp(power);

        Assert.Equal(left, game.Row(1));
        Assert.True(game.CanShoot);
    });

    [Fact]
    public void A_plain_shot_sets_off_the_power_ball_that_it_touches() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 4 2 4 2 8 2 4 2 4");

        // The touched power ball sits in column 5 and clears two columns on either side, 3 to 7.
        game.ShootUp();

        Assert.Equal("YBY.....YB", game.Row(1));
    });
}
