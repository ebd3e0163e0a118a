namespace Tumblewick;

/// <summary>The directions from a cell to its six neighbours.</summary>
public enum ShotPosDir
{
    None,
    Left,
    LeftDown,
    LeftUp,
    Right,
    RightDown,
    RightUp,
}
