/*
 * Checks how a group of balls is split into burst waves, using a single row where the neighbours
 * of a column are the columns beside it.
 */
namespace Tumblewick.Tests;

public class WavesTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("5 4 6 3 7 8", "5 | 4 6 | 3 7 | 8")]
    [InlineData("1 2 10 20 11 30", "1 | 2 | 10 20 | 11 | 30")]
    public void Waves_spread_over_neighbours_and_jump_gaps_two_balls_at_a_time(string balls, string expected)
    {
        // In the third case 2 has no unvisited neighbour, so 10 and 20 start together; 11 then
        // follows from 10, and 30 is left.
        var waves = InOneRow(balls.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));

        Assert.Equal(expected, string.Join(" | ", waves.Select(wave => string.Join(' ', wave))));
    }

    [Fact]
    public void The_rest_of_a_very_long_chain_goes_in_one_last_wave()
    {
        var waves = InOneRow(Enumerable.Range(0, 250));

        Assert.Equal([.. Enumerable.Repeat(1, 201), 49], waves.Select(wave => wave.Count));
    }

    private static Queue<List<int>> InOneRow(IEnumerable<int> columns) => Waves.BuildGroupBombQueue(columns, column => [column - 1, column + 1]);
}
