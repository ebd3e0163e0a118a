namespace Tumblewick.Tests;

public sealed class NeighbourTests
{
    /// <summary>
    /// Relinking keeps the neighbours of a ball that nothing changed around, so after bursts, falls, scrolls, obstacles
    /// at work and undos each ball must still hold exactly the list, in its order, that looking afresh gives.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("17")]
    [InlineData("39")]
    [InlineData("1/106")]
    [InlineData("7/109")]
    public void After_a_relink_each_ball_has_the_neighbours_that_a_fresh_look_finds(string special) => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        game.StartLevel(Stories.MixedRows(special, rows: 8), launcher: "1,2,1,2,2,1,1,2,1,2,1,2,3,4,3,4", moves: 40);
        game.Rest();
        var random = new Random(3);

        for (var shot = 1; shot <= 10 && !game.IsDecided; shot++)
        {
            game.ShootAt(new Vector2(random.Next(-28, 29) / 10f, 2f));
            game.Rest();
            if (shot % 3 == 0 && !game.IsDecided)
            {
                game.Undo();
            }

            AssertNeighboursAreFresh($"Shot {shot}");
        }
    });

    private static void AssertNeighboursAreFresh(string when)
    {
        MainBatScript.inst.connectNearBallsGlobal();
        var kept = MainBatScript.inst.fixedBalls.Select(ball => (ball, Near: ball.nearBalls.ToList())).ToList();
        Assert.NotEmpty(kept);
        foreach (var (ball, near) in kept)
        {
            ball.connectNearBalls();
            Assert.True(near.SequenceEqual(ball.nearBalls), $"{when}: {ball.Node.Name} kept {near.Count} neighbours, and finds {ball.nearBalls.Count}");
        }
    }
}
