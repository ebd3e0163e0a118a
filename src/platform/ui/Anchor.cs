namespace Tumblewick.Platform;

/// <summary>Points of a rectangle, for anchors and pivots: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
public static class Anchor
{
    /// <summary>(0, 1): the top left corner.</summary>
    public static Vector2 TopLeft => new(0f, 1f);

    /// <summary>(0.5, 1): the middle of the top edge; as a pivot, it hangs the rectangle from the node.</summary>
    public static Vector2 Top => new(0.5f, 1f);

    /// <summary>(1, 1): the top right corner.</summary>
    public static Vector2 TopRight => new(1f, 1f);

    /// <summary>(0, 0.5): the middle of the left edge.</summary>
    public static Vector2 Left => new(0f, 0.5f);

    /// <summary>(0.5, 0.5): the middle, where anchors and pivots are unless set.</summary>
    public static Vector2 Center => new(0.5f, 0.5f);

    /// <summary>(1, 0.5): the middle of the right edge.</summary>
    public static Vector2 Right => new(1f, 0.5f);

    /// <summary>(0, 0): the bottom left corner, from which the fractions of a rectangle count.</summary>
    public static Vector2 BottomLeft => new(0f, 0f);

    /// <summary>(0.5, 0): the middle of the bottom edge; as a pivot, it stands the rectangle on the node.</summary>
    public static Vector2 Bottom => new(0.5f, 0f);

    /// <summary>(1, 0): the bottom right corner.</summary>
    public static Vector2 BottomRight => new(1f, 0f);
}
