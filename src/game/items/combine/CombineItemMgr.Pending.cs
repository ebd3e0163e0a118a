/*
 * Throws NotImplementedException from each method here on any call, before balls or merge state
 * change.
 */
namespace Tumblewick;

public sealed partial class CombineItemMgr
{
    /// <summary>
    /// Takes null because callers pass a slot's Busy directly, and a slot may be empty. Qualifying
    /// calls this for all three launcher slots, so an exception here reaches everything that reads
    /// it.
    /// </summary>
    public bool CheckBallIsCanCombine(Ball? checkBall) => throw new NotImplementedException();

    public bool CheckShotBallIsCanCombine() => throw new NotImplementedException();

    public void SetHandBallToCombineType(CombineItemType type, Ball? setBall) => throw new NotImplementedException();

    public void HideCombineProgressEff() => throw new NotImplementedException();

    public void DoEffWithBall(Ball ball, CombineItemType type) => throw new NotImplementedException();

    public bool TowBallIsCanCombineItem(Ball upBall, Ball shotBall) => throw new NotImplementedException();

    public void CombineItemToUpBall(Ball upBall, Ball shotBall) => throw new NotImplementedException();
}
