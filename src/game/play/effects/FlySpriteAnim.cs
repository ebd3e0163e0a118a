namespace Tumblewick;

public sealed partial class FlySpriteAnim : Component
{
}
