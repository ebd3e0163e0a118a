/*
 * A press on a start item arrives at TouchStartItemBtn, which shows a tip, ignores the press,
 * switches the item or opens the shop, checking in that order. Switching flips the check mark,
 * copies its new value into a GameMgr flag chosen by the node's name, and then redraws the button.
 * A purchase ends in the same switching step, through the callback left with the shop. Switching
 * changes flags only; the owned count is not lowered here.
 */
namespace Tumblewick;

// A button of the play dialog that switches a start item on or off for the next level.
public sealed partial class Boost
{
    /// <summary>
    /// Both the purchase and the shop's "x 3" label read this, so the two cannot disagree.
    /// </summary>
    public const int StartItemsPerPurchase = 3;

    private const float LockedTipSeconds = 1.2f;

    private static readonly Vector3 StartItemCountPosition = new(-1.1f, 2.9f, 0f);

    private int UnlockLevel => boostType switch
    {
        BoostType.RandomAdd3Sprite => GameParasConfig.Instance.NoviceGuide_RandomAdd3Sprite,
        BoostType.RandomAdd6Mirror => GameParasConfig.Instance.NoviceGuide_RandomAdd6Mirror,
        BoostType.RandomAdd3HelpItem => GameParasConfig.Instance.NoviceGuide_RandomAdd3HelpItem,
        _ => 0,
    };

    public void TouchStartItemBtn()
    {
        var dialog = Menus.IsOpen(Menus.Play) ? GameGuiMgr.Instance.MenuPlayUi?.GetInChildren<MenuPlayUpObj>() : null;
        if (_lockIcon.Active)
        {
            dialog?.ShowUseStartItemTip(boostType, Node.Position, LockedTipSeconds);
            Log.Info("未开启道具");
            return;
        }

        dialog?.HideUseStartItemTip();
        // ActiveInHierarchy also needs the free icon itself to be shown, so a child left on under
        // a hidden icon does not block the press.
        if (_startItemFreeIcon?.Children is [{ ActiveInHierarchy: true }, ..])
        {
            return;
        }

        // An item that is on can be switched off even with a count of 0, rather than leading to
        // the shop.
        if (Count > 0 || GetActiveHierarchy())
        {
            UseStartItemProp();
        }
        else
        {
            OpenShop(OnStartItemBought);
        }
    }

    /// <summary>Gives the item for this level. With <paramref name="isShowChild"/> it cannot be switched off.</summary>
    public void ShowFreeIcon(bool isShowChild)
    {
        if (!IsStartItem || _startItemFreeIcon is null)
        {
            return;
        }

        _startItemFreeIcon.Active = true;
        _startItemFreeIcon.Children[0].Active = isShowChild;
        var game = GameMgr.Instance;
        // Or-ing leaves the flags of other kinds as they were; a RandomAdd3Sprite button can only
        // turn on the first.
        game.isUseRandomAdd3Sprite |= boostType == BoostType.RandomAdd3Sprite;
        game.isUseRandomAdd6Mirror |= boostType == BoostType.RandomAdd6Mirror;
        game.isUseRandomAdd3HelpItem |= boostType == BoostType.RandomAdd3HelpItem;
        // This must follow the icon's activation, because UpdateStartItemNum reads it to hide the
        // check mark's parent.
        UpdatePropNum();
        ShowInUse(true);
    }

    public void TouchDelTriLine() => GameMgr.Instance.isUseRandomDelTri = ToggleCheck();

    public void TouchAdd3Sprite() => GameMgr.Instance.isUseRandomAdd3Sprite = ToggleCheck();

    public void TouchAdd6Mirror() => GameMgr.Instance.isUseRandomAdd6Mirror = ToggleCheck();

    public void TouchAdd3HelpItem() => GameMgr.Instance.isUseRandomAdd3HelpItem = ToggleCheck();

    private bool ToggleCheck() => check.Active = !check.Active;

    private void OnStartItemBought(int price)
    {
        // The count goes up first, so that the save that paying makes holds both.
        PropMgr.Instance.AddPropNum(boostType, StartItemsPerPurchase);
        InitScript.Instance.SpendGems(price, true);
        UpdatePropNum();
        UseStartItemProp();
    }

    private void UseStartItemProp()
    {
        switch (Name)
        {
            case "StartItem1": TouchDelTriLine(); break;
            case "StartItem2": TouchAdd3Sprite(); break;
            case "StartItem3": TouchAdd6Mirror(); break;
            case "StartItem4": TouchAdd3HelpItem(); break;
        }

        // Adds 1 for on and takes 1 for off, so switching on and off again leaves the tally
        // unchanged.
        DataReportMgr.Instance.menuPlayUseItem += check.Active ? 1 : -1;
        SetPropUseState(check.Active);
    }

    private void SetPropUseState(bool isUse)
    {
        if (!IsStartItem)
        {
            return;
        }

        _lockIcon.Active = GameMgr.Instance.GetMaxUnLockLevel() < UnlockLevel;
        _propIcon?.Active = !_lockIcon.Active;
        if (_lockIcon.Active)
        {
            ShowBadge(boostNum, false);
            ShowBadge(BoostPrice, false);
            _propNumBg?.Active = false;
            _addIcon?.Active = false;
            return;
        }

        check.Active = isUse;
        ShowInUse(isUse);
        if (isUse)
        {
            _propNumBg?.Active = false;
            _addIcon?.Active = false;
        }
        else
        {
            (Count > 0 ? _propNumBg : _addIcon)?.Active = true;
            // OnEnable gets here without a toggle, so a flag left from before has to be cleared as
            // well.
            ClearPlayDialogFlag();
        }
    }

    private void ShowInUse(bool isUse)
    {
        _inUseBg?.Active = isUse;
        _unUseBg?.Active = !isUse;
    }

    private void ClearPlayDialogFlag()
    {
        var game = GameMgr.Instance;
        // Only the flag matching this name is and-ed with false: StartItem2 clears
        // isUseRandomAdd3Sprite and keeps the other three.
        game.isUseRandomDelTri &= Name != "StartItem1";
        game.isUseRandomAdd3Sprite &= Name != "StartItem2";
        game.isUseRandomAdd6Mirror &= Name != "StartItem3";
        game.isUseRandomAdd3HelpItem &= Name != "StartItem4";
    }

    private void UpdateStartItemNum(Label countText, bool isOwned)
    {
        var isFree = _startItemFreeIcon?.Active == true;
        // The parent must be on before SetBoostNumActive runs, since a hidden parent makes
        // GetActiveHierarchy report an item in use as off.
        check.Parent?.Active = true;
        if (isOwned || !isFree)
        {
            countText.Node.Active = isOwned;
            SetBoostNumActive(isOwned);
        }

        countText.Node.LocalPosition = StartItemCountPosition;
        check.Parent?.Active = !isFree;
    }

    /// <summary>
    /// At most one of the count badge and the plus icon is turned on, and neither while the item is
    /// in use.
    /// </summary>
    private void SetBoostNumActive(bool isHaveNum)
    {
        ShowBadge(boostNum, isHaveNum && !GetActiveHierarchy());
        _addIcon?.Active = !isHaveNum && !GetActiveHierarchy();
    }
}
