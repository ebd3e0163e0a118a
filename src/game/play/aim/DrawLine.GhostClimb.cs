namespace Tumblewick;

// The ghost's climb through the empty cells, with the grid following it.
public sealed partial class DrawLine
{
    /// <summary>The child of the grid root that carries the ghost from cell to cell.</summary>
    public required Node _tailTestBall;

    /// <summary>The row that the ghost has reached.</summary>
    public int _tailTestBallLastLine;

    /// <summary>The deepest occupied row at the start of the level.</summary>
    public int tailTestTotalLine;

    /// <summary>The grid is following the ghost.</summary>
    public bool isUpdateGhostPos;
}
