namespace Tumblewick.Platform;

public sealed class Button : Component
{
}
