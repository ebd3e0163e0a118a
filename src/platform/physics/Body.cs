namespace Tumblewick.Platform;

public sealed class Body : Component
{
}
