namespace Tumblewick.Platform;

/// <summary>One oscillator under one envelope: what every sound is made of. Times are in seconds, frequencies in hertz.</summary>
public sealed record Tone(Wave Wave, float Frequency, float Seconds)
{
    /// <summary>Seconds from the start of the recipe to this tone's start.</summary>
    public float Start { get; init; }

    /// <summary>Multiplies the loudness; 1 is full scale before the output's limiter.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>The frequency at the tone's end as a multiple of that at its start.</summary>
    public float Glide { get; init; } = 1f;

    /// <summary>Seconds of the fade in, short enough to sound like a plain start but long enough not to click.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>How fast the tone dies away: it falls to e^-Decay over its length, so 0 holds it.</summary>
    public float Decay { get; init; } = 5f;

    /// <summary>Seconds of the fade out before the tone's end, so that it stops without a click.</summary>
    public float Release { get; init; } = 0.015f;

    /// <summary>A swing of the pitch; the depth is a fraction of the frequency.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A swing of the loudness; at depth 1 it dips to silence.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>How narrow the filter is: about 0.7 is broad, 10 nearly a whistle.</summary>
    public float Resonance { get; init; } = 1f;

    /// <summary>Seconds from the start of the recipe to this tone's end.</summary>
    public float End => Start + Seconds;

    /// <summary>Both tones sounding together, each from its own start.</summary>
    public static Recipe operator +(Tone first, Tone second) => new(first, second);
}
