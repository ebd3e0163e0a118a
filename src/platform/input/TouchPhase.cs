namespace Tumblewick.Platform;

/// <summary>What the one touch, which is also the left mouse button, is doing in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
