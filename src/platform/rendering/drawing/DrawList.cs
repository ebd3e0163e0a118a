using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tumblewick.Platform;

/// <summary>One frame as textured triangles on the screen, from back to front. Renderers fill it and a painter reads it.</summary>
public sealed partial class DrawList
{
    private const float UvTolerance = 0.001f;

    /// <summary>In screen pixels, by which a renderer's extent must miss the clip to be passed over, far beyond rounding.</summary>
    private const float SightMargin = 1f;

    private readonly List<DrawCommand> _commands = [];
    private readonly List<DrawCommand> _backdropsOutOfSight = [];
    private readonly List<ScreenVertex> _vertices = [];
    private Matrix3x2 _worldToScreen;
    private Matrix3x2 _localToScreen;
    private InheritedLook _look;
    private Rect _clip;
    private Vector2 _uvOffset;
    private Vector2 _uvTiling;

    /// <summary>The camera's background colour, which a painter clears the screen to first.</summary>
    public Color Background { get; private set; }

    /// <summary>The runs of triangles from back to front, each with its picture and clip.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>The corners of every triangle in the frame, which the commands index.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Large pictures that lie off the screen, without vertices. A painter can have them ready before they scroll in.</summary>
    public ReadOnlySpan<DrawCommand> BackdropsOutOfSight => CollectionsMarshal.AsSpan(_backdropsOutOfSight);

    /// <summary>From the space that is drawn in to the world. Each renderer starts with its node's; the identity draws in world space.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            value.Translation += _look.Offset;
            _localToScreen = value * _worldToScreen;
        }
    }

    /// <summary>Draws a four-cornered shape whose corners are given in turn.</summary>
    public void DrawQuad(Artwork art, in Vertex a, in Vertex b, in Vertex c, in Vertex d) => DrawTriangles(art, [a, b, c, a, c, d]);

    /// <summary>Draws triangles of three vertices each, unless all of them lie out of sight.</summary>
    public void DrawTriangles(Artwork art, ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.IsEmpty || art.Size.X <= 0f)
        {
            return;
        }

        var first = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, first + triangles.Length);
        var placed = CollectionsMarshal.AsSpan(_vertices)[first..];
        if (Place(triangles, placed))
        {
            _commands.Add(Emit(art, triangles, placed, first));
            return;
        }

        if (art.IsBackdrop)
        {
            _backdropsOutOfSight.Add(Emit(art, triangles, placed, first) with { VertexCount = 0 });
        }

        CollectionsMarshal.SetCount(_vertices, first);
    }

    /// <summary>Puts the vertices on the screen, and answers whether any of them lie in sight.</summary>
    private bool Place(ReadOnlySpan<Vertex> triangles, Span<ScreenVertex> placed)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < triangles.Length; i++)
        {
            var point = Vector2.Transform(triangles[i].Position, _localToScreen);
            placed[i] = new ScreenVertex(point, default, 0u);
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }

        return Vector2.LessThanAll(Vector2.Max(min, _clip.Min), Vector2.Min(max, _clip.Max));
    }

    /// <summary>Gives the placed vertices their picture and colour, and answers the command that draws them.</summary>
    private DrawCommand Emit(Artwork art, ReadOnlySpan<Vertex> triangles, Span<ScreenVertex> placed, int first)
    {
        var sampling = _look.Grey ? Sampling.Grey : Sampling.Plain;
        var isGlyph = art is Glyph;

        // The corners of a shape mostly share one colour, which is worked out once.
        var color = triangles[0].Color;
        var packed = Pack(color, isGlyph);
        for (var i = 0; i < triangles.Length; i++)
        {
            ref readonly var vertex = ref triangles[i];
            var uv = (vertex.Uv * _uvTiling) + _uvOffset;
            sampling |= (IsOutsidePicture(uv.X) ? Sampling.RepeatX : 0) | (IsOutsidePicture(uv.Y) ? Sampling.RepeatY : 0);
            if (!IsSame(vertex.Color, color))
            {
                color = vertex.Color;
                packed = Pack(color, isGlyph);
            }

            placed[i] = new ScreenVertex(placed[i].Position, uv, packed);
        }

        return new DrawCommand(art, ZoomOf(art, placed), sampling, _clip, first, triangles.Length);
    }

    private static bool IsSame(Color a, Color b) => Unsafe.BitCast<Color, Vector128<uint>>(a) == Unsafe.BitCast<Color, Vector128<uint>>(b);

    private void Begin(Renderer renderer, in InheritedLook inherited)
    {
        _look = inherited;
        _clip = ClipOf(inherited);
        _uvOffset = renderer.CustomMaterial?.TextureOffset ?? Vector2.Zero;
        _uvTiling = renderer.CustomMaterial?.TextureTiling ?? Vector2.One;
        Transform = renderer.Node.LocalToWorld;
    }

    /// <summary>Whether all that a renderer draws within a local area would lie outside the clip, as <see cref="Place"/> sees it.</summary>
    private bool IsOutOfSight(Rect area, Matrix3x2 localToWorld, in InheritedLook look)
    {
        localToWorld.Translation += look.Offset;
        var toScreen = localToWorld * _worldToScreen;
        var a = Vector2.Transform(area.Min, toScreen);
        var b = Vector2.Transform(area.Max, toScreen);
        var c = Vector2.Transform(new Vector2(area.X, area.Max.Y), toScreen);
        var d = Vector2.Transform(new Vector2(area.Max.X, area.Y), toScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - new Vector2(SightMargin);
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + new Vector2(SightMargin);
        var clip = ClipOf(look);
        return !Vector2.LessThanAll(Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
    }

    private Rect ClipOf(in InheritedLook look) => look.Clip is { } world ? Screen.Area.Intersect(ToScreen(world)) : Screen.Area;

    private Rect ToScreen(Rect world) => Rect.Between(Vector2.Transform(world.Min, _worldToScreen), Vector2.Transform(world.Max, _worldToScreen));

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
        var color = own * _look.Tint;
        var rgb = _look.Grey && isGlyph ? new Vector3(color.Luminance) : new Vector3(color.R, color.G, color.B);
        var alpha = Math.Clamp(color.A, 0f, 1f);

        // With premultiplied colours, light that covers nothing is simply a colour without alpha.
        var premultiplied = new Vector4(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One) * alpha, _look.Additive ? 0f : alpha);
        var bytes = Vector4.Round(premultiplied * byte.MaxValue);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }
}
