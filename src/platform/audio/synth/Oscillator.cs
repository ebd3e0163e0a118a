namespace Tumblewick.Platform;

/// <summary>Renders one tone.</summary>
internal sealed class Oscillator(Tone tone, int noiseSeed)
{
    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    private const int ControlStep = 16;
    private const float SampleSeconds = 1f / SoundClip.SampleRate;
    private const float HighestFrequency = 0.4f * SoundClip.SampleRate;
    private const float ReedCutoffRatio = 3f;

    // Its own generator, so that rendering never disturbs the game's random draws.
    private readonly Random _noise = new(noiseSeed);
    private float _phase;
    private float _phaseStep;
    private float _cutoff;
    private float _bandState;
    private float _lowState;

    /// <summary>Adds the tone to samples that begin where it starts.</summary>
    public void AddTo(Span<float> samples)
    {
        var count = Math.Min(samples.Length, Waveform.SampleCount(tone.Seconds));
        var level = 0f;
        for (var first = 0; first < count; first += ControlStep)
        {
            var end = Math.Min(first + ControlStep, count);
            Tune(first * SampleSeconds);
            var levelStep = (Level(end * SampleSeconds) - level) / (end - first);
            for (var i = first; i < end; i++, level += levelStep)
            {
                samples[i] += Next() * level;
            }
        }
    }

    private void Tune(float time)
    {
        var swing = 1f + (tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * time));
        var frequency = tone.Frequency * MathF.Pow(tone.Glide, time / tone.Seconds) * swing;
        var cutoff = tone.Wave == Wave.Reed ? frequency * ReedCutoffRatio : frequency;
        _phaseStep = MathF.Min(frequency, HighestFrequency) * SampleSeconds;
        _cutoff = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestFrequency) * SampleSeconds);
    }

    private float Level(float time)
    {
        var edges = Waveform.Fade(time / tone.Attack) * Waveform.Fade(MathF.Max(0f, tone.Seconds - time) / tone.Release);
        var dip = tone.Tremolo.Depth * (1f - MathF.Cos(MathF.Tau * tone.Tremolo.Rate * time)) / 2f;
        return tone.Gain * edges * (1f - dip) * MathF.Exp(-tone.Decay * time / tone.Seconds);
    }

    private float Next()
    {
        _phase += _phaseStep;
        if (_phase >= 1f)
        {
            _phase -= 1f;
        }

        return tone.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * _phase),
            Wave.Triangle => 1f - (4f * MathF.Abs(_phase - 0.5f)),
            Wave.Reed => Filter(Sawtooth()).Low,
            _ => Noise(),
        };
    }

    // The drop is spread over two samples; a sheer one would add stray pitches.
    private float Sawtooth()
    {
        var after = MathF.Max(0f, 1f - (_phase / _phaseStep));
        var before = MathF.Max(0f, 1f - ((1f - _phase) / _phaseStep));
        return (2f * _phase) - 1f + (after * after) - (before * before);
    }

    // A narrow or low band lets less through; the divisor keeps all bands about as loud as a sine.
    private float Noise() => Filter((2f * _noise.NextSingle()) - 1f).Band / MathF.Sqrt(2f * _cutoff * tone.Resonance);

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private (float Low, float Band) Filter(float input)
    {
        var band = (_bandState + (_cutoff * (input - _lowState))) / (1f + (_cutoff * (_cutoff + (1f / tone.Resonance))));
        var low = _lowState + (_cutoff * band);
        _bandState = (2f * band) - _bandState;
        _lowState = (2f * low) - _lowState;
        return (low, band);
    }
}
