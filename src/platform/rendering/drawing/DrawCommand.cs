namespace Tumblewick.Platform;

/// <summary>A run of triangles that share one picture.</summary>
/// <param name="Art">The picture that the triangles show.</param>
/// <param name="Zoom">Screen pixels to one design pixel of the picture, which tells a painter how finely to rasterise it.</param>
/// <param name="Sampling">Whether the picture is greyed, and whether it repeats beyond its edges.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
/// <param name="FirstVertex">Where the run starts in <see cref="DrawList.Vertices"/>.</param>
/// <param name="VertexCount">How many vertices the run takes, three to a triangle; none for a backdrop out of sight.</param>
public readonly record struct DrawCommand(Artwork Art, float Zoom, Sampling Sampling, Rect Clip, int FirstVertex, int VertexCount);
