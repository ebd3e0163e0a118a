namespace Tumblewick.Tests;

public sealed class PlaneTests
{
    [Fact]
    public void A_loose_plane_ball_flies_to_a_new_cell_and_an_undo_brings_it_home() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1\n0 0 0 0 0 0 0 4/102");
        var ball = game.BallAt(2, 7)!;
        var plane = ball.Node.GetInChildren<FallAnimalMode>()!;

        game.ShootAt(row: 2, col: 5);
        game.WaitUntil(() => plane.flyPlane.Current() == "fly_1");
        game.WaitUntil(plane.CheckBallIsFlying);
        Assert.False(game.CanShoot);

        game.WaitUntil(() => plane.flyPlane.Current() == "fly_3");
        game.Rest();
        Assert.Same(ball, game.BallAt(1, ball.square!.col));
        Assert.Equal(0f, Vector2.Distance(ball.Node.Position.XY(), ball.square.Node.Position.XY()), tolerance: 0.01);

        game.Undo();
        Assert.Equal(("....RRR...", ".......B..."), (game.Row(1).ToUpperInvariant(), game.Row(2).ToUpperInvariant()));
    });
}
