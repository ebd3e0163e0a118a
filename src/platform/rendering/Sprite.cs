namespace Tumblewick.Platform;

public sealed class Sprite
{
}
