/*
 * Lays out the start items for the panel's two forms and shows a tip above an item that is still
 * locked. Arrange calls ArrangeStartItems on each opening, and RunGuides asks for the unlock tip
 * later, once the dialog has come in. The tip hides itself through a delayed call.
 */
namespace Tumblewick;

public sealed partial class MenuPlayUpObj
{
    private const float TipRise = 120f;
    private const float NewItemTipSeconds = 2f;

    public required Node StartItemArea;
    public required Node StartItemRow;
    public required Node StartItemBackground;
    public required Node StartItemTitleText;
    public required Node StartItemTitleImage;

    /// <summary>Never offered.</summary>
    public required Boost _startItem1;

    public required Boost _startItem2;
    public required Boost _startItem3;
    public required Boost _startItem4;

    /// <summary>The plates of the start items, each with its sprites for the panel with the multiplier and without.</summary>
    public required (Image Plate, Sprite[] Looks)[] StartItemPlates;

    /// <summary>Its parent is the tip's bubble.</summary>
    public required Label TipText;

    private Node Tip => TipText.Node.Parent!;

    /// <summary>
    /// ButtonOf searches only these, so asking it for a kind that none of them has throws.
    /// </summary>
    private Boost[] OfferedItems => [_startItem2, _startItem3, _startItem4];

    /// <summary>Tells, on one level, when the first start item will unlock.</summary>
    public void ShowCanUseStartItemTip()
    {
        var config = GameParasConfig.Instance;
        // The level must also be the newest unlocked, so replaying it later shows no tip.
        if (_currentLevel == config.NoviceGuide_StartItemCanUseTipLevel && _currentLevel == GameMgr.Instance.GetMaxUnLockLevel())
        {
            var kind = StartItem.IntroducedOn(config.NoviceGuide_MinStartItemLevel)?.Kind ?? BoostType.RandomAdd3Sprite;
            ShowUseStartItemTip(kind, ButtonOf(kind).Node.Position, NewItemTipSeconds);
        }
    }

    public void ShowUseStartItemTip(BoostType boostType, Vector3 startItemPos, float hideTipTime)
    {
        // A kind that is not in the list leaves the tip's former text in place.
        if (Array.Find(StartItem.All, item => item.Kind == boostType) is { } locked)
        {
            TipText.Text = "Available In Level " + locked.GuideLevel;
        }

        Tip.LocalPosition = StartItemArea.ToLocal(startItemPos).Raised(TipRise);
        Tip.Active = true;
        // Without this, the hide left over from an earlier tip would cut the new one short.
        CancelDelayed(HideUseStartItemTip);
        CallDelayed(HideUseStartItemTip, hideTipTime);
    }

    public void HideUseStartItemTip() => Tip.Active = false;

    internal Boost ButtonOf(BoostType kind) => OfferedItems.First(button => button.boostType == kind);

    private void ArrangeStartItems(Layout layout)
    {
        StartItemBackground.Active = StartItemTitleText.Active = layout == Short;
        StartItemTitleImage.Active = layout == Tall;
        // Half the inset moves the row 118 to the right in the tall form, leaving room at the
        // left; the short form uses 0.
        StartItemRow.LocalPosition = StartItemRow.LocalPosition.WithX(layout.ItemInset / 2f);
        foreach (var (plate, looks) in StartItemPlates)
        {
            // Look is 0 for the tall form and 1 for the short, so each pair must keep that order.
            plate.ShowAtNativeSize(looks[layout.Look]);
        }

        // The parent is switched, not the button, so whatever else hangs under it goes too.
        _startItem1.Node.Parent!.Active = false;
        foreach (var button in OfferedItems)
        {
            button.Node.Parent!.Active = true;
        }
    }
}
