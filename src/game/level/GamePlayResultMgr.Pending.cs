/*
 * Declares the play-result log's access points, each of which throws NotImplementedException as
 * soon as it is used.
 */
namespace Tumblewick;

public sealed partial class GamePlayResultMgr
{
    public static GamePlayResultMgr Instance => throw new NotImplementedException();
    public static int G_TotalPlayIdx => throw new NotImplementedException();
    public void SavePlayResult(int idx, int result) => throw new NotImplementedException();
}
