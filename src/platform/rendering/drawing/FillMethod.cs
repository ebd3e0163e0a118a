namespace Tumblewick.Platform;

/// <summary>Where a partly filled picture grows from. The round ones start at twelve o'clock.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
