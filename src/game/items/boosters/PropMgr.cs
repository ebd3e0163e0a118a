namespace Tumblewick;

public sealed partial class PropMgr : Component
{
}
