/*
 * Checks what the launcher prepares around a level: its stock of balls, the idle animation of the
 * big ghost, the pools of board pieces and the ghost of a ghost level. The tests step the game at
 * least once before they use `GameLauncher.Instance`, then read its public fields and the children
 * of `_ballParent`.
 */
namespace Tumblewick.Tests;

public class LauncherTests
{
    private const int GhostLevel = 13;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 200)]
    public void The_ball_stock_is_built_at_start_up_only_for_a_returning_player(int launched, int stock) => Scenario.Run(game =>
    {
        // Set before any frame runs, because the stock depends on this value at start-up: 0 leaves
        // it empty, 1 builds 200 balls.
        Prefs.SetInt("Lauched", launched);
        game.Wait(3f);

        Assert.Equal(stock, StockBalls().Count);
        Assert.All(StockBalls(), ball => Assert.Equal(("empty", false), (ball.Tag, ball.Active)));
    });

    [Fact]
    public void A_won_level_refills_the_stock_once_however_often_it_is_asked() => Scenario.Run(game =>
    {
        game.Step();
        var launcher = GameLauncher.Instance;

        launcher.ReCacheBallQueue();
        // The second request must add nothing: the stock ends at 200, not 400.
        launcher.ReCacheBallQueue();
        game.Step(120);

        Assert.Equal(200, StockBalls().Count);
        var ball = launcher.GetOneBallFromCache();
        // Taking a ball out of the stock turns it from inactive and tagged "empty" into an active
        // "Ball" with its component enabled.
        Assert.Equal(("Ball", true, true), (ball.Tag, ball.Active, ball.Require<Ball>().Enabled));
    });

    [Theory]
    [InlineData("normal_2")]
    [InlineData("normal_3")]
    public void The_big_ghost_picks_its_next_idle_each_time_a_lively_one_ends(string idle) => Scenario.Run(game =>
    {
        game.Step();
        HashSet<string> picked = [];
        GameLauncher.Instance.ghost_big.Play(idle, loop: true);

        for (var turn = 0; turn < 12; turn++)
        {
            // Reset to a name outside the expected two. A turn that ended without a new pick would
            // put "normal_1" in the set and fail the test.
            GameBattleMgr.G_BigGhostNormalAniName = "normal_1";
            game.Wait(2f);
            picked.Add(GameBattleMgr.G_BigGhostNormalAniName);
        }

        Assert.Equal(["normal_2", "normal_3"], picked.Order());
    });

    private static List<Node> StockBalls() => [.. GameLauncher.Instance._ballParent.Children];

    [Fact]
    public void The_entry_screen_shows_no_board_piece_while_the_pools_warm_up() => Scenario.Run(game =>
    {
        game.Step();
        var launcher = GameLauncher.Instance;
        Template[] pieces =
        [
            launcher.butterSixNeighborPfb, launcher.butterThreeCenterPfb, launcher.butterTwoCenterPfb,
            launcher.grassSixNeighborPfb, launcher.grassThreeCenterPfb, launcher.grassTwoCenterPfb,
        ];

        // Looks after every single frame, since a piece that showed for one frame would escape a
        // check made at the end.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            Assert.All(pieces, piece => Assert.Null(Scenes.Find(piece.Name + "(Clone)")));
        }
    });

    [Fact]
    public void A_ghost_level_started_again_from_inside_keeps_its_ghost() => Scenario.Run(game =>
    {
        game.StartLevel(GhostLevel);

        game.LoadLevel(GhostLevel);
        game.WaitUntilSettled();

        Assert.True(GameLauncher.Instance.ghostNode.Exists());
    });
}
