namespace Tumblewick.Platform;

/// <summary>What the one touch, which is also the left mouse button, is doing in this frame.</summary>
public enum TouchPhase
{
    /// <summary>Not pressed, and not released in this frame.</summary>
    None,
    /// <summary>The first frame of a press.</summary>
    Began,
    /// <summary>Held, and moved since the last frame.</summary>
    Moved,
    /// <summary>Held without moving since the last frame.</summary>
    Stationary,
    /// <summary>The frame of the release; the position is where the pointer let go.</summary>
    Ended,
}
