using System.Collections.Concurrent;

namespace Tumblewick.Platform;

/// <summary>Turns sound commands into one stream of samples. One thread may post while another reads.</summary>
public sealed class SoundBus
{
    /// <summary>The number of samples in one read.</summary>
    public const int BlockSize = 256;

    private readonly ConcurrentQueue<SoundCommand> _commands = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new(BlockSize);
    private volatile bool _isPaused;

    /// <summary>While paused the stream is silent and every clip keeps its place.</summary>
    public void SetPaused(bool paused) => _isPaused = paused;

    /// <summary>Queues a command for the next read and starts rendering its clip, so that the samples are likely ready by then.</summary>
    public void Post(SoundCommand command)
    {
        _ = command.Clip?.RenderAsync();
        _commands.Enqueue(command);
    }

    /// <summary>Writes the next <see cref="BlockSize"/> samples.</summary>
    public void Read(Span<float> block)
    {
        while (_commands.TryDequeue(out SoundCommand command))
        {
            Apply(command);
        }

        block.Clear();
        var paused = _isPaused;
        foreach (var voice in _voices)
        {
            voice.AddTo(block, paused);
        }

        _voices.RemoveAll(static voice => voice.HasEnded);
        _limiter.Process(block);
    }

    private void Apply(SoundCommand command)
    {
        foreach (var voice in _voices)
        {
            voice.Follow(command);
        }

        if (command is { Kind: not SoundCommandKind.Preload, Clip: { } clip })
        {
            _voices.Add(new Voice(command, clip.RenderAsync()));
        }
    }
}
