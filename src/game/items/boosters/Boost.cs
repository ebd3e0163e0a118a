namespace Tumblewick;

/// <summary>A booster button of the battle panel or, when its name starts with "StartItem", a start item of the play dialog.</summary>
public sealed partial class Boost : Component
{
    public required BoostType boostType;

    /// <summary>The in-use mark. Whether it shows is the button's state.</summary>
    public required Node check;
    public required Node _lockIcon;

    /// <summary>The owned count; its parent is the count badge.</summary>
    public Label? boostNum;

    /// <summary>The price; its parent is the price badge.</summary>
    public Label? BoostPrice;

    /// <summary>The count of free uses. Only a button that has it spends them.</summary>
    public Label? _freeUseNumText;
    public Node? _inUseBg;
    public Node? _unUseBg;
    public Node? _propNumBg;
    public Node? _propIcon;
    public Node? _addIcon;

    /// <summary>Marks a start item given for free; its first child shows while a guide holds the item.</summary>
    public Node? _startItemFreeIcon;

    private bool IsStartItem => Name.StartsWith("StartItem");

    private int Count => PropMgr.Instance.GetPropNum(boostType);

    /// <summary>Whether the in-use mark shows.</summary>
    public bool GetActiveHierarchy() => check.ActiveInHierarchy;

    public void DisableCheck()
    {
        check.Active = false;
        Ball.OnThrew -= DisableCheck;
    }

    /// <summary>Shows the free uses, or else the count, or else the price.</summary>
    public void UpdatePropNum()
    {
        if (boostNum is null)
        {
            return;
        }

        ShowBadge(boostNum, false);
        ShowBadge(BoostPrice, false);
        var freeUses = _freeUseNumText is null ? 0 : PropMgr.Instance.GetPropNum(BoostType.FreeUseProp);
        ShowBadge(_freeUseNumText, freeUses > 0);
        if (freeUses > 0)
        {
            _freeUseNumText?.Text = freeUses.ToString();
        }
        else
        {
            UpdateNum(boostNum);
        }
    }

    protected override void OnEnable()
    {
        if (IsStartItem)
        {
            _startItemFreeIcon?.Active = false;
        }

        DisableCheck();
        CheckBoost();
        UpdatePropNum();
        SetPropUseState(GetActiveHierarchy());
    }

    private static void ShowBadge(Label? text, bool isShown) => text?.Node.Parent?.Active = isShown;

    private void CheckBoost() => check.Active = boostType switch
    {
        BoostType.ExtraSwitchBallsBoost => BoostVariables.ExtraSwitchBallsBoost,
        BoostType.ColorBallBoost => BoostVariables.ColorBallBoost,
        BoostType.AimBoost => BoostVariables.AimBoost,
        _ => false,
    };

    private void UpdateNum(Label countText)
    {
        var isOwned = Count > 0;
        if (isOwned)
        {
            _addIcon?.Active = false;
            countText.Node.Active = true;
            countText.Text = Count.ToString();
        }

        if (IsStartItem)
        {
            UpdateStartItemNum(countText, isOwned);
        }
        else
        {
            ShowBadge(countText, isOwned);
            ShowBadge(BoostPrice, !isOwned);
        }
    }

    private void OpenShop(Action<int> onBought)
    {
        OfferPurchase(onBought);
        Menus.Show(Menus.Shop);
    }

    /// <summary>Leaves the shop this button's kind to sell, and what to do once it is paid for.</summary>
    private void OfferPurchase(Action<int> onBought)
    {
        BoostShop.IsShowBuyProp = true;
        BoostShop.ShowBoostType = boostType;
        BoostShop.BuySuccess = onBought;
    }
}
