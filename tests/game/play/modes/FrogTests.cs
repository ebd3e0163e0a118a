/*
 * Follows the frog of the frog mode as red shots burst the balls under it, with its script intact,
 * replaced or broken. The frog's ball is not read from the mode but found by position, through
 * Perch, so the tests check what is seen on the board.
 */
using static Tumblewick.Tests.ModeStories;

namespace Tumblewick.Tests;

public sealed class FrogTests
{
    private const string Script = "LuaScript/FrogMode.lua";

    /// <summary>
    /// Row 0 is red, rows 1 to 14 are green, and the five reds to shoot at hang in rows 15 and 16.
    /// </summary>
    private static readonly string Board = RedRow + Repeat("3 3 3 3 3 3 3 3 3 3\n3 3 3 3 3 3 3 3 3 3 3\n", 7) + "0 0 0 0 1 1\n0 0 0 0 1 1 1";

    private static Node FrogNode => Scenes.Find("frogObj")!;

    [Fact]
    public void The_frog_crosses_the_board_from_ball_to_ball_and_turns_at_the_side() => Scenario.Run(game =>
    {
        game.StartMode(Frog, Board);
        List<float> places = [Perch(game).Node.Position.X];
        for (var shot = 0; shot < 4; shot++)
        {
            game.ShootStraight();
            game.WaitUntilSettled();
            places.Add(Perch(game).Node.Position.X);
        }

        // Five places give four moves; the first has to go right and the last left, which proves a
        // turn in between.
        var directions = places.Zip(places.Skip(1), (from, to) => MathF.Sign(to - from)).ToList();
        Assert.Equal((1, -1), (directions[0], directions[^1]));
    });

    [Fact]
    public void A_frog_whose_ball_bursts_asks_its_script_for_another() => Scenario.Run(game =>
    {
        game.WriteAsset(Script, """
            function GetValidMoveArgs()
                local balls = board.Balls()
                return { ballName = balls[#balls].name, moveTime = 1 }
            end
            """);
        game.StartMode(Frog, Board);
        game.ShootStraight();
        game.Wait(4f);

        // Once the reds below have burst, the last ball in the list is the green at the end of row
        // 14.
        Assert.Same(game.BallAt(14, 10), Perch(game));
    });

    [Theory]
    [InlineData("function (", "FrogMode")]
    [InlineData("function GetValidMoveArgs() error('no legs') end", "no legs")]
    [InlineData(null, "Nowhere")]
    public void A_broken_or_missing_script_logs_an_error_and_the_shot_goes_on(string? script, string error) => Scenario.Run(game =>
    {
        game.ExpectError(error);
        game.WriteAsset(Script, script ?? "");
        game.StartMode(Frog, Board);
        // Null stands for a script that cannot be found: the mode is pointed at a name with no
        // file and told to load again.
        if (script is null)
        {
            FrogGameMode.Instance.luaFile = "Nowhere";
            FrogGameMode.Instance.LoadLuaScript();
        }

        game.ShootStraight();
        game.WaitUntilSettled();

        Assert.Equal("...........", game.Row(16));
    });

    private static Ball Perch(GameDriver game) =>
        Assert.Single(game.Balls, ball => Vector2.Distance(ball.Node.Position.XY(), FrogNode.Position.XY()) < 0.1f);
}
