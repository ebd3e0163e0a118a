namespace Tumblewick.Platform;

/// <summary>Rewrites the mesh of the label on its node, while it is on. A plain outline or shadow needs only a <see cref="TextStyle"/>.</summary>
public abstract class TextEffect : Component
{
    /// <summary>The colour of the shadows that the effect casts.</summary>
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>Rewrites the label's triangles before they are drawn, three vertices each, the first drawn first.</summary>
    public abstract void ModifyMesh(List<TextVertex> vertices);

    /// <summary>
    /// Copies the vertices from <paramref name="start"/> on to the end of the list, and turns the originals, which are drawn first,
    /// into their shadow. Returns where the copies start.
    /// </summary>
    protected int CastShadow(List<TextVertex> vertices, int start, Vector2 offset)
    {
        var end = vertices.Count;
        for (var i = start; i < end; i++)
        {
            var vertex = vertices[i];
            vertices.Add(vertex);
            vertices[i] = vertex with { Position = vertex.Position + offset, Color = EffectColor.WithAlpha(EffectColor.A * vertex.Color.A) };
        }

        return end;
    }
}
