namespace Tumblewick.Views;

/// <summary>What the guide's finger acts out.</summary>
public enum GuideGesture
{
    /// <summary>Nothing, or something that the lesson starts itself.</summary>
    None,

    /// <summary>Presses once and holds, and the aim line points at it.</summary>
    Press,
    Tap,
    LongPress,
}
