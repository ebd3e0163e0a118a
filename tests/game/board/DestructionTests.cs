/*
 * Removes balls through DoDestroy and RemoveUpBall and checks the traces this leaves: the
 * OnDestroy event, the score, the dead-ball record and the cell. Each story puts one ball in row
 * 1, column 4, keeps hold of it, and lets time pass before it looks at the cell again.
 */
namespace Tumblewick.Tests;

public sealed class DestructionTests
{
    [Fact]
    public void A_ball_bursts_pays_and_is_recorded_once_however_often_it_is_hit() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2");
        var ball = game.BallAt(1, 4)!;
        var bursts = 0;
        var callbacks = 0;
        Ball.OnDestroy += _ => bursts++;

        ball.DoDestroy(callback: () => callbacks++);
        // Read before any game time passes, so the first hit has to pay at once; the equality
        // below then shows that neither the second hit nor the wait adds to it.
        var score = MainBatScript.Score;
        ball.DoDestroy(callback: () => callbacks++);
        game.Wait(1f);

        // Two calls give one callback, so code that hits an already bursting ball can't count on
        // being called back.
        Assert.Equal((1, 1), (bursts, callbacks));
        Assert.True(score > 0);
        Assert.Equal(score, MainBatScript.Score);
        Assert.Single(ball.DeadBallData.OriginItemKindList);
        Assert.Null(game.BallAt(1, 4));
    });

    [Fact]
    public void A_stone_withstands_a_plain_hit_and_calls_back_but_goes_when_forced() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 17");
        var stone = game.BallAt(1, 4)!;
        var callbacks = 0;

        stone.DoDestroy(callback: () => callbacks++);
        game.Wait(0.5f);
        // The callback ran although the stone still stands, so it is no sign that the ball is
        // gone.
        Assert.Equal((1, false), (callbacks, stone.destroyed));
        Assert.Same(stone, game.BallAt(1, 4));

        stone.DoDestroy(destroyAnyway: true);
        game.Wait(0.5f);
        Assert.Null(game.BallAt(1, 4));
    });

    [Fact]
    public void A_ball_taken_away_in_smoke_pays_nothing_and_leaves_no_record() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2");
        var ball = game.BallAt(1, 4)!;
        var bursts = 0;
        Ball.OnDestroy += _ => bursts++;

        ball.RemoveUpBall();
        game.Wait(0.5f);

        Assert.Equal((0, 0), (bursts, MainBatScript.Score));
        Assert.Empty(ball.DeadBallData.OriginItemKindList);
        Assert.False(ball.Exists());
    });
}
