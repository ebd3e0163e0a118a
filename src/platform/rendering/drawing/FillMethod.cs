namespace Tumblewick.Platform;

/// <summary>Where a partly filled picture grows from.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
}
