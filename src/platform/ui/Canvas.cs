namespace Tumblewick.Platform;

public sealed class Canvas : Component
{
}
