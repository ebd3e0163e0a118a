namespace Tumblewick;

/// <summary>Ways to go through the cells and balls of the grid.</summary>
public static class GridQueries
{
    /// <summary>The cells from one row to another, both included, row by row from the left. Rows that the level lacks are left out.</summary>
    public static IEnumerable<Square> CellsInRows(this CreatorBatBall grid, int first, int last)
    {
        for (var row = Math.Max(first, 0); row <= last; row++)
        {
            for (var col = 0; col < GameConstants.MeshesColumns; col++)
            {
                // The grid answers a place outside the level with the nearest cell inside it.
                if (grid.GetSquare(row, col) is var cell && cell.row == row && cell.col == col)
                {
                    yield return cell;
                }
            }
        }
    }

    /// <summary>The balls that these cells hold.</summary>
    public static IEnumerable<Ball> Balls(this IEnumerable<Square> cells) => cells.Select(cell => cell.Busy.OrNull()).OfType<Ball>();

    /// <summary>The balls on the grid, apart from those of a ladder's hidden pages.</summary>
    public static List<Ball> ActiveBalls(this CreatorBatBall grid) => grid.GlobalBalls.GetAllInChildren<Ball>();
}
