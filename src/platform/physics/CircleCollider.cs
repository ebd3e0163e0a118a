namespace Tumblewick.Platform;

public sealed class CircleCollider : Collider
{
}
