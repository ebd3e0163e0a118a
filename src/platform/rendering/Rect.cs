namespace Tumblewick.Platform;

/// <summary>An upright rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle with this bottom left corner and size.</summary>
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>The bottom left corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The top right corner.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>The width and height as one vector.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The point halfway between the corners.</summary>
    public Vector2 Center => Min + (Size / 2f);

    /// <summary>The rectangle of a size centred on a point.</summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2f), size);

    /// <summary>The rectangle that has these two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>What both rectangles cover; it has no area when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
