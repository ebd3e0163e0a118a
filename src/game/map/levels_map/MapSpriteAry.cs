namespace Tumblewick;

public sealed partial class MapSpriteAry
{
}
