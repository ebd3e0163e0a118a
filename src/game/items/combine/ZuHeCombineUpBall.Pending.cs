/*
 * Each of these three methods throws NotImplementedException, so a call never returns normally.
 */
namespace Tumblewick;

public sealed partial class ZuHeCombineUpBall
{
    public void PlayZuHeQiuEff() => throw new NotImplementedException();

    public void PlayCombineItemEff() => throw new NotImplementedException();

    public void DestroyZuHeCombine() => throw new NotImplementedException();
}
