namespace Tumblewick;

public sealed partial class CreatorBatBall
{
    public const int columns = GameConstants.MeshesColumns;

    /// <summary>The rows that a level can fill. One more is built, so that a shot can land under the last.</summary>
    public const int rows = GameConstants.MeshesRows;
    public const float offsetStep = 0.33f;

    private const float TopRowHeight = 6.48f;
    private const float RoundTopRowHeight = 5.8f;

    /// <summary>The cell template, for when the pool is empty.</summary>
    public required Template thePrefab;

    /// <summary>The cells, row by row.</summary>
    public readonly List<Square> squares = [];

    /// <summary>The size that the level declares.</summary>
    public int maxRows = rows;
    public int maxCols = columns;
    public int lastRow;

    private int _cntMeshIdx = 1;

    /// <summary>The cell at a place or, for a place outside the level, the nearest one inside.</summary>
    public Square GetSquare(int row, int col) => squares[(Math.Clamp(row, 0, maxRows - 1) * columns) + Math.Clamp(col, 0, maxCols - 1)];

    /// <summary>The cell and those within the radius; from radius 2 on a cell can be listed twice. Empty when no cell is given.</summary>
    public List<Square> GetSquaresAround(Square? sq, int radius)
    {
        if (!sq.Exists())
        {
            return [];
        }

        List<Square> found = [.. CellAndNeighbours(sq)];
        for (int ring = 2; ring <= radius; ring++)
        {
            Square[] inner = [.. found];
            found.AddRange(inner.SelectMany(CellAndNeighbours).Where(cell => !inner.Contains(cell)));
        }

        return found;
    }

    /// <summary>The cells from one corner of a rectangle to the other, row by row. Both corners are (column, row).</summary>
    /// <param name="section">The corner to end at.</param>
    /// <param name="origin">The corner to start from.</param>
    /// <param name="withEmpty">Without it, an empty cell gives way to its left neighbour if that holds a ball.</param>
    public Square[] GetSquares(Vector2 section, Vector2 origin, bool withEmpty)
    {
        var rowSpan = new GetSquaresParameters((int)origin.Y, (int)Math.Clamp(section.Y, 0, maxRows));
        var colSpan = new GetSquaresParameters((int)origin.X, (int)Math.Clamp(section.X, 0, maxCols));
        return [.. rowSpan.Values().SelectMany(row => colSpan.Values().Select(col => Pick(row, col)))];

        Square Pick(int row, int col)
        {
            Square cell = GetSquare(row, col);
            Square left = GetSquare(row, col - 1);
            return !withEmpty && cell.Busy is null && left.Busy is not null ? left : cell;
        }
    }

    /// <summary>The leftmost occupied cell of the lowest occupied row.</summary>
    public Square? GetLowestBallSquare()
    {
        const int RowsBelow = 3;
        const int RowsAbove = 5;

        Battle.RegetMaxY();
        int measured = Battle.GetMaxY(checkGhost: false);
        for (int row = measured + RowsBelow; row >= measured - RowsAbove; row--)
        {
            for (int col = 0; col < columns; col++)
            {
                Square cell = GetSquare(row, col);
                if (cell.Busy?.square == cell)
                {
                    Battle._lastMaxY = cell.row;
                    return cell;
                }
            }
        }

        return null;
    }

    /// <summary>Switches off the colliders of all cells but the top row's, which the aim line needs.</summary>
    public void OffGridColliders()
    {
        foreach (Square cell in squares)
        {
            if (cell.row > 0)
            {
                cell.boxCollider.Enabled = false;
            }
        }
    }

    public void EnableGridColliders() => EnableColliders(squares);

    public void EnableGridCollidersAroundSquare(Square? sq) => EnableColliders(GetSquaresAround(sq, 1));

    /// <summary>Adds a row of cells under the last.</summary>
    public void AddMesh()
    {
        int row = lastRow + 1;
        for (int col = 0; col < columns; col++)
        {
            // An added cell is numbered by the cells that the level was built with, so all of a row share one name.
            AddCell(thePrefab.Instantiate(), row, col, Controller.GetAllMeshTagObj().Count);
        }
    }

    private static void EnableColliders(List<Square> cells) => cells.ForEach(cell => cell.boxCollider.Enabled = true);

    private static float OffsetOfRow(int row) => HexGrid.IsShifted(row) ? offsetStep : 0f;

    private void SetSize(int rowCount, int colCount)
    {
        maxRows = rowCount;
        maxCols = colCount;
    }

    private void createMesh()
    {
        Node.Position = Node.Position.WithY(Battle.IsTargetRoundGame() ? RoundTopRowHeight : TopRowHeight);
        for (int row = 0; row <= rows; row++)
        {
            for (int col = 0; col < columns; col++)
            {
                Node node = GameMgr.G_Meshes.TryDequeue(out Node? pooled) ? pooled : thePrefab.Instantiate();
                Square cell = AddCell(node, row, col);
                if (!node.Active)
                {
                    GameBattleMgr.G_sNotActiveMesh.Enqueue(node);
                }

                // A pooled cell comes with its collider as the last level left it.
                cell.boxCollider.Enabled = row == 0;
            }
        }
    }

    private Square AddCell(Node node, int row, int col, int? nameNumber = null)
    {
        node.SetParent(GlobalMeshes, keepWorldPose: false);
        node.LocalPosition = CellPosition(row, col);
        node.LocalRotation = 0f;
        node.Active = true;
        node.Tag = BoardTags.Cell;
        node.Name += nameNumber ?? _cntMeshIdx++;

        Square cell = node.Require<Square>();
        cell.Busy = null;
        cell.row = row;
        cell.col = col;
        cell.offset = OffsetOfRow(row);
        squares.Add(cell);
        lastRow = row;
        node.Active = !Battle.ColNeedToHide(row, col);
        return cell;
    }

    /// <summary>A cell's place under the grid's root. The builder itself marks the first cell.</summary>
    private Vector3 CellPosition(int row, int col) =>
        Node.Position + new Vector3((col * GameConstants.BallBoxXDistance) + OffsetOfRow(row), -row * GameConstants.BallBoxYDistance, 0f);

    private IEnumerable<Square> CellAndNeighbours(Square centre)
    {
        for (int row = Math.Max(centre.row - 1, 0); row <= Math.Min(centre.row + 1, maxRows - 1); row++)
        {
            (int firstCol, int lastCol) = InitRanges(centre, row);
            for (int col = Math.Max(firstCol, 0); col <= Math.Min(lastCol, maxCols - 1); col++)
            {
                yield return GetSquare(row, col);
            }
        }
    }

    /// <summary>The columns of a row that touch a cell of that row or of the next.</summary>
    private static (int First, int Last) InitRanges(Square centre, int row)
    {
        if (row == centre.row)
        {
            return (centre.col - 1, centre.col + 1);
        }

        int left = HexGrid.DiagonalLeft(centre.row, centre.col);
        return (left, left + 1);
    }
}
