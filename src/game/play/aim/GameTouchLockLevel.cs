namespace Tumblewick;

/// <summary>Who holds the touch lock; a later value outranks an earlier one.</summary>
public enum GameTouchLockLevel
{
    NULL,
    LockForTime,
    ChangeBall,
    MoveMesh,
    FlySprite,
    GhostMove,
    LadderMoveLock,
    RootMax,
}
