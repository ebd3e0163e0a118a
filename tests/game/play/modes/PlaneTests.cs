using Tumblewick.Views;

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

    /// <summary>
    /// As the undo ends, the grid may scroll on and the game may look for loose balls while the plane is still in the air,
    /// here far from the top, on its way from the left column back under the red one.
    /// </summary>
    [Fact]
    public void A_plane_ball_that_an_undo_sends_home_lands_on_its_cell_while_the_board_moves_on() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("""
            3 0 0 0 0 0 0 0 0 1
            3 0 0 0 0 0 0 0 0 1 0
            3 0 0 0 0 0 0 0 0 1
            3 0 0 0 0 0 0 0 0 1 0
            3 0 0 0 0 0 0 0 0 1
            3 0 0 0 0 0 0 0 0 1 0
            3 0 0 0 0 0 0 0 0 1
            3 0 0 0 0 0 0 0 0 4/102 0
            """);
        var ball = game.BallAt(8, 9)!;
        game.ShootAt(row: 5, col: 8);
        game.Rest();
        Assert.Equal(1, ball.square?.col);

        game.WaitUntil(() => GameDriver.CanPress(BattlePanel.Instance._recallBtn.Node));
        game.Click("BattlePanel/Undo");
        game.WaitUntil(() => ball.isFlyToOriginPos);
        MainBatScript.inst.SetSeekDesAloneBall(true);
        var grid = CreatorBatBall.Instance.GlobalMeshes;
        for (var frame = 0; frame < 30; frame++)
        {
            grid.Position += new Vector3(0f, 0.02f, 0f);
            game.Step();
            Assert.False(ball.falling);
        }

        game.Rest();
        Assert.Same(ball, game.BallAt(8, 9));
        Assert.Equal(0f, Vector2.Distance(ball.Node.Position.XY(), ball.square!.Node.Position.XY()), tolerance: 0.01);
        Assert.Null(Referee.FindDisagreement());
    });

    /// <summary>The records of a ball are kept under the cell that it was in, which a plane ball may take once the ball has burst.</summary>
    [Fact]
    public void An_undo_of_a_plane_ball_s_flight_leaves_a_ball_that_burst_in_its_new_cell_to_that_cell() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1\n0 0 0 0 0 0 0 4/102");
        var (ball, start) = (game.BallAt(2, 7)!, LevelSnapshot.Of(game));

        // As when the reds have been hit before the shot that bursts them.
        foreach (var red in game.Balls.Where(red => red.square!.row == 1))
        {
            red.KeepDeadBallInfo(red.Node, UndoList.Changed);
        }

        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.Equal(1, ball.square?.row);

        game.Undo();
        game.AssertIsAs(start);
        Assert.Null(Referee.FindDisagreement());
    });

    /// <summary>
    /// While it climbs back, its cell must not be given up as empty: a ladder's page would hand it back to the cell that it
    /// started the level in, and a shot could land in its place.
    /// </summary>
    [Fact]
    public void A_plane_ball_that_an_undo_sends_home_keeps_its_cell_all_the_way_back() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1\n0 0 0 0 0 0 0 4/102");
        var (ball, home) = (game.BallAt(2, 7)!, game.CellAt(2, 7));
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.NotSame(home, ball.square);

        game.WaitUntil(() => GameDriver.CanPress(BattlePanel.Instance._recallBtn.Node));
        game.Click("BattlePanel/Undo");
        game.WaitUntil(() => ball.isFlyToOriginPos);
        for (var frames = 0; ball.isFlyToOriginPos; frames++)
        {
            Assert.True(home.Busy == ball && ball.square == home, $"The plane lost its cell {frames} frames into its climb.");
            game.Step();
        }

        game.Rest();
        Assert.Same(ball, home.Busy);
        Assert.Null(Referee.FindDisagreement());
    });

    /// <summary>
    /// The round that is taken back asked for two more searches for loose balls, the later of which comes while the plane
    /// climbs home, when the ball that hangs from it has nothing else to hang on. A gold ball bursts where it is cut loose, so
    /// nothing falls and the undo can come as soon as the round has ended.
    /// </summary>
    [Fact]
    public void A_ball_that_hangs_from_a_plane_ball_stays_while_an_undo_sends_the_plane_home() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1\n0 0 0 0 0 0 0 4/102\n0 0 0 0 0 0 0 37");
        var start = LevelSnapshot.Of(game);
        game.ShootAt(row: 2, col: 5);

        game.Undo();
        game.AssertIsAs(start);
        Assert.Null(Referee.FindDisagreement());
    });

    /// <summary>
    /// A plane ball cut loose waits with no cell, still on the ball layer, right on the line from the launcher to the yellows.
    /// The search for a shot that the streak meter and the colour deal make meanwhile passes it by.
    /// </summary>
    [Fact]
    public void The_board_can_be_searched_for_a_shot_while_a_loose_plane_ball_waits_for_a_cell() => Scenario.Run(game =>
    {
        game.StartLevel("0 0 0 0 1 3 3\n0 0 0 0 1 1\n0 0 0 0 0 4/102", Stories.AllRed);
        var (ball, yellow) = (game.BallAt(2, 5)!, game.BallAt(0, 5)!.itemKind);
        List<bool> found = [];
        game.Stepped += () =>
        {
            if (ball.falling && ball.square is null)
            {
                found.Add(GameBattleMgr.Instance.CheckValidBallWithColor(yellow));
            }
        };

        game.ShootAt(row: 1, col: 3);
        game.Rest();

        Assert.NotEmpty(found);
        Assert.All(found, Assert.True);
    });

    /// <summary>
    /// The last bursts of a shot can cut a plane ball loose as the next shot leaves, and a search for loose balls can come
    /// while that shot is on its way. The plane sets off then, and lands once the shot has burst the reds, in one of their cells.
    /// </summary>
    [Fact]
    public void A_plane_ball_that_lands_where_a_shot_burst_a_ball_gives_the_cell_back_when_the_shot_is_undone() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("3 3 3 1 1 1 0 4/102");
        var (level, holders) = (MainBatScript.inst, game.Balls.FindAll(ball => ball.square is { row: 0, col: >= 6 }));
        game.ShootAt(row: 2, col: 4);
        holders.ForEach(ball => ball.DoDestroy());
        level.StartRoutine(level.SeekAndDestroyAloneBall());
        game.Rest();
        Assert.Equal("GGG.B.....", game.Row(1));

        game.Undo();
        Assert.Equal("GGGRRR....", game.Row(1));
        Assert.Null(Referee.FindDisagreement());
    });

    [Fact]
    public void A_plane_ball_that_flew_in_an_earlier_shot_gets_its_cloud_back_from_an_undo() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 1 1 0 1 1 1 0 2 2 2\n0 0 0 0 0 0 0 3\n0 0 0 0 0 0 0 4/102,103");
        var ball = game.BallAt(3, 7)!;
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.Equal((1, 4, true), (ball.square?.row, ball.square?.col, ball.IsCloudBall));

        // The reds that burst beside it blow its cloud away.
        game.ShootAt(row: 1, col: 3);
        game.Rest();
        Assert.False(ball.IsCloudBall);

        game.Undo();
        Assert.Equal((".RR.B...YY", 1, 4, true), (game.Row(1).ToUpperInvariant(), ball.square?.row, ball.square?.col, ball.IsCloudBall));
    });

    /// <summary>
    /// A plane ball left with no neighbour where it landed flies off to the target icon. It is filed as destroyed as it sets
    /// off but keeps its cell until it arrives, so the undo waits for it: otherwise the plane would climb home from that cell
    /// and a copy come back from its record as well, two balls for one cell.
    /// </summary>
    [Fact]
    public void A_plane_ball_on_its_way_to_the_target_icon_comes_back_once_from_an_undo() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1 1\n0 0 0 0 0 0 0 4/102");
        var (ball, start) = (game.BallAt(2, 7)!, LevelSnapshot.Of(game));
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        var cell = ball.square!;

        foreach (var near in cell.GetNeighbortBall(isRemoveSelf: true))
        {
            near.DoDestroy();
        }

        ball.DelayCheckPosIsValid();
        game.WaitUntil(() => Vector2.Distance(ball.Node.Position.XY(), cell.Node.Position.XY()) > 0.5f, what: "the plane's flight to the icon");

        game.Undo();
        game.AssertIsAs(start);
        Assert.Null(Referee.FindDisagreement());
    });
}
