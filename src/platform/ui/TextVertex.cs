namespace Tumblewick.Platform;

/// <summary>A corner of a letter. A label's mesh has six to a letter, clockwise from the top left.</summary>
public readonly record struct TextVertex(Glyph Glyph, Vector2 Position, Vector2 Uv, Color Color)
{
    internal Vertex Corner => new(Position, Uv, Color);
}
