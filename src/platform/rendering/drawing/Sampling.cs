namespace Tumblewick.Platform;

/// <summary>How a command reads its picture.</summary>
[Flags]
public enum Sampling
{
    Plain = 0,
    Grey = 1,
    RepeatX = 2,
    RepeatY = 4,
    Repeat = RepeatX | RepeatY,
}
