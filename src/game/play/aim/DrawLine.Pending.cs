/*
 * Gives DrawLine public calls for the touch lock, the aim line, the hit and bounce angles and the
 * laser preview, each with a body that only throws NotImplementedException. Arguments such as the
 * lock level go unread and no field is touched, so control comes back to the caller as an
 * exception and never as a value.
 */
namespace Tumblewick;

public sealed partial class DrawLine
{
    public void SetLockTouch(bool value, GameTouchLockLevel lockLv) => throw new NotImplementedException();

    public bool GetLockValue() => throw new NotImplementedException();

    public GameTouchLockLevel GetLockLv() => throw new NotImplementedException();

    public Vector2 GetCurTouchPos() => throw new NotImplementedException();

    public void SetLineShowed(bool isShow) => throw new NotImplementedException();

    public void HideLine() => throw new NotImplementedException();

    public void SetHitPointAngle(Node ball, Vector2 hitPos) => throw new NotImplementedException();

    public void SetBounceAngle(Node ball, Vector2 bouncePos) => throw new NotImplementedException();

    public void ClearSecondHitTarget() => throw new NotImplementedException();

    public void EnableCameraSquare(bool isEnable) => throw new NotImplementedException();

    public void RestoreBallHl_Laser() => throw new NotImplementedException();

    public void RebackBallPreShotEff() => throw new NotImplementedException();

    public bool IsMoveToTargetSquare(int squareName) => throw new NotImplementedException();
}
