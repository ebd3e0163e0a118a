namespace Tumblewick;

/// <summary>The picture of two power balls melting into one.</summary>
public sealed partial class ZuHeCombineQiu : Component
{
    public required SpriteRenderer ballSprite;
    public required SpriteRenderer ballSprite2;
}
