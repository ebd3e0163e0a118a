/*
 * Each of the three star-landing handlers here throws NotImplementedException, so none returns
 * normally to its caller.
 */
namespace Tumblewick;

public sealed partial class AnimationCallBack
{
    public void BatStarMoveAniFinished_star1() => throw new NotImplementedException();
    public void BatStarMoveAniFinished_star2() => throw new NotImplementedException();
    public void BatStarMoveAniFinished_star3() => throw new NotImplementedException();
}
