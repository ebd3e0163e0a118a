/*
 * Sends a press to the nearest node with a running handler, and its release to the same handlers
 * even if Ui.InputEnabled has gone off in between; only the click needs it on.
 */
namespace Tumblewick.Platform;

/// <summary>Turns the pointer into presses, releases and clicks on the interface.</summary>
internal static class UiPresses
{
    private static List<IPointerHandler> _takers = [];

    public static Node? Holder { get; private set; }

    public static void Dispatch()
    {
        if (Pointer.WentDown && Ui.InputEnabled)
        {
            Holder = Ui.HandlerAt(Pointer.Position);
            _takers = Handlers.RunningOn<IPointerHandler>(Holder);
            Handlers.Tell(_takers, handler => handler.OnPointerDown());
        }
        else if (Pointer.WentUp && Holder is { } holder)
        {
            Release(holder);
        }
    }

    private static void Release(Node holder)
    {
        var isClick = Ui.InputEnabled && Ui.HandlerAt(Pointer.Position) == holder;
        // Cleared before the handlers run, so OnPointerUp already finds Ui.Selected null.
        Holder = null;
        Handlers.Tell(_takers, handler => handler.OnPointerUp());
        if (isClick)
        {
            // Looked up afresh, so a handler that OnPointerUp turned off gets no click.
            Handlers.Tell(Handlers.RunningOn<IPointerHandler>(holder), handler => handler.OnPointerClick());
        }
    }
}
