using System.Runtime.InteropServices;
using Tumblewick.Desktop;

namespace Tumblewick.Tests;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    /// <summary>The C library marks a block that has a mapping of its own, and so goes back to the system when freed.</summary>
    private const long OwnMapping = 2;

    [Fact]
    public void A_large_block_has_a_mapping_of_its_own_even_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux() || !IsGnu())
        {
            return;
        }

        NativeHeap.ReturnLargeBlocks();

        // By default, freeing a block of this size would send every smaller one into the shared heap from then on.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(30 * Megabyte));
        var block = Marshal.AllocHGlobal(20 * Megabyte);
        var header = Marshal.ReadInt64(block, -sizeof(long));
        Marshal.FreeHGlobal(block);

        Assert.Equal(OwnMapping, header & OwnMapping);
    }

    private static bool IsGnu() => File.Exists("/proc/self/maps") && File.ReadLines("/proc/self/maps").Any(line => line.Contains("libc.so.6"));
}
