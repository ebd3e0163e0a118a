namespace Tumblewick.Platform;

/// <summary>The range from which each particle draws a value. Written as a number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>A single value, which every particle takes.</summary>
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    /// <summary>A range, from which each particle draws evenly.</summary>
    public static implicit operator Spread((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal float Pick() => float.Lerp(Min, Max, LooksRng.Fraction());
}
