namespace Tumblewick.Platform;

/// <summary>Tones laid out in time. Adding two recipes sounds them together.</summary>
public sealed class Recipe(params IReadOnlyList<Tone> tones)
{
    /// <summary>Every tone of the sound, each with its own start.</summary>
    public IReadOnlyList<Tone> Tones { get; } = tones;

    /// <summary>Seconds until the last tone has ended, which is the length of the clip it makes.</summary>
    public float Length => Tones.Max(tone => tone.End);

    /// <summary>Lets a single tone stand wherever a recipe is wanted.</summary>
    public static implicit operator Recipe(Tone tone) => new(tone);

    /// <summary>Both recipes sounding together, each from its own start.</summary>
    public static Recipe operator +(Recipe first, Recipe second) => Together([first, second]);

    /// <summary>All the parts sounding together, each from its own start.</summary>
    public static Recipe Together(IEnumerable<Recipe> parts) => new([.. parts.SelectMany(part => part.Tones)]);

    /// <summary>The parts one after another, each starting a fixed time after the last.</summary>
    public static Recipe Sequence(float interval, IEnumerable<Recipe> parts) =>
        Together(parts.Select((part, index) => part.At(index * interval)));

    /// <summary>The same, starting this much later.</summary>
    public Recipe At(float seconds) => new([.. Tones.Select(tone => tone with { Start = tone.Start + seconds })]);

    /// <summary>The same, with its loudness multiplied.</summary>
    public Recipe Gain(float gain) => new([.. Tones.Select(tone => tone with { Gain = tone.Gain * gain })]);
}
