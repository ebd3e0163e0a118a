/*
 * Throws NotImplementedException from each member declared here, whatever the obstacleState, and
 * leaves both balls of a jump untouched.
 */
namespace Tumblewick;

public sealed partial class HairBallObstacle
{
    public void InitObstacleState(int obstacleState) => throw new NotImplementedException();

    public void PlayMoveAnima(Ball findBall, Ball originBall) => throw new NotImplementedException();

    public void MoveAnimaEnd() => throw new NotImplementedException();
}
