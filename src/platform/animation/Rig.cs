namespace Tumblewick.Platform;

public sealed class Rig : Component
{
}
