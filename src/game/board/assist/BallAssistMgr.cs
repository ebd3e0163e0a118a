namespace Tumblewick;

public sealed partial class BallAssistMgr
{
}
