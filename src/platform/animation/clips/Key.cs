namespace Tumblewick.Platform;

/// <summary>
/// A value at a time, and the ease that leads up to it from the key before.
/// Written as a tuple: <c>(0.2, 1.5)</c> or <c>(0.2, 1.5, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    /// <summary>A key written <c>(time, value)</c>, reached by the default ease.</summary>
    public static implicit operator Key((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    /// <summary>A key written <c>(time, value, ease)</c>.</summary>
    public static implicit operator Key((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
