namespace Tumblewick.Platform;

public enum Wave
{
    Sine,
    Triangle,

    /// <summary>A sawtooth through a low-pass filter that follows the pitch: reedy, not harsh.</summary>
    Reed,

    /// <summary>White noise through a band-pass filter centred on the tone's frequency.</summary>
    Noise,
}
