namespace Tumblewick.Platform;

/// <summary>A small, soft reverberation, which lets separate notes melt into one place.</summary>
internal static class Room
{
    /// <summary>How long a sound rings on.</summary>
    public const float TailSeconds = 0.6f;

    private const float Feedback = 0.74f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.6f;

    // Delays in samples. They are primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1301, 1523, 1747, 1979];
    private static readonly int[] DiffusionDelays = [241, 587];

    public static void AddTo(float[] samples, float amount)
    {
        var echoes = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(samples, echoes, delay);
        }

        foreach (var delay in DiffusionDelays)
        {
            Diffuse(echoes, delay);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += echoes[i] * amount / EchoDelays.Length;
        }
    }

    private static void AddEchoes(float[] input, float[] output, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            ref float slot = ref line[i % delay];
            damped = slot + ((damped - slot) * Damping);
            output[i] += damped;
            slot = input[i] + (damped * Feedback);
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            var stored = samples[i] + (slot * Diffusion);
            samples[i] = slot - (stored * Diffusion);
            slot = stored;
        }
    }
}
