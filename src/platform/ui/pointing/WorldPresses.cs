/*
 * Keeps one pressed collider from the frame the pointer goes down to the frame it lifts, and tells
 * its node's handlers of the press, the leave and the tap. The handlers are looked up anew for
 * each message, so one that is off at that moment does not hear it.
 */
namespace Tumblewick.Platform;

/// <summary>Turns the pointer into presses, leaves and taps on colliders.</summary>
internal static class WorldPresses
{
    private static Collider? _pressed;
    private static bool _isOver;

    public static void Dispatch()
    {
        if (Pointer.WentDown)
        {
            Press();
        }
        else if (_pressed.Exists())
        {
            Follow(_pressed);
        }

        if (Pointer.WentUp)
        {
            _pressed = null;
        }
    }

    private static void Press()
    {
        _isOver = true;
        // Null when interface is in the way or no collider with a running handler is hit, and Tell
        // then reaches nobody. Of overlapping colliders the lowest Z wins.
        _pressed = Ui.IsUnderPointer
            ? null
            : Physics.OverlapPoint(Ui.ScreenToWorld(Pointer.Position))
                .Where(collider => Handlers.RunningOn<IWorldPointerHandler>(collider.Node).Count > 0)
                .MinBy(collider => collider.Node.Position.Z);
        Tell(handler => handler.OnWorldPress());
    }

    private static void Follow(Collider pressed)
    {
        var wasOver = _isOver;

        // A dialog that opened during the press shields the collider too.
        _isOver = pressed.IsRunning && pressed.Contains(Ui.ScreenToWorld(Pointer.Position)) && !(Pointer.WentUp && Ui.IsUnderPointer);
        // Sliding back on sends nothing, yet lifting there still gives a tap and then a leave.
        if (wasOver && !_isOver)
        {
            Tell(handler => handler.OnWorldLeave());
        }
        else if (_isOver && Pointer.WentUp)
        {
            Tell(handler => handler.OnWorldTap());
            Tell(handler => handler.OnWorldLeave());
        }
    }

    private static void Tell(Action<IWorldPointerHandler> callback) =>
        Handlers.Tell(Handlers.RunningOn<IWorldPointerHandler>(_pressed?.Node), callback);
}
