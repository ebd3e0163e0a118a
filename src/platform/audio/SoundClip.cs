namespace Tumblewick.Platform;

/// <summary>A mono sound. Its length is known at once; its samples are made only when an output asks for them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    public SoundClip(string name, float length, Func<float[]> render)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<Task<float[]>>(() => Task.Run(render));
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <summary>Makes the samples on a worker thread; later calls share the first one's result.</summary>
    public Task<float[]> RenderAsync() => _samples.Value;

    public override string ToString() => Name;
}
