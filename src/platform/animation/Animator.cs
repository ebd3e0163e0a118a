namespace Tumblewick.Platform;

public sealed class Animator : Component
{
}
