namespace Tumblewick;

/// <summary>Sizes the backing of a gold counter for the number of digits the player owns.</summary>
public sealed partial class GemsBgSize : Component
{
    public required Vector2 _thousandSize { get; init; }
    public required Vector2 _tenThousandSize { get; init; }
    public required Vector2 _oneHundredThousanSize { get; init; }
    public required Vector2 _millionSize { get; init; }
}
