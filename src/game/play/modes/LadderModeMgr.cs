namespace Tumblewick;

public sealed partial class LadderModeMgr : GameModeMgrCom
{
}
