/*
 * Each of these calls throws NotImplementedException straight away in the caller, before the time
 * or target is looked at and before anything is scheduled.
 */
namespace Tumblewick;

public sealed partial class LogicBehaviourMgr
{
    public void DelayCheckStreakNumLogic() => throw new NotImplementedException();
    public void DelayRunRefreshButter(float time) => throw new NotImplementedException();
    public void DelayMoveFlyItem(float time) => throw new NotImplementedException();
    public void DelayAfterRebackBall(float time) => throw new NotImplementedException();
    public void DoLaserBallEffct(Vector3 targetPos) => throw new NotImplementedException();
}
