/*
 * Declares the entry points for the hover, the send-off and the strike of the sprite; each throws
 * NotImplementedException when called, before it touches state, so a caller gets neither a result
 * nor a flight.
 */
namespace Tumblewick;

public sealed partial class FlySpriteAnim
{
    public void InitFlySpriteBall(int row, int col) => throw new NotImplementedException();

    public void PlayFlyAnimation() => throw new NotImplementedException();

    public void EndOfFlyAnimation() => throw new NotImplementedException();

    public void SetMoveInfo(Node findClearBall, bool isLocalPos, Vector3 targetPos) => throw new NotImplementedException();

    public void ReadyForSpriteMove() => throw new NotImplementedException();

    public void EndOfAnimation() => throw new NotImplementedException();
}
