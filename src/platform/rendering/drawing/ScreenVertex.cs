namespace Tumblewick.Platform;

/// <summary>A vertex as a painter gets it: in screen pixels, its colour premultiplied and packed with red in the lowest byte.</summary>
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, uint Color);
