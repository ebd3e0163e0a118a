/*
 * Throws NotImplementedException from each member declared here before any ball or cell is
 * touched, so a caller gets neither a list nor a change.
 */
namespace Tumblewick;

public sealed partial class Square
{
    public void SyncBallPos() => throw new NotImplementedException();

    public List<Ball> GetNeighbortBall(bool isRemoveSelf) => throw new NotImplementedException();

    public void CreateBoxCatapultBall() => throw new NotImplementedException();

    public void OnGameUpdate() => throw new NotImplementedException();

    public void BounceFrom(Square box) => throw new NotImplementedException();
}
