namespace Tumblewick.Platform;

/// <summary>Draws triangles of any shape with the material's texture.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Three vertices for each triangle, in the node's local space.</summary>
    public Vertex[] Triangles { get; set; } = [];

    /// <summary>The triangles that fill a convex outline.</summary>
    public static Vertex[] Fan(params Vertex[] outline) =>
        [.. Enumerable.Range(1, outline.Length - 2).SelectMany(i => new[] { outline[0], outline[i], outline[i + 1] })];

    protected internal override void Draw(DrawList list) => list.DrawTriangles(Material.Texture ?? Sprite.White, Triangles);
}
