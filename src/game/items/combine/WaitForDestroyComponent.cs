namespace Tumblewick;

public sealed partial class WaitForDestroyComponent : Component
{
}
