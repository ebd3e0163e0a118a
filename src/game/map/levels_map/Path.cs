namespace Tumblewick.Walking;

public sealed partial class Path : Component
{
}
