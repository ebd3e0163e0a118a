namespace Tumblewick;

/// <summary>Sizes the backing of a gold counter for the number of digits the player owns.</summary>
public sealed class GemsBgSize : Component
{
    public required Vector2 _thousandSize { get; init; }
    public required Vector2 _tenThousandSize { get; init; }
    public required Vector2 _oneHundredThousanSize { get; init; }
    public required Vector2 _millionSize { get; init; }

    public void AdaptionSize() => Node.UiRect.Size = InitScript.Gems switch
    {
        >= 1_000_000 => _millionSize,
        >= 100_000 => _oneHundredThousanSize,
        >= 10_000 => _tenThousandSize,
        _ => _thousandSize,
    };
}
