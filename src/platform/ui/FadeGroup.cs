namespace Tumblewick.Platform;

public sealed class FadeGroup : Component
{
}
