namespace Tumblewick;

public sealed partial class GameMgr : MsgBase
{
}
