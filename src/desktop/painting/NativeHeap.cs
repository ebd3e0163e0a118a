using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>How the C library hands out the memory that the graphics driver keeps textures and rasters in.</summary>
internal static class NativeHeap
{
    /// <summary>The C library's own starting figure.</summary>
    private const int OwnMappingFrom = 128 << 10;

    private const int MmapThreshold = -3;

    /// <summary>
    /// Gives each large block its own mapping, which goes back to the system as soon as the block is freed. By default
    /// the C library raises that threshold to the size of every such block freed, up to 32 MB, and from then on a texture
    /// let go leaves a hole in the shared heap that the next one, of another size, seldom fits: with pictures of a large
    /// window, the holes added up to tens of megabytes over a few chapters.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // A refusal leaves the library as it was, which is no worse.
            _ = SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
