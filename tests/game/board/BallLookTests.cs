/*
 * Plays short stories through Scenario.Run and then reads the ball's child nodes, found by name,
 * to check what the player sees: where the flame points, whether a pet's eyes move, how many glows
 * a ball carries. Each story lays a row under the ceiling and acts through the game driver before
 * it asserts.
 */
namespace Tumblewick.Tests;

public sealed class BallLookTests
{
    [Fact]
    public void A_fire_ball_trails_its_flame_only_while_it_moves_and_keeps_its_spark_on_the_fuse() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1");
        var ball = game.LoadedBall!;
        ball.SetPower(Powerups.FIRE);
        game.Step(2);
        var look = ball.ballViewParent.Find("item_bomb")!;
        var (flame, tongue, glint) = (look.Find("Flame")!, look.Find("Flame/Tongue")!, look.Find("Fuse/Glint")!);
        Assert.False(flame.Active);

        game.AimAt(row: 2, col: 1);
        game.Release();
        game.Step(6);

        // The dot product of two unit vectors is the cosine of the angle between them, so -1 to
        // -0.95 puts the tongue within about 18 degrees of straight behind the flight.
        var behind = (tongue.Position - ball.Node.Position).XY().Normalized();
        Assert.True(flame.Active);
        Assert.InRange(Vector2.Dot(behind, ball._rb!.Velocity.Normalized()), -1f, -0.95f);
        // Turning the offset back by the picture's own rotation undoes the spin, which makes it
        // comparable with the glint's local position.
        var onPicture = (glint.Position - ball.ballViewParent.Position).XY().Turned(-ball.ballViewParent.Rotation);
        Assert.Equal(glint.LocalPosition.XY(), onPicture, (seen, expected) => Vector2.Distance(seen, expected) < 0.01f);
    });

    [Fact]
    public void A_pet_in_its_bubble_looks_about_now_and_then() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 11 1");
        var eyes = game.BallAt(row: 1, col: 4)!.Node.GetInChildren<CubInBubble>()!.Node.Find("Figure/Bird/Eyes")!;
        var rest = eyes.LocalPosition.X;
        var (left, right) = (rest, rest);
        // The extremes are gathered while time runs, because a glance may be over when the wait
        // ends. Both start at rest, so eyes that never move fail.
        game.Stepped += () => (left, right) = (MathF.Min(left, eyes.LocalPosition.X), MathF.Max(right, eyes.LocalPosition.X));

        game.Wait(21f);

        Assert.True(left < rest - 0.03f && right > rest + 0.03f, $"The eyes went from {left} to {right} about {rest}.");
    });

    /// <summary>The undo gives the ball its kind again, and the glow, named apart from its template, must still be found.</summary>
    [Fact]
    public void A_starburst_ball_whose_ice_a_blast_broke_keeps_one_glow_when_the_blast_is_undone() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 2 2 2 2 2 52/106");
        // Looks the ball up anew at each call, so the count after the undo doesn't depend on the
        // ball object from before it.
        var glows = () => game.BallAt(row: 1, col: 6)!.ballViewParent.Children.Count(child => child.Name.StartsWith("test_"));
        Assert.Equal(1, glows());

        game.ShootUp(Powerups.FIRE);
        game.Undo();
        game.Rest();

        Assert.Equal(1, glows());
    });
}
