using static Tumblewick.Tests.ModeStories;

namespace Tumblewick.Tests;

public sealed class GhostTests
{
    /// <summary>A green wall of twelve rows over an open shaft of eight, which two red rows close from below.</summary>
    private static readonly string Shaft =
        RedRow + Repeat("3 3 3 3 3 3 3 3 3 3\n3 3 3 3 3 3 3 3 3 3 3\n", 6) + Repeat("3 3 0 0 0 0 0 0 3 3\n3 3 0 0 0 0 0 0 0 3 3\n", 4) + "1 1 1 1 1 1 1 1 1 1\n";

    private static int GhostRow => GameBattleMgr.Instance._ghostLastPos.row;

    private static float GridY => CreatorBatBall.Instance.GlobalMeshes.Position.Y;

    [Fact]
    public void The_ghost_climbs_an_opened_way_with_the_grid_after_it_and_an_undo_brings_it_back() => Scenario.Run(game =>
    {
        game.StartMode(Ghost, Shaft);
        var (row, gridY, balls) = (GhostRow, GridY, game.Balls.Count);
        Assert.Equal(22, row);

        game.ShootAt(row: 21, col: 2);
        game.WaitUntil(() => CreatorBatBall.Instance.GlobalMeshes.Children.Any(node => node.Name.StartsWith("GhostSmoke", StringComparison.Ordinal)));
        game.WaitUntilSettled();
        Assert.Equal(13, GhostRow);
        Assert.Equal(GameBattleMgr.G_ghostUpdatePosY, DrawLine.Instance.GetGhostBallPos().Y, tolerance: 0.05);
        Assert.All(game.Balls, ball => Assert.True(ball.Node.Position.Y > GameBattleMgr.G_ghostClearBallMinY));

        game.Undo();
        Assert.Equal((row, balls), (GhostRow, game.Balls.Count));
        Assert.Equal(gridY, GridY, tolerance: 0.05);
    });

    /// <summary>The grid's last step after the ghost can leave it a hair above the follow line, less than the grid can move; till the follow ends, the ghost never rests.</summary>
    [Fact]
    public void The_grid_stops_following_a_ghost_left_a_hair_above_the_follow_line() => Scenario.Run(game =>
    {
        game.StartMode(Ghost, Shaft);
        game.ShootAt(row: 21, col: 2);
        game.WaitUntilSettled();
        Assert.False(DrawLine.Instance.isUpdateGhostPos);

        // As on a tall level, the grid stands high above the ghost, where its height has coarser steps than the hair.
        CreatorBatBall.Instance.GlobalMeshes.Position += Vector3.UnitY * 6f;
        var line = GameBattleMgr.G_ghostUpdatePosY;
        for (var y = line; y == line || DrawLine.Instance.GetGhostBallPos().Y <= line; y = MathF.BitIncrement(y))
        {
            DrawLine.Instance.SetGhostBallPos(DrawLine.Instance.GetGhostBallPos() with { Y = y });
        }

        DrawLine.Instance.isUpdateGhostPos = true;
        game.Step(5);
        Assert.False(DrawLine.Instance.isUpdateGhostPos);
    });

    [Fact]
    public void A_finger_that_is_aiming_does_not_keep_the_ghost_from_taking_off() => Scenario.Run(game =>
    {
        game.StartMode(Ghost, Shaft);
        game.AimAt(row: 21, col: 2);
        game.BallAt(21, 4)!.DoDestroy();
        GameBattleMgr.Instance.MoveToHighestPos();
        for (var i = 0; i < 12; i++)
        {
            game.MoveTo(new Vector2(i % 2 == 0 ? 450f : 300f, 700f), frames: 20);
        }

        Assert.Equal((13, true), (GhostRow, game.CanShoot));
    });

    /// <summary>A shot that bursts nothing still changes the board, so the ghost waits a while before it may climb, and no shot may go meanwhile.</summary>
    [Fact]
    public void The_ghost_waits_after_a_landing_that_bursts_nothing() => Scenario.Run(game =>
    {
        game.StartMode(Ghost, RedRow + Repeat("3 3 3 3 3 3 3 3 3 3\n3 3 3 3 3 3 3 3 3 3 3\n", 3));
        var balls = game.Balls.Count;
        game.ShootAt(row: 6, col: 5);
        var shot = MainBatScript.inst.shotingBall!;
        game.WaitUntil(() => shot.square.Exists() && !shot.Enabled);

        var waited = 0f;
        while (!GameBattleMgr.Instance.IsMoveGhostDelay() && waited < 0.2f)
        {
            game.Step();
            waited += Time.FrameSeconds;
        }

        Assert.True(GameBattleMgr.Instance.IsMoveGhostDelay(), "The ghost did not wait after the landing.");
        Assert.False(game.CanShoot);
        game.Wait(GameBattleMgr.G_ghostDelay_putBallMeshTime - 0.1f);
        Assert.False(game.CanShoot);
        game.WaitUntilSettled();
        Assert.Equal((balls + 1, shot.Node), (game.Balls.Count, game.BallAt(shot.square!.row, shot.square.col)?.Node));
    });

    /// <summary>The grid comes down no lower than a ghost level lets it, and the big ghost idles as low when it is near that.</summary>
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(2f)]
    public void The_grid_stops_at_its_lowest_place(float aboveLowest) => Scenario.Run(game =>
    {
        game.StartMode(Ghost, Shaft);
        var (board, lowest) = (CreatorBatBall.Instance, GameConstants.GetCurGameMinMeshRootY());
        board.GlobalMeshes.Position = board.GlobalMeshes.Position.WithY(lowest + aboveLowest);

        board.MoveMeshRoot(board.GlobalMeshes.Position.WithY(lowest - 3f), 0.5f);
        game.Wait(1f);

        Assert.Equal(lowest, GridY, tolerance: 0.001);
        Assert.Equal("normal_2", GameBattleMgr.G_BigGhostNormalAniName);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_ghosts_play_their_win(bool skip) => Scenario.Run(game =>
    {
        game.StartMode(Ghost, Repeat(RedRow + "1 1 1 1 1 1 1 1 1 1\n", 2));
        var (small, big) = (DrawLine.Instance.ghost, GameLauncher.Instance.ghost_big);
        game.ShootAt(row: 3, col: 2);
        game.WaitUntil(() => small.Current() == "win" && big.Current() == "win");
        game.WaitUntil(() => GameEvent.Instance.IsStartShotRest);
        if (skip)
        {
            game.Tap(new Vector2(375f, 600f));
            Assert.Equal(0, LevelData.LimitAmount);
        }

        game.WaitUntil(() => small.Current() == "win2" && big.Current() == "win2");
        game.WaitForMenu(Menus.Win);
        Assert.Equal(GameDriver.PlainLevel + 1, Prefs.GetInt("MaxUnLockLevel"));
    });
}
