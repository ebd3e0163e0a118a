namespace Tumblewick.Platform;

/// <summary>A corner of a triangle. <paramref name="Uv"/> runs from (0, 0) at the picture's bottom left to (1, 1) at its top right.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color)
{
    /// <summary>A white corner, for a shape that only its renderer and groups colour.</summary>
    public Vertex(Vector2 position, Vector2 uv)
        : this(position, uv, Color.White)
    {
    }
}
