namespace Tumblewick;

public sealed partial class ObjectPoolMgr : Component
{
}
