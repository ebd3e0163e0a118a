namespace Tumblewick.Tests;

public class BattleRuleTests
{
    private static GameBattleMgr Battle => GameBattleMgr.Instance;

    [Fact]
    public void A_shot_lands_on_the_side_it_hit_or_beside_that_and_never_in_a_hidden_cell() => Scenario.Run(game =>
    {
        game.StartLevel(board: """
            1 1 1 1 1 0 0 0 0 0 1
             0 2 0 0 0 0 0 0 0 0 0
            """);
        (int, int)? Landing(int col, float hit, float bounce) =>
            Battle.GetDirFromAngle(game.BallAt(0, col)!, hit, bounce, out _, out var cell) ? null : (cell!.row, cell.col);

        Assert.Equal((1, 2), Landing(col: 2, hit: 300f, bounce: 300f));
        Assert.Equal((0, 5), Landing(col: 4, hit: 89f, bounce: 0f));
        Assert.Equal((1, 2), Landing(col: 2, hit: 240f, bounce: 0f));
        Assert.Equal((1, 2), Landing(col: 2, hit: -120f, bounce: 300f));
        Assert.Null(Landing(col: 2, hit: 180f, bounce: 0f));
        Assert.Equal((1, 9), Landing(col: 10, hit: 300f, bounce: 300f));
    });

    [Fact]
    public void Only_colours_within_reach_count_as_matchable() => Scenario.Run(game =>
    {
        game.StartLevel(board: """
            17 17 17 17 1 1 17 17 17 17 17
             17 17 17 17 17 17 17 17 17 17 0
            17 17 17 17 17 17 17 17 17 17 17
             0 0 0 0 4 4 0 0 2 0 0
            """);

        Battle.GetRanMatchCreateBall(out var matchable);

        Assert.Equal([ItemColor.BLUE], matchable.Select(info => info.col));
    });

    [Fact]
    public void A_lower_ball_blocks_a_line_only_while_it_has_a_cell() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 2 2\n0 0 0 0 0 14");
        var (cell, pet) = (game.CellAt(1, 4), game.BallAt(2, 5)!);
        var through = pet.Node.Position.XY();
        bool IsBlocked() => Battle.CastLineBlockOtherBall(through - Vector2.UnitY, through, GameMgr.G_LayerMask_For_Ball, cell, null);
        Assert.True(IsBlocked());

        pet.square = null;

        Assert.False(IsBlocked());
    });

    [Fact]
    public void Each_target_decides_the_win_in_its_own_way() => Scenario.Run(game =>
    {
        game.StartLevel(board: "17 1 17");
        bool IsWon(TargetType target, int moves = 5, int petsFreed = 0)
        {
            LevelData.SetTarget((int)target);
            LevelData.SetTotalTargetCount(2);
            LevelData.AddTargetCount(petsFreed);
            LevelData.limitAmount = moves;
            return LevelData.CheckTargetComplete();
        }

        Assert.Equal([false, false, true], [IsWon(TargetType.Top), IsWon(TargetType.Gold), IsWon(TargetType.Gold, moves: 0)]);
        Assert.Equal([false, true], [IsWon(TargetType.RescuePets, petsFreed: 1), IsWon(TargetType.RescuePets, petsFreed: 2)]);

        game.BallAt(0, 1)!.Node.DestroyNow();
        Assert.Equal([true, true, false], [IsWon(TargetType.Top), IsWon(TargetType.Gold), IsWon(TargetType.Round)]);

        game.BallAt(0, 0)!.Node.DestroyNow();
        Assert.True(IsWon(TargetType.Round));
    });

    [Fact]
    public void Connectors_are_laid_between_the_balls_of_a_patch_and_do_not_pile_up() => Scenario.Run(game =>
    {
        game.StartLevel(board: """
            1/1030 1/1030 2 2 1/1031 2 2
             1/1030 0 0 0 0 0 0
            """);

        Battle.Real_RefreshButter(true);
        Battle.Real_RefreshButter(true);

        var (controller, pieces) = (MainBatScript.inst, MainBatScript.inst.butterParent.Children);
        int Count(Template template) => pieces.Count(piece => piece.Name.StartsWith(template.Name));
        Assert.Equal((3, 1, 4), (Count(controller.grassTwoCenterPfb), Count(controller.grassThreeCenterPfb), pieces.Count));
    });

    [Fact]
    public void Covered_balls_are_counted_until_their_cover_goes_or_they_are_destroyed() => Scenario.Run(game =>
    {
        game.StartLevel(board: """
            1/1030 1/1030 2 2 1/1031 2 2
             1/1030 0 0 0 0 0 0
            """);
        int Covered() => game.Balls.Count(ball => ball.isButterBall);
        Assert.Equal((4, 4), (Ball.ButterBallCount, Covered()));

        game.BallAt(0, 0)!.Node.DestroyNow();
        game.BallAt(0, 4)!.isButterBall = false;
        Assert.Equal((2, 2), (Ball.ButterBallCount, Covered()));

        game.BallAt(0, 4)!.isButterBall = true;
        Assert.Equal((3, 3), (Ball.ButterBallCount, Covered()));
    });
}
