/*
 * Declares the native calls with which SoundOutput streams sound. A device is opened, then a
 * context is created and made current, because the source and buffer calls act on the current
 * context. After that, played buffers are unqueued, filled and queued again. Closing goes the
 * other way: source, buffers, context, device.
 */
using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>The few calls that streaming needs from the OpenAL library that ships beside the executable.</summary>
internal static class OpenAl
{
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int Stereo16 = 0x1103;

    private const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device, and a result of 0 means failure. As SoundOutput's
    /// first call into the library, it is where a missing library shows, as a DllNotFoundException.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern void CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern void MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name, so the count must be 1.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, [Out] uint[] buffers);

    /// <summary>
    /// The source goes first, because a buffer that is still queued on one cannot be deleted.
    /// </summary>
    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint[] buffers);

    /// <summary>
    /// The size is in bytes, not samples: 1,000 stereo frames are 2,000 shorts, so 4,000 bytes.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, short[] samples, int byteCount, int sampleRate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Takes back only buffers that have been played, so BuffersProcessed is read first; the count
    /// must be 1 here too.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int property, out int value);

    /// <summary>
    /// Playing a source that already plays starts it again from its first queued buffer, so the
    /// state is checked beforehand.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);
}
