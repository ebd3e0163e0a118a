/*
 * Throws NotImplementedException from each method here as soon as it is called, before an argument
 * is used or a count, ball or picture is touched. The static converters need no PropMgr object;
 * the other methods do, and UnLockProp, for one, reaches them through PropMgr.Instance.
 */
namespace Tumblewick;

public sealed partial class PropMgr
{
    public static BoostType ChangeBoxAwardToBoost(BoxAwardType boxAward) => throw new NotImplementedException();

    public static BoostType changeAwardType(string changeStr) => throw new NotImplementedException();

    public static BoxAwardType ChangeBoxAwardStr(string changeStr) => throw new NotImplementedException();

    public static BoxAwardType ChangeItemListIdToType(string changeStr) => throw new NotImplementedException();

    public int GetPropNum(BoostType boostType) => throw new NotImplementedException();

    public void AddPropNum(BoostType bType, int addPropNum) => throw new NotImplementedException();

    public void AddHarvestProp(BoostType bType, int addPropNum) => throw new NotImplementedException();

    public int GetPropPrice(BoostType bType) => throw new NotImplementedException();

    public int GetStartItemPropPrice(BoostType bType) => throw new NotImplementedException();

    public void UpdatePropNum(BoostType bType) => throw new NotImplementedException();

    public bool UseColorBallBoost(bool isByBuy) => throw new NotImplementedException();

    public void UseAddFivePropBoost() => throw new NotImplementedException();

    public void UsePreBatItemEff() => throw new NotImplementedException();

    public void ReBackColorBallBoost(int opertionNumVal) => throw new NotImplementedException();

    public void BackToNormalBall(Ball ball) => throw new NotImplementedException();

    /// <summary>
    /// The compile-time type of the argument decides between this overload and the BoxAwardType
    /// one. UnLockProp calls this one after it has set its text, so the exception leaves the new
    /// description in place and the icon as it was.
    /// </summary>
    public Sprite GetPropImg(BoostType awardType) => throw new NotImplementedException();

    public Sprite GetPropImg(BoxAwardType awardType) => throw new NotImplementedException();

    public Sprite GetPropIntroIconImg(BoostType awardType) => throw new NotImplementedException();

    public Sprite GetPropIntroTitleImg(BoostType awardType) => throw new NotImplementedException();
}
