namespace Tumblewick;

public sealed partial class GameGuiMgr : MsgBase
{
}
