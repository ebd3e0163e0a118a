namespace Tumblewick.Platform;

public sealed class BoxCollider : Collider
{
}
