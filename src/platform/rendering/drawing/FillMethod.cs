namespace Tumblewick.Platform;

/// <summary>Where a partly filled picture grows from.</summary>
public enum FillMethod
{
    /// <summary>Grows from the left edge to the right, as a progress bar.</summary>
    FromLeft,
    /// <summary>Grows from the bottom edge upwards, as a glass filling.</summary>
    FromBottom,
}
