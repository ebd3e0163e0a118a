namespace Tumblewick.Platform;

/// <summary>Draws a ribbon through points of the world. The material's texture is stretched once along it, times its tiling.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>The width in world units over which a plain line's edges fade, so that they do not look jagged.</summary>
    private const float Feather = 0.02f;

    /// <summary>Keeps the ribbon from spiking at a sharp corner.</summary>
    private const float LongestMitre = 2f;

    private Vector3[] _points = [];

    /// <summary>The ribbon's width at the first point, in world units; it changes evenly along the length to <see cref="EndWidth"/>.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The ribbon's width at the last point, in world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The colour at the first point, blended along the length to <see cref="EndColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>How many of the points are drawn; growing it brings back points set before, and beyond those adds points at the origin.</summary>
    public int PointCount
    {
        get;
        set
        {
            field = value;
            if (_points.Length < value)
            {
                Array.Resize(ref _points, value);
            }
        }
    }

    /// <summary>Replaces the points, in world space, and their count.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> all)
    {
        PointCount = all.Length;
        all.CopyTo(_points);
    }

    /// <summary>Draws the ribbon in world space, whatever the node's pose; a plain line gets feathered edges.</summary>
    protected internal override void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < PointCount; i++)
        {
            length += Step(i).Length();
        }

        if (length <= 0f)
        {
            return;
        }

        list.Transform = Matrix3x2.Identity;
        var travelled = 0f;
        var from = SectionAt(0, 0f);
        for (var i = 1; i < PointCount; i++)
        {
            travelled += Step(i).Length();
            var to = SectionAt(i, MathF.Min(travelled / length, 1f));
            DrawSegment(list, from, to);
            from = to;
        }
    }

    private void DrawSegment(DrawList list, in Section from, in Section to)
    {
        list.DrawQuad(Material.Texture ?? Sprite.White, from.Edge(-1f), to.Edge(-1f), to.Edge(1f), from.Edge(1f));
        if (Material.Texture is null)
        {
            list.DrawQuad(Sprite.White, from.Edge(1f), to.Edge(1f), to.Fringe(1f), from.Fringe(1f));
            list.DrawQuad(Sprite.White, from.Edge(-1f), to.Edge(-1f), to.Fringe(-1f), from.Fringe(-1f));
        }
    }

    private Section SectionAt(int index, float along)
    {
        var before = Direction(Step(index));
        var after = Direction(Step(index + 1));
        var tangent = Direction(before + after);
        var alignment = MathF.Max(Vector2.Dot(tangent, before), Vector2.Dot(tangent, after));
        var across = new Vector2(-tangent.Y, tangent.X) / MathF.Max(alignment, 1f / LongestMitre);
        var halfWidth = float.Lerp(StartWidth, EndWidth, along) / 2f;
        return new Section(_points[index].XY(), across, halfWidth, along, Color.Lerp(StartColor, EndColor, along));
    }

    /// <summary>The way from the previous point to this one; nothing beyond the ends.</summary>
    private Vector2 Step(int index) => index > 0 && index < PointCount ? (_points[index] - _points[index - 1]).XY() : Vector2.Zero;

    private static Vector2 Direction(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(step);

    /// <summary>A cut across the ribbon. A side is 1 for its left and -1 for its right.</summary>
    private readonly record struct Section(Vector2 Centre, Vector2 Across, float HalfWidth, float Along, Color Color)
    {
        public Vertex Edge(float side) => new(Centre + (Across * side * HalfWidth), new Vector2(Along, (side + 1f) / 2f), Color);

        public Vertex Fringe(float side) => (this with { HalfWidth = HalfWidth + Feather, Color = Color with { A = 0f } }).Edge(side);
    }
}
