namespace Tumblewick;

public sealed partial class CombineItemMgr : Component
{
}
