/*
 * Feeds hand-made SDL events through the window's input into the engine and checks what the game
 * sees of them. One input object lives through the whole test, so focus, touch and pause carry
 * over from each frame to the next, and the assertions hold only in this order.
 */
using System.Runtime.InteropServices;
using Tumblewick.Desktop;
using static Tumblewick.Desktop.SdlEvent;

namespace Tumblewick.Tests;

public sealed class WindowInputTests
{
    private const int RightButton = 3;

    [Fact]
    public void Only_the_left_button_of_an_active_window_presses_and_escape_and_minimising_reach_the_game() => Isolated.Run(() =>
    {
        using var input = new WindowInput();
        var box = new Letterbox(Screen.Width, Screen.Height);
        // Recorded events reach the game only with the delivery, and the engine must step after it
        // before the pointer, back key and pause show them.
        string Frame(params SdlEvent[] events)
        {
            Array.ForEach(events, happened => input.Record(0, happened));
            input.Deliver(box);
            Engine.Step();
            return $"{Pointer.Phase} {(BackKey.WentDown ? "back" : "-")} {(Engine.IsPaused ? "paused" : "-")}";
        }

        Assert.Equal("None - -", Frame(Window(WindowChange.FocusLost), Mouse(EventKind.MouseDown, LeftButton)));
        // The window is active again only from here on, which the later presses need.
        Assert.Equal("None - -", Frame(Mouse(EventKind.MouseUp, LeftButton), Window(WindowChange.FocusGained)));
        Assert.Equal("None - -", Frame(Mouse(EventKind.MouseDown, RightButton), Mouse(EventKind.MouseUp, RightButton)));
        // Press and release come within one frame, yet the touch still begins; its end shows only
        // in the last assertion.
        Assert.Equal("Began - -", Frame(Mouse(EventKind.MouseDown, LeftButton), Mouse(EventKind.MouseUp, LeftButton)));
        Assert.Equal("Stationary back -", Frame(Key(EventKind.KeyDown), Key(EventKind.KeyUp)));
        Assert.Equal("Stationary - paused", Frame(Window(WindowChange.Minimised)));
        Assert.Equal("Ended - -", Frame(Window(WindowChange.Restored)));
    });

    private static SdlEvent Mouse(EventKind kind, byte button) => Make(kind, [(16, button), (20, Screen.Width / 2), (24, Screen.Height / 2)]);

    private static SdlEvent Key(EventKind kind) => Make(kind, [(20, EscapeKey)]);

    private static SdlEvent Window(WindowChange change) => Make(EventKind.Window, [(12, (int)change)]);

    /// <summary>Lays out an event as SDL does: little-endian fields at their offsets.</summary>
    private static SdlEvent Make(EventKind kind, (int Offset, int Value)[] fields)
    {
        // Bytes that no field covers stay zero. A value fills four bytes, so button 3 at offset 16
        // is laid down as 3 0 0 0.
        var bytes = new byte[Marshal.SizeOf<SdlEvent>()];
        BitConverter.TryWriteBytes(bytes.AsSpan(0), (uint)kind);
        foreach (var (offset, value) in fields)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(offset), value);
        }

        return MemoryMarshal.Read<SdlEvent>(bytes);
    }
}
