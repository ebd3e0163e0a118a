namespace Tumblewick.Platform;

/// <summary>Draws triangles of any shape with the material's texture.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Three vertices for each triangle, in the node's local space.</summary>
    public Vertex[] Triangles { get; set; } = [];

    /// <summary>Writes the triangles that fill a convex outline, three vertices for each corner but two.</summary>
    public static void Fan(ReadOnlySpan<Vertex> outline, Span<Vertex> triangles)
    {
        for (var i = 1; i < outline.Length - 1; i++)
        {
            triangles[(3 * i) - 3] = outline[0];
            triangles[(3 * i) - 2] = outline[i];
            triangles[(3 * i) - 1] = outline[i + 1];
        }
    }

    /// <summary>Draws <see cref="Triangles"/> with the texture, or in plain white without one.</summary>
    protected internal override void Draw(DrawList list) => list.DrawTriangles(Material.Texture ?? Sprite.White, Triangles);
}
