namespace Tumblewick;

public sealed partial class GamePlayResultMgr : MsgBase
{
}
