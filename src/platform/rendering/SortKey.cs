namespace Tumblewick.Platform;

/// <summary>A place in the drawing order; greater is nearer the viewer.</summary>
public readonly record struct SortKey(int LayerRank, int Order)
{
    /// <summary>Layer and order as one number that compares as they do.</summary>
    public long Depth => ((long)LayerRank << 32) + Order;
}
