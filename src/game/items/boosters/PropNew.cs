namespace Tumblewick;

/// <summary>The notice on a map level at which a booster or start item becomes available.</summary>
public sealed partial class PropNew : Component
{
    /// <summary>The kind to announce; the map sets it just before it creates the notice.</summary>
    public static BoostType propType;

    public required Sprite[] _propImageAry;
    public required SpriteRenderer _prop1;
    public required SpriteRenderer _prop2;
    public required SpriteRenderer _prop3;
    public required SpriteRenderer _prop4;
    public required SpriteRenderer _prop5;

    public void ShowMenuPlay() => throw new NotImplementedException();
}
