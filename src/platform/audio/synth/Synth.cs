namespace Tumblewick.Platform;

/// <summary>Makes clips from recipes. Nothing is rendered until an output wants the samples.</summary>
public static class Synth
{
    private const float FadeOutSeconds = 0.02f;

    /// <summary>How far the last notes of a loop may ring into its start.</summary>
    private const float LoopOverhangSeconds = 4f;

    /// <summary>A sound scaled to a peak between 0 and 1. Any <paramref name="room"/> adds that much reverberation, and its tail.</summary>
    public static SoundClip Effect(string name, Recipe recipe, float peak, float room = 0f)
    {
        var length = recipe.Length + (room > 0f ? Room.TailSeconds : 0f);
        return new SoundClip(name, length, () => Normalise(FadeOut(Render(recipe, length, room)), peak));
    }

    /// <summary>A piece that repeats without a seam. It is composed only when it is rendered.</summary>
    public static SoundClip Loop(string name, float length, Func<Recipe> compose, float peak, float room) =>
        new(name, length, () => Normalise(Wrap(Render(compose(), length + LoopOverhangSeconds, room), length), peak));

    private static float[] Render(Recipe recipe, float length, float room)
    {
        var samples = new float[Waveform.SampleCount(length)];
        foreach ((int index, Tone tone) in recipe.Tones.Index())
        {
            new Oscillator(tone, noiseSeed: index).AddTo(samples.AsSpan(Waveform.SampleCount(tone.Start)));
        }

        if (room > 0f)
        {
            Room.AddTo(samples, room);
        }

        return samples;
    }

    private static float[] FadeOut(float[] samples)
    {
        var count = Math.Min(samples.Length, Waveform.SampleCount(FadeOutSeconds));
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= Waveform.Fade((float)i / count);
        }

        return samples;
    }

    private static float[] Wrap(float[] samples, float length)
    {
        var loop = samples[..Waveform.SampleCount(length)];
        for (var i = loop.Length; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return loop;
    }

    private static float[] Normalise(float[] samples, float peak)
    {
        var gain = peak / Waveform.Peak(samples);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }
}
