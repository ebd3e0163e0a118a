namespace Tumblewick.Platform;

/// <summary>How a command reads its picture.</summary>
[Flags]
public enum Sampling
{
    /// <summary>The picture as it is, once.</summary>
    Plain = 0,
    /// <summary>The picture in shades of grey.</summary>
    Grey = 1,
    /// <summary>The picture repeats across, because the coordinates run beyond it.</summary>
    RepeatX = 2,
    /// <summary>The picture repeats up and down, because the coordinates run beyond it.</summary>
    RepeatY = 4,
    /// <summary>The picture repeats both ways.</summary>
    Repeat = RepeatX | RepeatY,
}
