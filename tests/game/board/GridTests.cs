/*
 * Checks the grid and what relies on it: a cell's neighbours, the place of an added row, the lines
 * of rockets, the colliders that are on, and the slots that hand balls to the launcher. The
 * stories start a level and then mostly question the managers directly through their static
 * instances. The list of squares runs row by row, so a cell's index is its row times the number of
 * columns, plus its col.
 */
namespace Tumblewick.Tests;

public sealed class GridTests
{
    /// <summary>
    /// The counts include the cell itself. The shift of the rows shows at the left edge: (2, 0)
    /// touches one cell above, one below and one to the right, which makes 4, while (1, 0) touches
    /// two above, two below and one to the right, which makes 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(2, 0, 4)]
    [InlineData(1, 0, 6)]
    [InlineData(4, 5, 7)]
    public void A_cell_lists_itself_and_the_neighbours_that_the_grid_has(int row, int col, int count) => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0");
        var cell = game.CellAt(row, col);

        var around = CreatorBatBall.Instance.GetSquaresAround(cell, 1);

        Assert.Equal(count, around.Count);
        Assert.Distinct(around);
        Assert.Contains(cell, around);
        Assert.All(around, near => Assert.InRange(Vector3.Distance(near.Node.Position, cell.Node.Position), 0f, 0.7f));
    });

    [Fact]
    public void The_second_ring_covers_the_hexagon_and_may_list_a_cell_twice() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0");

        var around = CreatorBatBall.Instance.GetSquaresAround(game.CellAt(4, 5), 2);

        // The cell, the 6 around it and the 12 beyond make 19. The list itself is longer, so a
        // caller that must act once per cell has to drop the repeats.
        Assert.Equal(19, around.Distinct().Count());
        Assert.True(around.Count > 19);
        // No starting cell gives an empty list, not an exception.
        Assert.Empty(CreatorBatBall.Instance.GetSquaresAround(null, 2));
    });

    [Fact]
    public void A_row_added_under_the_grid_lines_up_with_the_rows_above_it_and_is_empty() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0");
        var board = CreatorBatBall.Instance;
        var lastBuilt = board.lastRow;
        // Moving the grid first proves that the new row is placed by the rows as they now stand;
        // at a fixed height it would be 1.7 off.
        board.GlobalMeshes.Position += new Vector3(0f, 1.7f, 0f);

        board.AddMesh();

        // A row is appended whole, so the last cells of the list are the new row. If lastBuilt
        // were 10, the new row would be 11 and each cell would be compared with the one in row 9.
        var added = board.squares.Skip(board.squares.Count - CreatorBatBall.columns).ToList();
        Assert.Equal(lastBuilt + 1, board.lastRow);
        Assert.All(added, cell =>
        {
            // Two rows up is a row of the same shift.
            var above = board.squares[((lastBuilt - 1) * CreatorBatBall.columns) + cell.col];
            Assert.Equal((board.lastRow, above.offset), (cell.row, cell.offset));
            var expected = above.Node.Position - new Vector3(0f, 2 * GameConstants.BallBoxYDistance, 0f);
            Assert.InRange(Vector3.Distance(expected, cell.Node.Position), 0f, 0.001f);
            Assert.Null(cell.Busy);
            Assert.Equal(BoardTags.Cell, cell.Node.Tag);
        });
    });

    /// <summary>
    /// The top row fires fewer lines: 2 instead of 4 on the diagonals, and 18 instead of 24 with
    /// all six directions at width 2. The number of lines therefore has to be read from shotDir,
    /// not worked out from the directions passed in.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 2)]
    [InlineData(3, false, 1, 4)]
    [InlineData(0, true, 2, 18)]
    [InlineData(3, true, 2, 24)]
    public void Rockets_fire_their_lines_and_list_each_visible_cell_once(int row, bool allSix, int width, int lines) => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0");
        var directions = allSix ? BallAssistMgr.SixDirections : BallAssistMgr.DiagonalDirections;

        var cell = game.CellAt(row, 5);

        var crossed = BallAssistMgr.Instance.GetXClearSquares(cell, directions, 11, out var shotDir, width, includeUpDown: allSix);

        Assert.Equal(lines, shotDir.Count);
        Assert.Distinct(crossed);
        // This neighbour exists from row 0 as well as from row 3, so the one check fits all four
        // cases.
        Assert.Contains(GameBattleMgr.Instance.GetSquareWithData(cell, ShotPosDir.LeftDown), crossed);
        Assert.All(crossed, seen => Assert.True(GameBattleMgr.Instance.BallSquareIsInCamera(seen.row, seen.col, false)));
        // The search must leave the colliders under the top row off. Row 0 is left out because its
        // colliders stay on for the aim.
        Assert.All(CreatorBatBall.Instance.squares.Where(other => other.row > 0), other => Assert.False(other.boxCollider.Enabled));
    });

    /// <summary>Cells are parked with their colliders as play left them, and a parked cell can come back in any row.</summary>
    [Fact]
    public void The_top_row_of_a_new_level_is_there_for_the_aim_however_the_last_levels_left_their_cells() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 2 4 4");
        // The second round plays on cells that have already been parked once, and parks them
        // again.
        for (var level = 0; level < 2; level++)
        {
            game.ShootUp();
            game.QuitAndPlayAgain();
        }

        var rows = CreatorBatBall.Instance.squares.ToLookup(cell => cell.row == 0, cell => cell.boxCollider.Enabled);
        Assert.All(rows[true], Assert.True);
        Assert.All(rows[false], Assert.False);
    });

    /// <summary>
    /// A countdown that runs out with two moves left leaves one, so the launcher keeps only its loaded ball. The glow of the
    /// waiting ball that it puts away is not put away with it, and shows on the waiting ball once moves are bought.
    /// </summary>
    [Fact]
    public void A_waiting_ball_put_away_at_the_last_move_leaves_its_glow_for_the_next() => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        Prefs.SetInt("NoMoreMoves", 1); // The lesson on buying moves would stand in front of the button.
        game.StartLevel(Boards.Ceiling + "0 0 0 0 2 4 0 0 0 2/111", Stories.AllRed, moves: 3);
        // With one count left, the first shot runs it out: the shot takes the moves from 3 to 2
        // and the countdown takes them to 1.
        game.BallAt(1, 9)!.CurSubLifeCntTime = 1;
        var launcher = MainBatScript.inst;

        game.ShootUp();
        Assert.Equal(1, LevelData.LimitAmount);
        Assert.Null(launcher.SecondSlot.Busy);

        game.ShootUp();
        game.Click("MenuAddMoves/Buy");
        // The second slot fills some time after the purchase, and the glow's parent can be
        // compared only once a ball is in it.
        game.WaitUntil(() => game.CanShoot && launcher.SecondSlot.Busy is not null);

        var glow = CreatorBatBall.Instance._newBallSmall;
        Assert.True(glow.Exists());
        Assert.Equal(launcher.SecondSlot.Busy!.ballViewParent, glow.Parent);
    });

    /// <summary>Two slots exchange their balls; the one that leaves this slot slides straight over, and takes 0.3 s.</summary>
    [Fact]
    public void Two_slots_exchange_their_balls_and_one_slides_over() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0");
        var (catapult, second) = (MainBatScript.inst.CatapultSlot, MainBatScript.inst.SecondSlot);
        var (shot, next) = (catapult.Busy!, second.Busy!);
        var (from, to) = (catapult.Node.Position.XY(), second.Node.Position.XY());

        catapult.BounceFrom(second);
        // The slots and the launcher's ball have changed over as soon as the call returns; only
        // the nodes are still on their way.
        Assert.Equal((next, shot, next), (catapult.Busy, second.Busy, MainBatScript.inst.lauchingBall));
        game.Wait(0.2f);
        var (way, gone) = (to - from, shot.Node.Position.XY() - from);
        // This is the share of the way covered. At an even speed 0.2 s of 0.3 s would give about
        // 0.67, and the wide range leaves room for easing.
        Assert.InRange(Vector2.Dot(gone, way) / way.LengthSquared(), 0.3f, 0.9f);
        // The cross product divided by the length of the way is the distance from the straight
        // line between the slots.
        Assert.InRange(MathF.Abs(way.X * gone.Y - way.Y * gone.X) / way.Length(), 0f, 0.01f);
        game.Wait(0.2f);

        // By now 0.4 s have passed, so the slide is over and the ball must lie exactly on its
        // slot.
        Assert.Equal(second.Node.Position.XY(), shot.Node.Position.XY());
    });
}
