namespace Tumblewick;

/// <summary>The background tiles of one chapter, at most five.</summary>
public sealed class MapSpriteAry
{
    public required Sprite[] _mapBgSprite;
}
