namespace Tumblewick.Platform;

/// <summary>Swizzles, copies with one axis changed, and the safe normalising and turning of vectors.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The point on the screen's plane, with the depth dropped.</summary>
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Lifts a point of the plane into 3D at a depth, by default on the plane itself.</summary>
    public static Vector3 WithZ(this Vector2 v, float z = 0f) => new(v, z);

    /// <summary>A copy with only X replaced, for moving a position along one axis.</summary>
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    /// <summary>A copy with only Y replaced, for moving a position along one axis.</summary>
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    /// <summary>A copy with only the depth replaced; depth never moves a point on screen, it only ranks overlapping colliders for a press.</summary>
    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() < Negligible ? Vector2.Zero : Vector2.Normalize(v);

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.Length() < Negligible ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Turned(this Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Maths.RadiansPerDegree));

    /// <summary>The direction in degrees, anticlockwise from the x axis, from -180 to 180.</summary>
    public static float Heading(this Vector2 v) => Maths.SignedAngle(Vector2.UnitX, v);
}
