namespace Tumblewick.Platform;

public sealed class Camera : Component
{
}
