namespace Tumblewick.Platform;

/// <summary>The small sums that <see cref="MathF"/> lacks. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    /// <summary>Multiplies an angle in degrees into radians, for the trigonometry of <see cref="MathF"/>.</summary>
    public const float RadiansPerDegree = MathF.PI / 180f;
    /// <summary>Multiplies an angle in radians into the degrees that the rest of the engine speaks.</summary>
    public const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary>Keeps a fraction, such as the progress of a tween, inside 0 to 1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Stays between the two ends; <see cref="float.Lerp"/> is the form that overshoots.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Steps from one point towards another by at most a distance, landing on the target rather than passing it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + ((to - from).Normalized() * maxDistance);

    /// <summary>Wraps a value into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * RadiansPerDegree), MathF.Sin(degrees * RadiansPerDegree));

    /// <summary>The turn from one direction to another, from -180 to 180.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)) * DegreesPerRadian;

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));
}
