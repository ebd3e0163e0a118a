namespace Tumblewick.Platform;

/// <summary>The back key, which is Escape on the desktop. However short a press is, the game sees it for a frame.</summary>
public static class BackKey
{
    private static bool _reportedDown;
    private static bool _pressPending;

    public static bool WentDown { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>Reports that the key is down; repeating it changes nothing.</summary>
    public static void Press()
    {
        _pressPending |= !_reportedDown;
        _reportedDown = true;
    }

    public static void Release() => _reportedDown = false;

    internal static void BeginFrame()
    {
        WentDown = _pressPending;
        IsHeld = _pressPending || _reportedDown;
        _pressPending = false;
    }
}
