namespace Tumblewick.Tests;

/// <summary>Boards and observers for the stories of level play.</summary>
internal static class Plays
{
    /// <summary>Full rows without red, in which no two neighbours share a colour.</summary>
    public static string Unmatched(int rows) => FullRows(rows, (row, col) => 2 + ((col + (2 * (row % 2))) % 3));

    /// <summary>From now on, lists the cell of each ball that bursts in the grid, with the frame in which it does.</summary>
    public static List<(int Row, int Col, long Frame)> RecordBursts(this GameDriver game)
    {
        List<(int Row, int Col, long Frame)> bursts = [];
        var standing = game.Balls.ToDictionary(ball => ball, ball => ball.square!);
        game.Stepped += () =>
        {
            foreach (var (ball, cell) in standing.Where(entry => entry.Key.Destroyed && !entry.Key.falling).ToList())
            {
                bursts.Add((cell.row, cell.col, Time.Frame));
                standing.Remove(ball);
            }
        };
        return bursts;
    }
}
