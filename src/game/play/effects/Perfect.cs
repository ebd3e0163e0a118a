namespace Tumblewick;

/// <summary>Shows one of its pictures, picked at random, for a moment.</summary>
public sealed partial class Perfect : Component
{
    public required Sprite[] images;
}
