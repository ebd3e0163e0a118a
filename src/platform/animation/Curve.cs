namespace Tumblewick.Platform;

/// <summary>
/// A value over time, given by keys in order of time. It holds its end values outside them and may overshoot between them.
/// An <see cref="Ease"/> converts to the curve from (0, 0) to (1, 1), a number to a constant.
/// </summary>
public sealed class Curve
{
    private readonly Key[] _keys;
    private readonly bool _smooth;

    /// <summary>A curve that reaches each key by that key's ease.</summary>
    public Curve(params Key[] keys)
        : this(keys, smooth: false)
    {
    }

    private Curve(Key[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException($"The key at {keys[i].Time} follows the later one at {keys[i - 1].Time}.", nameof(keys));
            }
        }

        _keys = keys;
        _smooth = smooth;
    }

    /// <summary>The ease as a curve from (0, 0) to (1, 1), for wherever a curve is wanted.</summary>
    public static implicit operator Curve(Ease ease) => new((0, 0), (1, 1, ease));

    /// <summary>A curve that holds one value throughout.</summary>
    public static implicit operator Curve(float value) => new(new Key(0f, value));

    /// <summary>One flowing line through the keys, level at both ends and at every peak and dip.</summary>
    public static Curve Smooth(params Key[] keys) => new(keys, smooth: true);

    /// <summary>The value at a time: the first or last key's value outside the keys, eased or smoothed between them.</summary>
    public float Evaluate(float time)
    {
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        Key from = _keys[next - 1];
        Key to = _keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return _smooth
            ? Hermite(from.Value, Slope(next - 1) * span, to.Value, Slope(next) * span, t)
            : from.Value + (to.Value - from.Value) * to.Ease.Evaluate(t);
    }

    private static float Hermite(float from, float fromSlope, float to, float toSlope, float t) =>
        from + (to - from) * t * t * (3f - 2f * t) + t * (1f - t) * (fromSlope * (1f - t) - toSlope * t);

    private float Slope(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
        {
            return 0f;
        }

        Key before = _keys[index - 1];
        Key after = _keys[index + 1];
        bool turns = (_keys[index].Value - before.Value) * (after.Value - _keys[index].Value) <= 0f;
        return turns ? 0f : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
