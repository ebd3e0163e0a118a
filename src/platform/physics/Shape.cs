namespace Tumblewick.Platform;

/// <summary>A collider's outline in the world: a turned box grown by a radius. A circle is a box of no size.</summary>
internal readonly struct Shape(Vector2 centre, Vector2 halfSize, Vector2 axis, float radius)
{
    public readonly Vector2 Centre = centre;
    public readonly float Radius = radius;

    private readonly Vector2 _halfSize = halfSize;
    private readonly Vector2 _axis = axis;
    private readonly bool _isCircle = halfSize == Vector2.Zero;

    /// <summary>Half the size of the upright box that holds the shape.</summary>
    public Vector2 Extent => (Vector2.Abs(_axis) * _halfSize.X) + (Vector2.Abs(Up) * _halfSize.Y) + new Vector2(Radius);

    private Vector2 Up => new(-_axis.Y, _axis.X);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, Vector2.UnitX, radius);

    public bool Overlaps(Vector2 point, float radius)
    {
        var gap = _isCircle ? point - Centre : point - NearestOnBox(point);
        var reach = Radius + radius;
        return (gap.X * gap.X) + (gap.Y * gap.Y) <= reach * reach;
    }

    /// <summary>The point of the shape nearest to the given one, which is that point itself when it lies inside.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var onBox = NearestOnBox(point);
        var gap = Vector2.Distance(point, onBox);
        return gap <= Radius ? point : Vector2.Lerp(onBox, point, Radius / gap);
    }

    /// <summary>How far a circle travels along a unit direction before it touches the shape; infinite when it never does.</summary>
    public float Sweep(Vector2 start, Vector2 direction, float radius)
    {
        if (Overlaps(start, radius))
        {
            return 0f;
        }

        var reach = Radius + radius;
        return _isCircle
            ? RayToCircle(start - Centre, direction, reach)
            : RayToRoundedBox(ToLocal(start - Centre), ToLocal(direction), reach);
    }

    private static float RayToCircle(Vector2 start, Vector2 direction, float radius)
    {
        var along = -Vector2.Dot(start, direction);
        var inside = (radius * radius) - (start + (direction * along)).LengthSquared();
        return along <= 0f || inside < 0f ? float.PositiveInfinity : MathF.Max(0f, along - MathF.Sqrt(inside));
    }

    private static float RayToBox(Vector2 start, Vector2 direction, Vector2 halfSize)
    {
        var enter = 0f;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0f)
            {
                var side = MathF.CopySign(halfSize[axis], direction[axis]);
                enter = MathF.Max(enter, (-side - start[axis]) / direction[axis]);
                leave = MathF.Min(leave, (side - start[axis]) / direction[axis]);
            }
            else if (MathF.Abs(start[axis]) > halfSize[axis])
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    // A box with round corners is a wide box, a tall box and four circles.
    private float RayToRoundedBox(Vector2 start, Vector2 direction, float rounding)
    {
        var nearest = RayToBox(start, direction, _halfSize + new Vector2(rounding, 0f));
        if (rounding == 0f)
        {
            return nearest;
        }

        nearest = MathF.Min(nearest, RayToBox(start, direction, _halfSize + new Vector2(0f, rounding)));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)])
        {
            nearest = MathF.Min(nearest, RayToCircle(start - (corner * _halfSize), direction, rounding));
        }

        return nearest;
    }

    private Vector2 NearestOnBox(Vector2 point)
    {
        var local = ToLocal(point - Centre);
        var outside = local - Vector2.Clamp(local, -_halfSize, _halfSize);
        return point - (_axis * outside.X) - (Up * outside.Y);
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, _axis), Vector2.Dot(vector, Up));
}
