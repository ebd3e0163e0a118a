namespace Tumblewick.Platform;

public sealed class RigEvent
{
}
