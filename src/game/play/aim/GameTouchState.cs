namespace Tumblewick;

/// <summary>Whether the aiming finger rests or moves.</summary>
public enum GameTouchState
{
    NULL,
    Stoping,
    Moving,
}
