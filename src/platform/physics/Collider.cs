namespace Tumblewick.Platform;

public abstract class Collider : Component
{
}
