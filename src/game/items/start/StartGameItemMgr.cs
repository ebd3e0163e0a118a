namespace Tumblewick;

public sealed partial class StartGameItemMgr : Component
{
}
