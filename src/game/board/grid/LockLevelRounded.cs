namespace Tumblewick;

public sealed partial class LockLevelRounded : Component
{
}
