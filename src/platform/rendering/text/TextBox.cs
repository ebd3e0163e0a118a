namespace Tumblewick.Platform;

/// <summary>The room that text is arranged in. Text that does not fit overflows; it is never cut.</summary>
/// <param name="Area">The box, in the space of the node that draws the text.</param>
/// <param name="Align">Where the lines sit in the box.</param>
/// <param name="Wrap">Breaks lines at the area's width.</param>
/// <param name="MinSize">When above zero, the text takes the largest size from its style's down to this one at which it fits.</param>
public readonly record struct TextBox(Rect Area, TextAlign Align = TextAlign.Center, bool Wrap = false, float MinSize = 0f);
