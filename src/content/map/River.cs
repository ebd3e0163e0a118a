/*
 * Draws a band of moving glints along a fixed river course. AddTo samples the curves into points,
 * Strip turns these into textured triangles, and a UVAnimation then slides the texture along them.
 * Fade sets the transparency from x alone, which works because the course runs steadily from left
 * to right. New course points must keep that direction, and the list must stay one start plus
 * three points per curve.
 */
namespace Tumblewick.Content;

/// <summary>Glints that drift down the meadow's river, over the painted water and around the bridge.</summary>
internal static class River
{
    private const float Width = 1.1f;
    private const float GlintsLength = 4.4f;
    private const float FadeLength = 0.5f;
    private const int StepsPerCurve = 12;

    /// <summary>The river's middle as the painting draws it, in world units: a start, then three points for each curve.</summary>
    private static readonly Vector2[] Course =
    [
        new(-9.25f, 14.8f),
        new(-8.81f, 14.75f), new(-7.5f, 14.58f), new(-6.65f, 14.5f),
        new(-5.8f, 14.42f), new(-5.13f, 14.37f), new(-4.25f, 14.3f),
        new(-3.36f, 14.23f), new(-2.4f, 13.98f), new(-1.45f, 14.1f),
        new(-0.5f, 14.22f), new(0.37f, 14.78f), new(1.35f, 15f),
        new(2.34f, 15.22f), new(3.16f, 15.5f), new(4.35f, 15.4f),
        new(5.54f, 15.3f), new(7.67f, 14.57f), new(8.35f, 14.4f),
    ];

    /// <summary>Where the bridge crosses, which the glints pass under.</summary>
    private static readonly (float From, float To) Bridge = (-5.35f, -3.15f);

    public static void AddTo(Node root)
    {
        var band = root.AddChild("River").Add(new MeshRenderer
        {
            Triangles = Strip(Sample()),
            Material = { Texture = "map/river_glints" },
        }).Ordered(MapOrder.Scenery);
        // The speed has no v part, so the glints move along the course and not across it.
        band.Node.Add(new UVAnimation { uvOffsetSpeed = new Vector2(-0.12f, 0f) });
    }

    private static List<Vector2> Sample()
    {
        // The start is added once and each curve adds only steps 1 to 12, so the joints are not
        // doubled. A doubled point would give a stretch of no length, whose direction cannot be
        // normalized. Six curves give 73 points.
        List<Vector2> points = [Course[0]];
        for (var curve = 1; curve + 2 < Course.Length; curve += 3)
        {
            var (a, b, c, d) = (Course[curve - 1], Course[curve], Course[curve + 1], Course[curve + 2]);
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var t = step / (float)StepsPerCurve;
                var u = 1f - t;
                // The cubic Bézier formula: a and d are the ends, b and c pull the curve. At t = 1
                // only d remains, which is the next curve's start.
                points.Add((u * u * u * a) + (3f * u * u * t * b) + (3f * u * t * t * c) + (t * t * t * d));
            }
        }

        return points;
    }

    /// <summary>Two triangles for each stretch of the course, faded towards its ends and the bridge, and none under the bridge.</summary>
    private static Vertex[] Strip(List<Vector2> points)
    {
        List<Vertex> triangles = [];
        var along = 0f;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var length = Vector2.Distance(from, to);
            // A stretch that even partly overlaps the bridge is left out, but its length still
            // counts, so the texture carries on beyond the bridge as if it had run beneath.
            if (Math.Max(from.X, to.X) > Bridge.From && Math.Min(from.X, to.X) < Bridge.To)
            {
                along += length;
                continue;
            }

            // The direction turned by a quarter and cut to half the width: a stretch running right
            // gives (0, 0.55), so near is the upper bank and far the lower.
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (Width / 2f);
            var (u0, u1) = (along / GlintsLength, (along + length) / GlintsLength);
            var (near, far) = (Corner(from, side, u0, 0f), Corner(from, -side, u0, 1f));
            var (nextNear, nextFar) = (Corner(to, side, u1, 0f), Corner(to, -side, u1, 1f));
            triangles.AddRange([near, nextNear, nextFar, near, nextFar, far]);
            along += length;
        }

        return [.. triangles];
    }

    /// <summary>
    /// The fade uses the river's middle and not the corner itself, so both banks at one point are
    /// equally clear.
    /// </summary>
    private static Vertex Corner(Vector2 middle, Vector2 side, float u, float v) =>
        new(middle + side, new Vector2(u, v), Color.White.WithAlpha(Fade(middle.X)));

    private static float Fade(float x)
    {
        var (first, last) = (Course[0].X, Course[^1].X);
        // Takes the distance to the nearest end or bridge edge; under the bridge it is negative
        // and clamps to 0. At x = -5.6 the bridge is 0.25 away, which gives an alpha of 0.5.
        var distance = Math.Min(Math.Min(x - first, last - x), Math.Max(Bridge.From - x, x - Bridge.To));
        return Maths.Clamp01(distance / FadeLength);
    }
}
