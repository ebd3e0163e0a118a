namespace Tumblewick;

/// <summary>A failed play, or a won play with its number of stars.</summary>
public enum PlayResult
{
    LOSE = -1,
    ZERO,
    ONE,
    TWO,
    THREE,
}
