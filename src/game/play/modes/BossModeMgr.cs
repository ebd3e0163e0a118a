namespace Tumblewick;

public sealed partial class BossModeMgr : GameModeMgrCom
{
}
