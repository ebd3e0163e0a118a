namespace Tumblewick;

/// <summary>A statue on the map, collected when the player reaches its level.</summary>
public sealed partial class MapStatue : Component
{
    public required Sprite _unLockSprite;
    public required Sprite _lockSprite;
    public required SpriteRenderer _statue;
    public required Node _lock;
    public required Node _statueEff02;
    public int openLevel = -1;
}
