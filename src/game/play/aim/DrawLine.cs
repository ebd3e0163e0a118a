namespace Tumblewick;

/// <summary>Turns the player's finger into an aimed shot, and carries the ghost of a ghost level.</summary>
public sealed partial class DrawLine : Component
{
    public static DrawLine Instance = null!;

    /// <summary>The touch lock is on: no shot, no undo and no new aim may start.</summary>
    public bool _sLockTouchMove;

    public GameTouchLockLevel _curLockLv;

    /// <summary>The ghost has asked for the lock, whether or not it got it.</summary>
    public bool isLockTouchGhostMove;

    /// <summary>The player is aiming.</summary>
    public bool draw;

    /// <summary>The line has been drawn for this touch; only then does a release fire.</summary>
    public bool isLineshowed;

    /// <summary>The screen position that is aimed at.</summary>
    public Vector2 _curCorrctPos;
}
