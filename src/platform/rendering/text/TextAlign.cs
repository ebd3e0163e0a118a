namespace Tumblewick.Platform;

/// <summary>Where text sits in its box.</summary>
public enum TextAlign
{
    /// <summary>Lines from the top left corner, each flush left.</summary>
    TopLeft,
    /// <summary>Lines from the top edge, each centred.</summary>
    Top,
    /// <summary>Lines from the top right corner, each flush right.</summary>
    TopRight,
    /// <summary>Lines centred up and down, each flush left.</summary>
    Left,
    /// <summary>Lines centred both ways.</summary>
    Center,
    /// <summary>Lines centred up and down, each flush right.</summary>
    Right,
    /// <summary>Lines up from the bottom left corner, each flush left.</summary>
    BottomLeft,
    /// <summary>Lines up from the bottom edge, each centred.</summary>
    Bottom,
    /// <summary>Lines up from the bottom right corner, each flush right.</summary>
    BottomRight,
}
