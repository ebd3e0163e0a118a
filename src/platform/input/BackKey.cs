namespace Tumblewick.Platform;

/// <summary>The back key, which is Escape on the desktop. However short a press is, the game sees it for a frame.</summary>
public static class BackKey
{
    private static bool _reportedDown;
    private static bool _pressPending;

    /// <summary>True in the one frame after the key was pressed, however soon it was released.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>True from the frame of the press for as long as the key stays down.</summary>
    public static bool IsHeld { get; private set; }

    /// <summary>Reports that the key is down; repeating it changes nothing.</summary>
    public static void Press()
    {
        _pressPending |= !_reportedDown;
        _reportedDown = true;
    }

    /// <summary>Reports that the key is up; a press that came before still shows for a frame.</summary>
    public static void Release() => _reportedDown = false;

    internal static void BeginFrame()
    {
        WentDown = _pressPending;
        IsHeld = _pressPending || _reportedDown;
        _pressPending = false;
    }
}
