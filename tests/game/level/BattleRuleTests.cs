/*
 * Checks the rules that GameBattleMgr, LevelData and Ball apply to a board in play: where a shot
 * lands, which colours can be matched, what blocks a line, when a level is won, and how covered
 * balls are joined and counted. Each test runs inside Scenario.Run, lays a board from text, and
 * then puts its question to the rule directly instead of firing a shot. Rows and columns count
 * from zero, and an odd row sits half a cell to the right with its last column hidden. Targets and
 * counts are static state, so a test sets them before asking.
 */
namespace Tumblewick.Tests;

public class BattleRuleTests
{
    private static GameBattleMgr Battle => GameBattleMgr.Instance;

    /// <summary>The colours, with their counts, that the colour deal finds within reach on this board.</summary>
    private static List<ValidBallColInfo> MatchableOn(GameDriver game, string board)
    {
        game.StartLevel(board: board);
        // The method's own return value is ignored, because only the list it hands out is under
        // test.
        Battle.GetRanMatchCreateBall(out var matchable);
        return matchable;
    }

    [Fact]
    public void A_shot_lands_on_the_side_it_hit_or_beside_that_and_never_in_a_hidden_cell() => Scenario.Run(game =>
    {
        // Row 1 has a ball at column 1 only, so the cells under the top row are free except that
        // one and the hidden column 10.
        game.StartLevel(board: """
            1 1 1 1 1 0 0 0 0 0 1
             0 2 0 0 0 0 0 0 0 0 0
            """);
        (int, int)? Landing(int col, float hit, float bounce) =>
            Battle.GetDirFromAngle(game.BallAt(0, col)!, hit, bounce, out _, out var cell) ? null : (cell!.row, cell.col);

        // Angles run anticlockwise from the right, so 300 is the lower right of (0, 2), which is
        // (1, 2) because odd rows are shifted right.
        Assert.Equal((1, 2), Landing(col: 2, hit: 300f, bounce: 300f));
        Assert.Equal((0, 5), Landing(col: 4, hit: 89f, bounce: 0f));
        // The lower left of (0, 2) is (1, 1), which is filled, so the shot goes beside it to (1,
        // 2). The next case gives the same side as -120, which must be treated like 240.
        Assert.Equal((1, 2), Landing(col: 2, hit: 240f, bounce: 0f));
        Assert.Equal((1, 2), Landing(col: 2, hit: -120f, bounce: 300f));
        // Both row neighbours of (0, 2) are filled, so there is no cell to land in and the method
        // returns true, which Landing turns into null.
        Assert.Null(Landing(col: 2, hit: 180f, bounce: 0f));
        // The lower right of (0, 10) is the hidden cell (1, 10), so the shot must land at (1, 9)
        // instead.
        Assert.Equal((1, 9), Landing(col: 10, hit: 300f, bounce: 300f));

        // On a round board an angle on the border of two sides names neither, whether the shot hit there or glanced off there.
        LevelData.SetTarget((int)TargetType.Round);
        Assert.Null(Landing(col: 4, hit: 20f, bounce: 0f));
        Assert.Null(Landing(col: 1, hit: 300f, bounce: 20f));
        Assert.Null(Landing(col: 2, hit: 180f, bounce: 20f));
    });

    [Fact]
    public void Only_colours_within_reach_count_as_matchable() => Scenario.Run(game =>
    {
        // The pair of 1s is walled in by 17s, the hidden cell ending row 1 opens no way in, and
        // the single 2 has no partner. That leaves the pair of 4s, which is BLUE.
        var matchable = MatchableOn(game, """
            17 17 17 17 1 1 17 17 17 17 17
             17 17 17 17 17 17 17 17 17 17 0
            17 17 17 17 17 17 17 17 17 17 17
             0 0 0 0 4 4 0 0 2 0 0
            """);

        Assert.Equal([ItemColor.BLUE], matchable.Select(info => info.col));
    });

    [Fact]
    public void A_ball_counts_the_partner_above_it_and_the_one_below_it_alike() => Scenario.Run(game =>
    {
        // The two 1s touch across rows 1 and 2. The upper one has its partner below and the lower
        // one above, so a count of 2 needs both directions to be searched.
        var matchable = MatchableOn(game, """
            17 17 17 17 17 17 17 17 17 17 17
             2 0 0 0 0 0 0 1 0 0 0
            0 0 0 0 0 0 0 1 0 0 0
            """);

        Assert.Contains(new ValidBallColInfo(ItemColor.RED, 2), matchable);
    });

    [Fact]
    public void A_lower_ball_blocks_a_line_only_while_it_has_a_cell() => Scenario.Run(game =>
    {
        // The board text starts under the ceiling row, so its first line becomes row 1 and the 14
        // is found at (2, 5).
        game.StartUnderCeiling("0 0 0 0 2 2\n0 0 0 0 0 14");
        var (cell, pet) = (game.CellAt(1, 4), game.BallAt(2, 5)!);
        var through = pet.Node.Position.XY();
        bool IsBlocked() => Battle.CastLineBlockOtherBall(through - Vector2.UnitY, through, GameMgr.G_LayerMask_For_Ball, cell, null);
        Assert.True(IsBlocked());

        // Only the link to the cell is cut. The node and its collider stay where the line passes,
        // so the changed answer comes from the missing cell.
        pet.square = null;

        Assert.False(IsBlocked());
    });

