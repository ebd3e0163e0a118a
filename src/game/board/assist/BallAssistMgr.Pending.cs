/*
 * Answers each call here by throwing NotImplementedException at once. No argument is read and no
 * state of the manager, the board or the balls changes before the throw. A caller gets no result,
 * so whatever follows the call is skipped unless the exception is caught.
 */
namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    public void OnStartNewBatGame() => throw new NotImplementedException();

    public void OnGameRoundEnd() => throw new NotImplementedException();

    public void OnRebackfinished() => throw new NotImplementedException();

    public void OnRebackfinishedAfterHalfSecond() => throw new NotImplementedException();

    public void OnAfterStartBall(Ball shotingBall) => throw new NotImplementedException();

    public void RecordLastPlayerOperTime() => throw new NotImplementedException();

    public void RemoveSubLifeObj(Ball obj) => throw new NotImplementedException();

    public void RemoveLockAreaObj(Ball target) => throw new NotImplementedException();

    public List<Ball> GetNeighbortButterBall(Ball target, LikeButterBall butterBallType) => throw new NotImplementedException();

    public void AddBossOutInfo(int outIndex, int row, int col) => throw new NotImplementedException();

    public void AddPath(string pathStr, int row, int col) => throw new NotImplementedException();

    /// <summary>
    /// The compiler accepts shotDir unassigned because this body never returns normally; a body
    /// that returns must set it first.
    /// </summary>
    public List<Square> GetXClearSquares(Square square, ShotPosDir[] posDirArr, float len, out List<RocketDirInfo> shotDir, int shotWidth, bool includeUpDown) => throw new NotImplementedException();
}
