/*
 * Both calls throw NotImplementedException at once, before any record is exchanged.
 */
namespace Tumblewick;

public sealed partial class GameMgr
{
    public void GetNetData() => throw new NotImplementedException();
    public void SavaNetData() => throw new NotImplementedException();
}
