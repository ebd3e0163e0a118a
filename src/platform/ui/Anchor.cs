namespace Tumblewick.Platform;

/// <summary>Points of a rectangle, for anchors and pivots: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);

    public static Vector2 Top => new(0.5f, 1f);

    public static Vector2 TopRight => new(1f, 1f);

    public static Vector2 Left => new(0f, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1f, 0.5f);

    public static Vector2 BottomLeft => new(0f, 0f);

    public static Vector2 Bottom => new(0.5f, 0f);

    public static Vector2 BottomRight => new(1f, 0f);
}
