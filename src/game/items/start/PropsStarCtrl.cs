namespace Tumblewick;

/// <summary>Shows the icons of the start items that were taken into the level.</summary>
public sealed partial class PropsStarCtrl : Component
{
    public required Node[] zhuti;

    /// <summary>Pictures indexed by <see cref="ItemEffctSubType"/>.</summary>
    public required Sprite[] zhutiSprite;
}
