/*
 * Both methods here throw NotImplementedException as soon as they are called, whatever the
 * arguments.
 */
namespace Tumblewick;

public sealed partial class MenuPlayUpObj
{
    public void ShowUseStartItemTip(BoostType boostType, Vector3 startItemPos, float hideTipTime) => throw new NotImplementedException();

    public void HideUseStartItemTip() => throw new NotImplementedException();
}
