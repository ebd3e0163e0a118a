namespace Tumblewick;

/// <summary>One of the cells from which a boss's balls come out, and the path that belongs to it.</summary>
public sealed class BossOutInfoNode(int outIndex)
{
    public readonly int outIndex = outIndex;

    /// <summary>In the order of their steps.</summary>
    public readonly List<BossPathInfoNode> pathArr = [];

    /// <summary>Both are -1 while only cells of the path have been read.</summary>
    public int row = -1;
    public int col = -1;

    /// <summary>Orders by number; never answers 0.</summary>
    public int CompareTo(BossOutInfoNode other) => outIndex < other.outIndex ? -1 : 1;
}
