/*
 * Converts seconds to sample counts, measures peaks and shapes fades for the synth and the
 * limiter.
 */
namespace Tumblewick.Platform;

internal static class Waveform
{
    /// <summary>
    /// Rounds to the nearest sample: 0.02 s gives 882.
    /// </summary>
    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>A ramp from 0 to 1 with no corner at either end.</summary>
    public static float Fade(float progress) => progress >= 1f ? 1f : progress * progress * (3f - (2f * progress));
}
