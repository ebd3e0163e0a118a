namespace Tumblewick;

/// <summary>Finds the ghost's way through the empty cells of the grid.</summary>
public sealed class AStarClient : Component
{
    private const int Capacity = GameConstants.MeshesRows * GameConstants.MeshesColumns;
    private const int RowsUnderLowestBall = 2;

    public static AStarClient Instance = null!;

    private static readonly ObjectPool<HexCellPoint> hexcellPool = new(() => new HexCellPoint(), Capacity);

    private readonly Heap<HexCellPoint> openList = new(HexCellPoint.Compare, Capacity);
    private readonly HashSet<(int Row, int Col)> closeList = new(Capacity);
    private readonly List<(int Row, int Col)> neighborCells = new(6);
    private readonly List<HexCellPoint> _borrowed = new(Capacity);

    /// <summary>The estimate of the steps between two cells. It can be too high, so a path found is not always a shortest one.</summary>
    public static int Distance((int Row, int Col) p1, (int Row, int Col) p2)
    {
        int rows = p2.Row - p1.Row;
        int cols = p2.Col - p1.Col;
        return Math.Max(Math.Max(Math.Abs(rows), Math.Abs(cols)), Math.Abs(rows + cols));
    }

    /// <summary>Looks for a path and, if there is one, pushes it so that the first step ends up on top.</summary>
    /// <param name="start">Not part of the path, unless it is also the end.</param>
    /// <param name="end">The cell to reach, which must be empty.</param>
    /// <param name="results">Receives the path.</param>
    /// <param name="isTest">Lets the path run through the whole grid, not only just under the lowest ball.</param>
    public bool GetPath((int Row, int Col) start, (int Row, int Col) end, Stack<(int Row, int Col)> results, bool isTest)
    {
        if (start == end)
        {
            results.Push(start);
            return true;
        }

        int lastRow = isTest ? GameConstants.MeshesRows - 1 : Battle.GetMaxY(checkGhost: true) + RowsUnderLowestBall;
        HexCellPoint? besideEnd = Search(start, end, lastRow);
        if (besideEnd is null)
        {
            return false;
        }

        results.Push(end);
        for (HexCellPoint step = besideEnd; step.Parent is not null; step = step.Parent)
        {
            results.Push(step.Coordinate);
        }

        return true;
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
        {
            Instance = this;
        }
    }

    /// <summary>Answers the point from which the end is one step away.</summary>
    private HexCellPoint? Search((int Row, int Col) start, (int Row, int Col) end, int lastRow)
    {
        ForgetLastSearch();
        Open(start, parent: null, end);
        while (openList.Count > 0)
        {
            HexCellPoint point = openList.RemoveTop();
            if (point.Coordinate.Row > lastRow)
            {
                continue;
            }

            FindFreeNeighbours(point.Coordinate);
            if (neighborCells.Contains(end))
            {
                return point;
            }

            foreach ((int Row, int Col) neighbour in neighborCells)
            {
                Reach(neighbour, point, end);
            }

            closeList.Add(point.Coordinate);
        }

        return null;
    }

    private void ForgetLastSearch()
    {
        foreach (HexCellPoint point in _borrowed)
        {
            hexcellPool.RecircleObject(point);
        }

        _borrowed.Clear();
        openList.Clear();
        closeList.Clear();
    }

    private void FindFreeNeighbours((int Row, int Col) place)
    {
        neighborCells.Clear();
        Square cell = Board.GetSquare(place.Row, place.Col);
        foreach (ShotPosDir direction in Battle.shotPosDirList)
        {
            if (Battle.GetSquareWithData(cell, direction) is { IsFree: true } next && !closeList.Contains((next.row, next.col)))
            {
                neighborCells.Add((next.row, next.col));
            }
        }
    }

    private void Reach((int Row, int Col) place, HexCellPoint from, (int Row, int Col) end)
    {
        for (int i = 0; i < openList.Count; i++)
        {
            HexCellPoint known = openList[i];
            if (known.Coordinate != place)
            {
                continue;
            }

            if (from.G + 1 < known.G)
            {
                known.Parent = from;
                known.CaculateG();
                openList.MoveUp(i);
            }

            return;
        }

        Open(place, from, end);
    }

    private void Open((int Row, int Col) place, HexCellPoint? parent, (int Row, int Col) end)
    {
        HexCellPoint point = hexcellPool.GetObject();
        point.Coordinate = place;
        point.Parent = parent;
        point.CaculateG();
        point.H = Distance(end, place);
        _borrowed.Add(point);
        openList.Add(point);
    }
}
