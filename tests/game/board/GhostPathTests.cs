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
}
