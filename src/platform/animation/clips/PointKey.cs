namespace Tumblewick.Platform;

/// <summary>A <see cref="Key"/> of two values: <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct PointKey(Key X, Key Y)
{
    /// <summary>A key of a point written <c>(time, x, y)</c>, reached by the default ease.</summary>
    public static implicit operator PointKey((double Time, double X, double Y) key) =>
        new((key.Time, key.X), (key.Time, key.Y));

    /// <summary>A key of a point written <c>(time, x, y, ease)</c>.</summary>
    public static implicit operator PointKey((double Time, double X, double Y, Ease Ease) key) =>
        new((key.Time, key.X, key.Ease), (key.Time, key.Y, key.Ease));
}
