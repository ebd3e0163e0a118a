namespace Tumblewick;

public sealed partial class GhostMoveInfoNode
{
}
