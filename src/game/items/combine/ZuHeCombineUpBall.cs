namespace Tumblewick;

/// <summary>Takes the three events of a board merge's clip, in this order. It sits on a child of the effect.</summary>
public sealed class ZuHeCombineUpBall : Component
{
    public void PlayZuHeQiuEff() => CombineItemMgr.Instance.PlayZuHeQiuEff();

    public void PlayCombineItemEff()
    {
        CombineItemMgr.Instance.DestroyShotBall();
        GameBattleMgr.G_CurRndIgnorePigTips = false;
    }

    public void DestroyZuHeCombine() => Node.Parent?.Destroy();
}
