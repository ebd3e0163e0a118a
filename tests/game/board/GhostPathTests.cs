namespace Tumblewick.Tests;

public sealed class GhostPathTests
{
    /// <summary>The ghost starts in row 20 and climbs straight up; a key point is written as its row, with "!" for speed.</summary>
    [Theory]
    [InlineData(2, 19, "19 18")]
    [InlineData(4, 0, "17 16")]
    [InlineData(8, 0, "13 12!")]
    [InlineData(4, 18, "19 18 17 16")]
    [InlineData(12, 10, "11 10! 9 8")]
    public void A_path_is_kept_only_where_a_ball_is_in_the_way_and_at_its_end(int steps, int blockedRow, string expected)
    {
        var path = Enumerable.Range(1, steps).Select(step => (20 - step, 5)).ToArray();

        var points = GhostPath.MergePathArray((20, 5), path, (_, to) => to.Row == blockedRow);

        Assert.Equal(expected, string.Join(' ', points.Select(point => point.pos.Row + (point.isAddSpeed ? "!" : ""))));
    }

    /// <summary>
    /// Under a full top row, with nothing else on the board. Without the test flag the search goes no deeper than two rows
    /// under the lowest ball. A path is written as its steps, the first step first; the start is left out.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 5, false, "3,5")]
    [InlineData(3, 5, 3, 6, true, "3,6")]
    [InlineData(3, 5, 0, 5, true, null)]
    [InlineData(1, 2, 1, 6, false, "1,3 1,4 1,5 1,6")]
    [InlineData(6, 2, 6, 5, false, null)]
    [InlineData(6, 2, 6, 5, true, "6,3 6,4 6,5")]
    public void A_path_runs_through_empty_cells_one_step_at_a_time(int fromRow, int fromCol, int toRow, int toCol, bool isTest, string? expected) =>
        Scenario.Run(game =>
        {
            game.StartUnderCeiling("0");
            Stack<(int Row, int Col)> path = [];

            var found = AStarClient.Instance.GetPath((fromRow, fromCol), (toRow, toCol), path, isTest);

            Assert.Equal(expected is not null, found);
            Assert.Equal(expected ?? "", string.Join(' ', path.Select(step => $"{step.Row},{step.Col}")));
        });
}
