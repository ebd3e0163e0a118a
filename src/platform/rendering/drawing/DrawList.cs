using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

/// <summary>One frame as textured triangles on the screen, from back to front. Renderers fill it and a painter reads it.</summary>
public sealed partial class DrawList
{
    private const float UvTolerance = 0.001f;

    private readonly List<DrawCommand> commands = [];
    private readonly List<ScreenVertex> vertices = [];
    private Matrix3x2 worldToScreen;
    private Matrix3x2 localToScreen;
    private DrawState state;
    private Rect clip;
    private Vector2 uvOffset;
    private Vector2 uvTiling;

    public Color Background { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>From the space that is drawn in to the world. Each renderer starts with its node's; the identity draws in world space.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            value.Translation += state.Offset;
            localToScreen = value * worldToScreen;
        }
    }

    /// <summary>Draws a four-cornered shape whose corners are given in turn.</summary>
    public void DrawQuad(Artwork art, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => DrawTriangles(art, [a, b, c, a, c, d]);

    /// <summary>Draws triangles of three vertices each, unless all of them lie out of sight.</summary>
    public void DrawTriangles(Artwork art, ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.IsEmpty || art.Size.X <= 0f || !IsInSight(triangles))
        {
            return;
        }

        var first = vertices.Count;
        var sampling = state.Grey ? Sampling.Grey : Sampling.Plain;
        foreach (ref readonly var vertex in triangles)
        {
            var uv = (vertex.Uv * uvTiling) + uvOffset;
            sampling |= (IsOutsidePicture(uv.X) ? Sampling.RepeatX : 0) | (IsOutsidePicture(uv.Y) ? Sampling.RepeatY : 0);
            vertices.Add(new ScreenVertex(Vector2.Transform(vertex.Position, localToScreen), uv, Pack(vertex.Color, art is Glyph)));
        }

        commands.Add(new DrawCommand(art, ZoomOf(art, Vertices[first..]), sampling, clip, first, triangles.Length));
    }

    private void Begin(Renderer renderer, in DrawState inherited)
    {
        state = inherited;
        clip = state.Clip is { } world ? DrawState.Overlap(Screen.Area, ToScreen(world)) : Screen.Area;
        uvOffset = renderer.CustomMaterial?.TextureOffset ?? Vector2.Zero;
        uvTiling = renderer.CustomMaterial?.TextureTiling ?? Vector2.One;
        Transform = renderer.Node.WorldMatrix;
    }

    private Rect ToScreen(Rect world)
    {
        var corner = Vector2.Transform(world.Min, worldToScreen);
        return new Rect(corner.X, corner.Y, world.Width * worldToScreen.M11, world.Height * worldToScreen.M22);
    }

    private bool IsInSight(ReadOnlySpan<Vertex> triangles)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ref readonly var vertex in triangles)
        {
            var point = Vector2.Transform(vertex.Position, localToScreen);
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }

        return Vector2.LessThanAll(Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
    }

    private static bool IsOutsidePicture(float coordinate) => coordinate is < -UvTolerance or > 1f + UvTolerance;

    /// <summary>The larger of the two stretches that the first triangle gives the picture.</summary>
    private static float ZoomOf(Artwork art, ReadOnlySpan<ScreenVertex> triangle)
    {
        var onArt = Edges(triangle[0].Uv * art.Size, triangle[1].Uv * art.Size, triangle[2].Uv * art.Size);
        if (!Matrix3x2.Invert(onArt, out var fromArt))
        {
            return 1f;
        }

        var stretch = fromArt * Edges(triangle[0].Position, triangle[1].Position, triangle[2].Position);
        return MathF.Max(stretch.X.Length(), stretch.Y.Length());
    }

    private static Matrix3x2 Edges(Vector2 a, Vector2 b, Vector2 c) => Matrix3x2.Create(b - a, c - a, Vector2.Zero);

    private uint Pack(Color own, bool isGlyph)
    {
        // A grey sprite is greyed when it is rasterised, but a glyph is white and gets all its colour here.
        var color = own * state.Tint;
        var rgb = state.Grey && isGlyph ? new Vector3(Luminance(color)) : new Vector3(color.R, color.G, color.B);
        var alpha = Math.Clamp(color.A, 0f, 1f);

        // With premultiplied colours, light that covers nothing is simply a colour without alpha.
        var premultiplied = new Vector4(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One) * alpha, state.Additive ? 0f : alpha);
        var bytes = Vector4.Round(premultiplied * byte.MaxValue);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    private static float Luminance(Color color) => (0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B);
}
