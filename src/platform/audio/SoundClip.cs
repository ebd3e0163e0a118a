namespace Tumblewick.Platform;

/// <summary>A mono sound. Its length is known at once; its samples are made only when an output asks for them.</summary>
public sealed class SoundClip
{
    /// <summary>Samples per second of every clip and of the output stream.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    /// <summary>A clip whose samples <paramref name="render"/> makes on first demand; <paramref name="length"/> is in seconds.</summary>
    public SoundClip(string name, float length, Func<float[]> render)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<Task<float[]>>(() => Task.Run(render));
    }

    /// <summary>The sound's name, as the game and the log refer to it.</summary>
    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <summary>Makes the samples on a worker thread; later calls share the first one's result.</summary>
    public Task<float[]> RenderAsync() => _samples.Value;

    /// <summary>The name, for messages and the debugger.</summary>
    public override string ToString() => Name;
}
