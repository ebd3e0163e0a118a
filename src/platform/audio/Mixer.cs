namespace Tumblewick.Platform;

/// <summary>A named volume control shared by the sources that play through it.</summary>
public sealed class Mixer(string name)
{
    /// <summary>At or below this volume nothing is heard.</summary>
    public const float SilentDecibels = -80f;

    internal event Action? Changed;

    /// <summary>A label for the group, such as the one of the sound effects, for the reader of a scene or a log.</summary>
    public string Name { get; } = name;

    /// <summary>The volume in decibels: 0 leaves the sound as it is.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    internal float Gain => Decibels <= SilentDecibels ? 0f : MathF.Pow(10f, Decibels / 20f);
}
