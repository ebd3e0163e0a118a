/*
 * Adds four public members to the ladder manager, each of which throws NotImplementedException as
 * soon as it is called.
 */
namespace Tumblewick;

public sealed partial class LadderModeMgr
{
    public void InitLadderBg() => throw new NotImplementedException();

    public void OnFinishedStartItemMask() => throw new NotImplementedException();

    public void OnStopBgImgMove() => throw new NotImplementedException();

    public Vector3 GetGameBatImgPos() => throw new NotImplementedException();
}
