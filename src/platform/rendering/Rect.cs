namespace Tumblewick.Platform;

/// <summary>An upright rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2f);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2f), size);

    /// <summary>The rectangle that has these two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>What both rectangles cover; it has no area when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
