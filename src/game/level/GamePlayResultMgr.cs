namespace Tumblewick;

/// <summary>Keeps a stored log of how every play ended.</summary>
public sealed partial class GamePlayResultMgr : MsgBase
{
}
