namespace Tumblewick.Platform;

public sealed partial class Node
{
}
