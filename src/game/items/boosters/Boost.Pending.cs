/*
 * Declares the booster's operations, from showing and spending to refreshing its count, as methods
 * that throw NotImplementedException. Their arguments are not read, no state changes, and
 * GetActiveHierarchy gives no answer.
 */
namespace Tumblewick;

public sealed partial class Boost
{
    public void ShowBoost(bool touchBtn) => throw new NotImplementedException();

    public void TouchStartItemBtn() => throw new NotImplementedException();

    public void SpendBoost(BoostType boostType, bool isUseFreeProp) => throw new NotImplementedException();

    public void CheckTagForBuyExtraBall(BoostType boostType) => throw new NotImplementedException();

    public void UpdatePropNum() => throw new NotImplementedException();

    public void DisableCheck() => throw new NotImplementedException();

    public void ShowFreeIcon(bool isShowChild) => throw new NotImplementedException();

    public bool GetActiveHierarchy() => throw new NotImplementedException();
}
