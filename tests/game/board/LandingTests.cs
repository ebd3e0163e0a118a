namespace Tumblewick.Tests;

public sealed class LandingTests
{
    private const string MixedRows = "1 2 3 4 1 2 3 4 1 2 3\n3 4 1 2 3 4 1 2 3 4\n";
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
            var degrees = 20 + (shot * 53 % 141);
            game.AimAt(game.LoadedBall!.Node.Position.XY() + Maths.Direction(degrees));
            var (ball, preview) = (game.LoadedBall!, DrawLine.Instance.drawLineSquare);
            var wasFree = preview is { IsFree: true };
            game.Release();
            game.WaitUntil(() => ball.square is not null || !ball.Exists());
            if (wasFree)
            {
                previewed++;
                Assert.Equal((degrees, preview!.row, preview.col), (degrees, ball.square?.row, ball.square?.col));
            }

            game.WaitUntilSettled();
            Assert.All(game.Balls, resting => Assert.True(Vector3.Distance(resting.Node.Position, resting.square!.Node.Position) < 0.01f));
        }

        Assert.True(previewed >= 8, $"Only {previewed} shots had a preview.");
    });

    [Fact]
    public void A_ball_that_sticks_to_the_top_alone_bursts() => Scenario.Run(game =>
    {
        game.StartLevel("1 3", launcher: "1,1");

        game.ShootUp();

        Assert.Equal("RG.........", game.Row(0));
        Assert.True(MainBatScript.Score > 0);
    });

    [Fact]
    public void The_balls_of_a_triple_shot_take_a_cell_each_for_one_move() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 4 2 4 2 4 2 4 2 4");
        var shots = new List<Ball>();
        game.Stepped += () => shots.AddRange(Scenes.FindAll<Ball>().Where(ball => ball.launched).Except(shots).ToList());

        game.ShootUp(Powerups.TRIPLE);

        Assert.Equal(3, shots.Select(ball => ball.square).OfType<Square>().Distinct().Count());
        Assert.Equal(19, LevelData.LimitAmount);
    });

    [Fact]
    public void A_round_level_turns_for_a_landing_and_goes_on_after_a_miss() => Scenario.Run(game =>
    {
        game.StartLevel(Disc, keys: "MODE 1");
        var disc = CreatorBatBall.Instance.GlobalMeshes;
        Assert.Equal(ItemColor.Unbreakable, game.BallAt(10, 5)!.ItemKind.color);

        game.ShootAt(new Vector2(2.4f, 2.1f));
        game.WaitUntilSettled();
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
        game.ShootAt(row: 10, col: 5);

        game.WaitForMenu(Menus.Win);
    });

    [Fact]
    public void The_grid_comes_down_when_its_lowest_rows_are_cleared() => Scenario.Run(game =>
    {
        game.StartUnderCeiling(string.Concat(Enumerable.Repeat("2 4 2 4 2 4 2 4 2 4\n", 19)) + "0 0 0 0 0 1\n0 0 0 0 1 1");
        var restingHeight = game.CellAt(21, 5).Node.Position.Y;

        game.ShootAt(row: 22, col: 5);
        game.WaitUntilSettled();
        game.Wait(2f);

        Assert.Null(game.BallAt(20, 5));
        Assert.Equal(restingHeight, game.CellAt(19, 5).Node.Position.Y, tolerance: 0.01f);
    });
}
