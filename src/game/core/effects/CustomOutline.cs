/*
 * Recolours the chosen corners first, then has CastShadow add a shadow for each offset, scaled by
 * m_size.
 */
namespace Tumblewick;

/// <summary>Outlines a label with eight shadows, and can light up some corners of each letter.</summary>
public sealed class CustomOutline : TextEffect
{
    private const int VerticesPerLetter = 6;

    private static readonly Vector2[] Offsets = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f), new(0f, 1.5f), new(1.5f, 0f), new(-1.5f, 0f), new(0f, -1.5f)];

    public required float m_size { get; init; }
    public bool glintEffect { get; init; }
    public int glintVertex { get; init; }
    public int glintWidth { get; init; }
    public Color glintColor { get; init; }

    public override void ModifyMesh(List<TextVertex> vertices)
    {
        // Must run before the shadows are cast, while the list holds just the letters' own
        // vertices.
        for (var i = 0; glintEffect && i < vertices.Count; i++)
        {
            if (Glints(i % VerticesPerLetter))
            {
                vertices[i] = vertices[i] with { Color = glintColor };
            }
        }

        // Each call returns the start for the next one, so the shadows have to be cast in
        // sequence.
        var start = 0;
        foreach (var offset in Offsets)
        {
            start = CastShadow(vertices, start, offset * m_size);
        }
    }

    private bool Glints(int corner)
    {
        for (var vertex = glintVertex - glintWidth; vertex <= glintVertex + glintWidth; vertex++)
        {
            // The remainder wraps past the last corner: vertex 5 with width 1 lights corners 4, 5
            // and 0.
            if (vertex % VerticesPerLetter == corner)
            {
                return true;
            }
        }

        return false;
    }
}
