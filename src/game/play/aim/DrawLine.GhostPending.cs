/*
 * Gives DrawLine a set of public ghost and tail-ball calls, each with a body that is one throw of
 * NotImplementedException. None of them reads or changes state, so a call has no effect besides
 * the exception, and those typed float, bool or Vector3 hand back no value. No order is needed
 * among them, and a caller that doesn't catch the exception stops there.
 */
namespace Tumblewick;

public sealed partial class DrawLine
{
    public void DoMoveTailBall() => throw new NotImplementedException();

    public void UpdateGhostPos(bool limitSpeed) => throw new NotImplementedException();

    public void ClearGhostHitBottomBall() => throw new NotImplementedException();

    public void RefreshTailBallLastPos(bool putCenter) => throw new NotImplementedException();

    public void MoveTailTestBallLastPos((int Row, int Col) lastPos) => throw new NotImplementedException();

    public bool IsGhostMoving() => throw new NotImplementedException();

    public void CheckCanGoastGuide() => throw new NotImplementedException();

    public float PlayGhostAnim(string aniName, int startIdx, bool isLoop) => throw new NotImplementedException();

    public float PlayBigGhostAnim(string aniName, int startIdx, bool isLoop) => throw new NotImplementedException();

    public void ShowPig(bool isshow) => throw new NotImplementedException();

    public Vector3 GetPigPosition() => throw new NotImplementedException();

    public void ShowBigGhost(bool isshow) => throw new NotImplementedException();

    public void MoveBigGhost(float xPos, bool isImdia) => throw new NotImplementedException();

    public void PlayGhostWin2() => throw new NotImplementedException();
}
