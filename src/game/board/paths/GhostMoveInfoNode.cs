namespace Tumblewick;

/// <summary>One key point of the ghost's flight.</summary>
public sealed class GhostMoveInfoNode
{
    public (int Row, int Col) pos;

    /// <summary>The ghost speeds up on the stretch that ends here.</summary>
    public bool isAddSpeed;
}
