using System.Collections.Concurrent;
using static Tumblewick.Desktop.SdlEvent;

namespace Tumblewick.Desktop;

/// <summary>
/// Hands the mouse, the back key and minimising to the game. It follows the window's events, because polling the
/// mouse once a frame misses a tap on a touch pad.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> _events = new();

    // Held here because the collector cannot see that SDL refers to it.
    private readonly Sdl.EventWatch _watch;
    private bool _isActive = true;

    public WindowInput()
    {
        _watch = Record;
        Sdl.AddEventWatch(_watch, 0);
    }

    /// <summary>Reports everything that has happened since the last call.</summary>
    public void Deliver(Letterbox box)
    {
        while (_events.TryDequeue(out var happened))
        {
            Deliver(happened, box.ToScreen(happened.X, happened.Y));
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    /// <summary>Takes an event as SDL reports it, on the thread that pumps the window's events.</summary>
    internal int Record(nint userData, in SdlEvent happened)
    {
        _events.Enqueue(happened);
        return 0;
    }

    private void Deliver(in SdlEvent happened, Vector2 position)
    {
        switch (happened)
        {
            case { Kind: EventKind.MouseMove }:
                Pointer.Move(position);
                break;
            case { Kind: EventKind.MouseDown, Button: LeftButton } when _isActive:
                Pointer.Press(position);
                break;
            case { Kind: EventKind.MouseUp, Button: LeftButton }:
                Pointer.Release();
                break;
            case { Kind: EventKind.KeyDown, Key: EscapeKey }:
                BackKey.Press();
                break;
            case { Kind: EventKind.KeyUp, Key: EscapeKey }:
                BackKey.Release();
                break;
            case { Kind: EventKind.Window, Change: WindowChange.FocusGained or WindowChange.FocusLost }:
                _isActive = happened.Change == WindowChange.FocusGained;
                break;
            case { Kind: EventKind.Window, Change: WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored }:
                Engine.SetPaused(happened.Change == WindowChange.Minimised);
                break;
        }
    }
}
