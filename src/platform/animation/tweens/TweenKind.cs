namespace Tumblewick.Platform;

/// <summary>A node runs one tween of each kind at a time.</summary>
internal enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Fade,
    ShakePosition,
    ShakeScale,
    Value,
}