    [Fact]
    public void A_line_is_blocked_below_a_cell_exactly_when_a_cast_along_it_meets_a_lower_ball() => Scenario.Run(game =>
    {
        // Under a full top row, balls that a line may pass at any depth: shrunk, without a collider, on another layer,
        // off their cell, and a plain one at the end of a short row, whose collider is wider and off centre.
        int[] below = [1, 3, 5, 7, 9];
        game.StartLevel(board: Stories.FullRows(rows: 3, (row, col) => row == 0 ? 1 : row == 1 && below.Contains(col) ? 2 : 0));
        var layer = GameMgr.G_LayerMask_For_Ball;
        game.BallAt(1, 1)!.Node.LocalScale = new Vector3(0.5f);
        game.BallAt(1, 3)!.SetBallIsCollider(false);
        game.BallAt(1, 5)!.Node.Layer = GameMgr.G_LayerMask_For_NewBall;
        game.BallAt(1, 7)!.Node.Position += new Vector3(0.2f, 0f, 0f);
        // States the rule independently with a full physics cast: a hit counts only if it is on
        // the ball layer and its ball has an existing cell in a lower row than the one asked
        // about.
        bool MeetsLowerBall(Vector2 start, Vector2 end, Square cell) => Physics.LinecastAll(start, end, 1 << layer)
            .Exists(hit => hit.Node.Layer == layer && hit.Node.Get<Ball>() is { square: { } other } && other.Exists() && other.row > cell.row);

        var launcher = MainBatScript.inst.boxCatapult.Position.XY();
        var (blocked, open) = (0, 0);
        foreach (var cell in Stories.ColumnsOf(0).Select(col => game.CellAt(0, col)))
        {
            var centre = cell.Node.Position.XY();
            foreach (var end in (Vector2[])[new(-0.34f, 0f), new(0.34f, 0f), new(-15f, -15f), new(15f, -15f), new(-3f, -15f), new(3f, -15f)])
            {
                // The two short offsets test lines from the launcher up to either side of the
                // cell, while the four long ones run from the cell's centre down past the lower
                // rows.
                var start = end.Y == 0f ? launcher : centre;
                var isBlocked = MeetsLowerBall(start, centre + end, cell);
                Assert.True(isBlocked == Battle.CastLineBlockOtherBall(start, centre + end, layer, cell, null), $"{start} to {centre + end}");
                (blocked, open) = isBlocked ? (blocked + 1, open) : (blocked, open + 1);
            }
        }

        // Agreement alone would also hold if every line gave the same answer, so both outcomes
        // must occur more than ten times.
        Assert.True(blocked > 10 && open > 10, $"{blocked} blocked and {open} open lines");
    });

    [Fact]
    public void Each_target_decides_the_win_in_its_own_way() => Scenario.Run(game =>
    {
        game.StartLevel(board: "17 1 17");
        // Resets the target, the required count of 2 and the moves left on each call, so the cases
        // differ only in their arguments and in the balls still on the board.
        bool IsWon(TargetType target, int moves = 5, int petsFreed = 0)
        {
            LevelData.SetTarget((int)target);
            LevelData.SetTotalTargetCount(2);
            LevelData.AddTargetCount(petsFreed);
            LevelData.limitAmount = moves;
            return LevelData.CheckTargetComplete();
        }

        // With the 1 still hanging, Top is not won, and Gold is won only once no moves are left.
        Assert.Equal([false, false, true], [IsWon(TargetType.Top), IsWon(TargetType.Gold), IsWon(TargetType.Gold, moves: 0)]);
        Assert.Equal([false, true], [IsWon(TargetType.RescuePets, petsFreed: 1), IsWon(TargetType.RescuePets, petsFreed: 2)]);

        game.BallAt(0, 1)!.Node.DestroyNow();
        // Removing the 1 wins both Top and Gold although the 17s remain, but does not win Round.
        Assert.Equal([true, true, false], [IsWon(TargetType.Top), IsWon(TargetType.Gold), IsWon(TargetType.Round)]);

        game.BallAt(0, 0)!.Node.DestroyNow();
        // Round is won once the ball at (0, 0) goes, although nothing has removed the 17 at (0,
        // 2).
        Assert.True(IsWon(TargetType.Round));
    });

    [Fact]
    public void Connectors_are_laid_between_the_balls_of_a_patch_and_do_not_pile_up() => Scenario.Run(game =>
    {
        game.StartLevel(board: """
            1/1030 1/1030 2 2 1/1031 2 2
             1/1030 0 0 0 0 0 0
            """);

        // The second call must replace the pieces of the first; if it added to them, the counts
        // below would double.
        Battle.Real_RefreshButter(true);
        Battle.Real_RefreshButter(true);

        var (controller, pieces) = (MainBatScript.inst, MainBatScript.inst.butterParent.Children);
        int Count(Template template) => pieces.Count(piece => piece.Name.StartsWith(template.Name));
        // The three 1030 balls touch one another, which gives three pairs and one triangle. The
        // total of 4 shows that the lone 1031 ball gets no piece.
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
        // Compares the running static count with a fresh count over the balls, so a change that
        // updates only one of them is caught.
        Assert.Equal((4, 4), (Ball.ButterBallCount, Covered()));

        game.BallAt(0, 0)!.Node.DestroyNow();
        game.BallAt(0, 4)!.isButterBall = false;
        Assert.Equal((2, 2), (Ball.ButterBallCount, Covered()));

        game.BallAt(0, 4)!.isButterBall = true;
        Assert.Equal((3, 3), (Ball.ButterBallCount, Covered()));
    });
}
