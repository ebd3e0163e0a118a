/*
 * Throws NotImplementedException from each of these calls before any clip, praise queue or state
 * changes.
 */
namespace Tumblewick;

public sealed partial class CharAnim
{
    public void PlayWaitAni() => throw new NotImplementedException();

    public void LoadPop() => throw new NotImplementedException();

    public void SetPowerUpBallShot(bool isPowerBall) => throw new NotImplementedException();

    public void OnSetDestroyLv(DestoryBallLevel lv) => throw new NotImplementedException();

    public void ClearAllDestroyLv() => throw new NotImplementedException();

    /// <summary>
    /// Finished clips and CheckWatchLoop reach this from OnUpdate, so its exception surfaces in the
    /// frame update.
    /// </summary>
    public void Idle(bool changeAnyWay, float waitNormalTime) => throw new NotImplementedException();

    public void Lose() => throw new NotImplementedException();
}
