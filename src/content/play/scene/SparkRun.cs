namespace Tumblewick.Content;

/// <summary>
/// Keeps a running spark on its segment of the aim line, and out of sight while that segment is not drawn. When the aim
/// moves, the spark keeps its share of the way along the new segment, so that it never cuts across from the old one.
/// </summary>
internal sealed class SparkRun : Component
{
    private Vector2 _from;
    private Vector2 _to;

    public required LinePoint Spark { get; init; }

    /// <summary>The segment's main line, which has points only while the segment is drawn.</summary>
    public required LineRenderer Line { get; init; }

    /// <summary>Whether the segment is the one after the bounce at the wall.</summary>
    public bool AfterBounce { get; init; }

    protected override void OnUpdate()
    {
        var points = DrawLine.waypoints;
        var (from, to) = AfterBounce ? (points[1] - (Vector2.UnitY * DrawLine.BounceDrop), points[2]) : (points[0], points[1]);
        var shown = Line.PointCount > 0;
        var spark = Spark.Node;
        if (shown && !spark.Active)
        {
            spark.Position = from.WithZ();
        }
        else if (shown && (from != _from || to != _to))
        {
            var length = Vector2.Distance(_from, _to);
            var share = length > 0f ? Math.Clamp(Vector2.Distance(_from, spark.Position.XY()) / length, 0f, 1f) : 0f;
            spark.Position = Vector2.Lerp(from, to, share).WithZ();
        }

        (_from, _to) = (from, to);
        (Spark.startPoint, Spark.nextPoint) = (from, to);
        spark.Active = shown;
    }
}
