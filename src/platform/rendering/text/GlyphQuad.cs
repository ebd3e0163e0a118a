namespace Tumblewick.Platform;

/// <summary>One letter, or its outline or shadow, in its place.</summary>
public readonly record struct GlyphQuad(Glyph Glyph, Rect Area, Color Color);
