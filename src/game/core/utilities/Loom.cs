namespace Tumblewick.Utilities;

public sealed partial class Loom : Component
{
}
