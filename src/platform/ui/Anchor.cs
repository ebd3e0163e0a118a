namespace Tumblewick.Platform;

/// <summary>Points of a rectangle, for anchors and pivots: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
public static class Anchor
{
    /// <summary>The top left corner.</summary>
    public static Vector2 TopLeft => new(0f, 1f);

    /// <summary>The middle of the top edge.</summary>
    public static Vector2 Top => new(0.5f, 1f);

    /// <summary>The top right corner.</summary>
    public static Vector2 TopRight => new(1f, 1f);

    /// <summary>The middle of the left edge.</summary>
    public static Vector2 Left => new(0f, 0.5f);

    /// <summary>The middle, where anchors and pivots are unless set.</summary>
    public static Vector2 Center => new(0.5f, 0.5f);

    /// <summary>The middle of the right edge.</summary>
    public static Vector2 Right => new(1f, 0.5f);

    /// <summary>The bottom left corner, the origin of the rectangle's fractions.</summary>
    public static Vector2 BottomLeft => new(0f, 0f);

    /// <summary>The middle of the bottom edge.</summary>
    public static Vector2 Bottom => new(0.5f, 0f);

    /// <summary>The bottom right corner.</summary>
    public static Vector2 BottomRight => new(1f, 0f);
}
