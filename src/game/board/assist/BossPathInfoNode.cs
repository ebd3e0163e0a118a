namespace Tumblewick;

/// <summary>One step of the path from a boss's exit.</summary>
public sealed record BossPathInfoNode(int pathIndex, int row, int col)
{
    /// <summary>Orders by step; never answers 0.</summary>
    public int CompareTo(BossPathInfoNode other) => pathIndex < other.pathIndex ? -1 : 1;
}
