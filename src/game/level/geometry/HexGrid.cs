namespace Tumblewick;

/// <summary>The shape of the grid: odd rows are shifted half a cell to the right, and are one cell shorter.</summary>
public static class HexGrid
{
    public static bool IsShifted(int row) => row % 2 == 1;

    public static int LastColumnOf(int row) => (IsShifted(row) ? GameConstants.MeshesSmallColumns : GameConstants.MeshesColumns) - 1;

    /// <summary>The column of the left one of the two cells that touch a cell from above, and of those from below.</summary>
    public static int DiagonalLeft(int row, int col) => IsShifted(row) ? col : col - 1;
}
