namespace Tumblewick;

public sealed partial class GameBattleMgr : MsgBase
{
}
