namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required Node _recallObj;
    public required Button _recallBtn;
    public required Node _recallBtnLock;

    /// <summary>The images that are tinted with the button's state.</summary>
    public required Node _recallBtnInfo;

    // Each label sits in a parent of its own, which is shown or hidden as a whole.
    public required Label _recallPropPrice;
    public required Label _recallPropNum;
}
