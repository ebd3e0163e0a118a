using System.Diagnostics.CodeAnalysis;

namespace Tumblewick.Platform;

/// <summary>
/// The mouse, which is also one touch. Positions are screen pixels from the bottom left corner. The window and the test
/// driver call <see cref="Press"/>, <see cref="Move"/> and <see cref="Release"/>; the game sees them from the next frame on.
/// </summary>
[SuppressMessage("Naming", "CA1720", Justification = "This is the pointing device, not a memory address.")]
public static class Pointer
{
    /// <summary>The aim line needs a few frames of a held touch, so even the quickest click is stretched to this many.</summary>
    public const int ShortestPressFrames = 3;

    private static readonly Queue<Report> Reports = new();
    private static bool _reportedDown;
    private static Vector2 _reportedPosition;
    private static int _framesHeld;

    /// <summary>Where the game sees the pointer in this frame, in screen pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer has moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The pointer's state this frame, derived from the reports it has taken in.</summary>
    public static TouchPhase Phase { get; private set; }

    /// <summary>True only in the frame of the press.</summary>
    public static bool WentDown => Phase == TouchPhase.Began;

    /// <summary>True from the frame of the press to the frame before the release.</summary>
    public static bool IsHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>True only in the frame of the release.</summary>
    public static bool WentUp => Phase == TouchPhase.Ended;

    /// <summary>1 from the frame of the press to the frame of the release, otherwise 0.</summary>
    public static int TouchCount => Phase == TouchPhase.None ? 0 : 1;

    /// <summary>Whether the game has yet to see something that was reported.</summary>
    public static bool HasPendingInput => Reports.Count > 0;

    /// <summary>Reports a press. One that begins outside the game area is ignored, and so is its release.</summary>
    public static void Press(Vector2 position)
    {
        var inside = position.X >= 0 && position.X <= Screen.Width && position.Y >= 0 && position.Y <= Screen.Height;
        Enqueue(position, _reportedDown || inside);
    }

    /// <summary>Reports a move, pressed or not; the game sees it from the next frame on.</summary>
    public static void Move(Vector2 position) => Enqueue(position, _reportedDown);

    /// <summary>Reports the release where the pointer last was; it waits until the press has been held for <see cref="ShortestPressFrames"/>.</summary>
    public static void Release() => Enqueue(_reportedPosition, down: false);

    internal static void BeginFrame()
    {
        var wasHeld = IsHeld;
        var before = Position;
        var held = TakeReports(wasHeld);

        _framesHeld = held ? _framesHeld + 1 : 0;
        Delta = held && !wasHeld ? Vector2.Zero : Position - before;
        Phase = (wasHeld, held) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (true, false) => TouchPhase.Ended,
            _ => TouchPhase.None,
        };
    }

    private static void Enqueue(Vector2 position, bool down)
    {
        if (position == _reportedPosition && down == _reportedDown)
        {
            return;
        }

        _reportedPosition = position;
        _reportedDown = down;
        Reports.Enqueue(new Report(position, down));
    }

    /// <summary>Follows the reports up to the first change of the button, and returns whether it is then down.</summary>
    private static bool TakeReports(bool held)
    {
        while (Reports.TryPeek(out var report))
        {
            if (held && !report.Down && _framesHeld < ShortestPressFrames)
            {
                break;
            }

            Reports.Dequeue();
            Position = report.Position;
            if (report.Down != held)
            {
                return report.Down;
            }
        }

        return held;
    }

    private readonly record struct Report(Vector2 Position, bool Down);
}
