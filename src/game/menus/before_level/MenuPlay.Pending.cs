/*
 * Both methods here throw NotImplementedException at once, whatever arguments they are given.
 */
namespace Tumblewick;

public sealed partial class MenuPlay
{
    public void UpdateNTimesAwardPropNum(int propNum, BoostType bType) => throw new NotImplementedException();

    public Vector3 GetNTimeAwardObjPos() => throw new NotImplementedException();
}
