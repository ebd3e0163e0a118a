namespace Tumblewick.Platform;

/// <summary>A run of triangles that share one picture.</summary>
/// <param name="Zoom">Screen pixels to one design pixel of the picture, which tells a painter how finely to rasterise it.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
public readonly record struct DrawCommand(Artwork Art, float Zoom, Sampling Sampling, Rect Clip, int FirstVertex, int VertexCount);
