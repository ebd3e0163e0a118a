namespace Tumblewick;

/// <summary>The walls that a level file puts on one cell.</summary>
public sealed class BallWallInfo
{
    public int row;
    public int col;

    /// <summary>Four characters for up, down, left and right; '1' is a wall.</summary>
    public string detail = "";

    /// <summary>The cell whose ball received the walls.</summary>
    public Square? target;
    public Node? wallObj;
}
