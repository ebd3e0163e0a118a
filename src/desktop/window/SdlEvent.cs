using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>The fields of SDL's event union that the window reads. Which of them mean something depends on <see cref="Kind"/>.</summary>
[StructLayout(LayoutKind.Explicit)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;
    public const int EscapeKey = 27;

    [FieldOffset(0)]
    public readonly EventKind Kind;

    [FieldOffset(12)]
    public readonly WindowChange Change;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int Key;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    public enum EventKind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
