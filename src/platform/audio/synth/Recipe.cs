namespace Tumblewick.Platform;

/// <summary>Tones laid out in time. Adding two recipes sounds them together.</summary>
public sealed class Recipe(params IReadOnlyList<Tone> tones)
{
    public IReadOnlyList<Tone> Tones { get; } = tones;

    public float Length => Tones.Max(tone => tone.End);

    public static implicit operator Recipe(Tone tone) => new(tone);

    public static Recipe operator +(Recipe first, Recipe second) => Together([first, second]);

    public static Recipe Together(IEnumerable<Recipe> parts) => new([.. parts.SelectMany(part => part.Tones)]);

    /// <summary>The parts one after another, each starting a fixed time after the last.</summary>
    public static Recipe Sequence(float interval, IEnumerable<Recipe> parts) =>
        Together(parts.Select((part, index) => part.At(index * interval)));

    /// <summary>The same, starting this much later.</summary>
    public Recipe At(float seconds) => new([.. Tones.Select(tone => tone with { Start = tone.Start + seconds })]);

    /// <summary>The same, with its loudness multiplied.</summary>
    public Recipe Gain(float gain) => new([.. Tones.Select(tone => tone with { Gain = tone.Gain * gain })]);
}
