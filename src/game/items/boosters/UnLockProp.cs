namespace Tumblewick;

public sealed partial class UnLockProp : Component
{
}
