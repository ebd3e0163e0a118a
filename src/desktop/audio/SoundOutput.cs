namespace Tumblewick.Desktop;

/// <summary>
/// Plays the game's sound commands on the default device. The device is fed from a thread of its own, and not through the
/// window's loop, so that a slow frame never breaks the sound.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    // About 58 ms of sound: the delay of an effect, and how late the feeding thread may be.
    private const int BufferCount = 10;
    private const int PollMilliseconds = 3;

    private readonly SoundBus _bus = new();
    private readonly float[] _block = new float[SoundBus.BlockSize];
    private readonly short[] _stereo = new short[SoundBus.BlockSize * 2];
    private readonly nint _device;
    private readonly nint _context;
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private SoundOutput(nint device, nint context)
    {
        _device = device;
        _context = context;
        OpenAl.MakeContextCurrent(context);
        Audio.Commanded += _bus.Post;
        Engine.PauseChanged += _bus.SetPaused;
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
    }

    /// <summary>Starts listening to the game, or warns and answers null when there is nothing to play on.</summary>
    public static SoundOutput? Open()
    {
        Alsa.SilenceErrors();
        var device = OpenDefaultDevice();
        if (device != 0)
        {
            var context = OpenAl.CreateContext(device, attributes: 0);
            if (context != 0)
            {
                return new SoundOutput(device, context);
            }

            OpenAl.CloseDevice(device);
        }

        Log.Warn("No sound device was found, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Audio.Commanded -= _bus.Post;
        Engine.PauseChanged -= _bus.SetPaused;
        _isClosing = true;
        _feeder.Join();
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }

    private static nint OpenDefaultDevice()
    {
        try
        {
            return OpenAl.OpenDevice(name: 0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    private void Feed()
    {
        var buffers = new uint[BufferCount];
        OpenAl.GenSources(1, out var source);
        OpenAl.GenBuffers(buffers.Length, buffers);
        foreach (var buffer in buffers)
        {
            QueueNextBlock(source, buffer);
        }

        while (!_isClosing)
        {
            Refill(source);
            Thread.Sleep(PollMilliseconds);
        }

        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
    }

    private void Refill(uint source)
    {
        // The state is read first: a source that runs dry during the refill must not replay its old buffers.
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
        for (; played > 0; played--)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            QueueNextBlock(source, buffer);
        }

        if (state != OpenAl.Playing)
        {
            OpenAl.Play(source);
        }
    }

    // Stereo, because the library would place a mono stream in space and colour it.
    private void QueueNextBlock(uint source, uint buffer)
    {
        _bus.Read(_block);
        for (var i = 0; i < _stereo.Length; i++)
        {
            _stereo[i] = (short)(_block[i / 2] * short.MaxValue);
        }

        OpenAl.BufferData(buffer, OpenAl.Stereo16, _stereo, _stereo.Length * sizeof(short), SoundClip.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
