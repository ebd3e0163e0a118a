/*
 * Mixes one clip's samples into the output, block by block. Follow turns commands into a wanted
 * gain and a stopping flag; AddTo then glides the real gain towards its target and advances the
 * position. Once HasEnded is set, SoundBus drops the voice.
 */
namespace Tumblewick.Platform;

/// <summary>One playing clip. Its gain glides, so that neither a change of volume nor a stop clicks.</summary>
internal sealed class Voice(SoundCommand start, Task<float[]> rendering)
{
    /// <summary>
    /// A full swing between 0 and 1 takes 15 ms, about 662 samples.
    /// </summary>
    private const float GainChangePerSample = 1f / (0.015f * SoundClip.SampleRate);

    private float _gain = start.Gain * start.Scale;
    private float _wantedGain = start.Gain * start.Scale;
    private bool _isStopping;
    private bool _hasSounded;
    private int _position;

    public bool HasEnded { get; private set; }

    public void Follow(SoundCommand command)
    {
        if (command.Source != start.Source || _isStopping)
        {
            return;
        }

        _isStopping = command.Kind switch
        {
            SoundCommandKind.Stop => true,
            SoundCommandKind.Play or SoundCommandKind.Loop or SoundCommandKind.StopClip => start.Kind != SoundCommandKind.OneShot,
            _ => false,
        };
        _wantedGain = _isStopping ? 0f : command.Gain * start.Scale;
        // Nothing has been heard yet, so the gain can jump without a click.
        if (!_hasSounded)
        {
            _gain = _wantedGain;
        }
    }

    public void AddTo(Span<float> block, bool paused)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            HasEnded = _isStopping || rendering.IsFaulted;
            return;
        }

        // A pause first fades to zero; only then does the position hold still.
        if (paused && (_gain == 0f || !_hasSounded))
        {
            HasEnded = _isStopping;
            return;
        }

        _hasSounded = true;
        var target = paused ? 0f : _wantedGain;
        var samples = rendering.Result;
        for (var i = 0; i < block.Length && _position < samples.Length; i++)
        {
            _gain += Math.Clamp(target - _gain, -GainChangePerSample, GainChangePerSample);
            block[i] += samples[_position++] * _gain;
            if (_position == samples.Length && start.Kind == SoundCommandKind.Loop)
            {
                _position = 0;
            }
        }

        // A loop has already wrapped its position, so here only a stop or an empty clip ends it.
        HasEnded = _position == samples.Length || (_isStopping && _gain == 0f);
    }
}
