namespace Tumblewick.Platform;

/// <summary>The oscillator that gives a <see cref="Tone"/> its colour.</summary>
public enum Wave
{
    /// <summary>A pure tone, without overtones.</summary>
    Sine,
    /// <summary>Brighter than a sine, with soft odd overtones.</summary>
    Triangle,

    /// <summary>A sawtooth through a low-pass filter that follows the pitch: reedy, not harsh.</summary>
    Reed,

    /// <summary>White noise through a band-pass filter centred on the tone's frequency.</summary>
    Noise,
}
