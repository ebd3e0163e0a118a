/*
 * Openers fill the static fields and then show the dialog; OnEnable copies the kind and lays out
 * either a sale or an introduction. BuyBoost leaves payment and grant to the BuySuccess callback,
 * while GoOnBtn adds the gift itself, and both finish with Close. OnEnable also hides an open play
 * menu, and OnDisable brings it back after a delay or, if there was none and this was an
 * introduction, starts the effect on the map.
 */
namespace Tumblewick;

/// <summary>The dialog that sells a booster for gold, or hands one over as a gift.</summary>
public sealed class BoostShop : Component
{
    /// <summary>True to sell, false to introduce a gift. The opener sets this and the other statics first.</summary>
    public static bool IsShowBuyProp = true;
    public static BoostType ShowBoostType;

    /// <summary>Pays the given price and grants the booster.</summary>
    public static Action<int>? BuySuccess;
    /// <summary>
    /// After an introduction the play menu reopens for this level, and the map effect is given it
    /// too.
    /// </summary>
    public static int CurrentGuideLevel;

    public required Image icon;
    public required Image _titleImg;
    public required Label description;
    public required Label price;
    public required Label _propNum;
    public required Node _buyBtn;
    public required Node _goBtn;
    public required Animator _gemsAnima;
    public required Node _gemsObj;

    private BoostType boostType;
    private bool _isMenuPlayHadShow;
    private int _openLevel = 1;
    private string _closedOn = "";

    public void BuyBoost()
    {
        Menus.PlayButtonSound();
        // The price is asked for again rather than read from the label; gems equal to it are
        // enough, and with fewer the dialog stays open.
        var cost = PropMgr.Instance.GetPropPrice(boostType);
        if (InitScript.Gems >= cost)
        {
            BuySuccess?.Invoke(cost);
            Close();
        }
    }

    public void GoOnBtn()
    {
        // Matches only a gift with a key. RandomAdd3Sprite, for one, has a count to show but a
        // null key, so nothing is added.
        if (GiftOf(boostType) is (var count, { } storedFlag))
        {
            Prefs.SetInt(storedFlag, 1);
            PropMgr.Instance.AddPropNum(boostType, count);
        }

        // For None, the level taken from Menus.OpenLevel in OnEnable stays.
        if (boostType != BoostType.None)
        {
            _openLevel = CurrentGuideLevel;
        }

        Close();
    }

    /// <summary>Closing an introduction takes its gift too.</summary>
    public void CloseMenu()
    {
        if (IsShowBuyProp)
        {
            Close();
        }
        else
        {
            GoOnBtn();
        }
    }

    public void PlayGemsAnima() => _gemsAnima.SlideGoldIn();

    public void ShowBoostShop(BoostType _boostType, Action<int>? buyCallback)
    {
        price.Text = PropMgr.Instance.GetPropPrice(_boostType).ToString();
        price.Node.Require<FntFontAdaption>().AdaptionFnt(0);
        BuySuccess = buyCallback;
        description.Text = PropMgr.Instance.PropDesc.GetValueOrDefault(_boostType, "");
        // Start items are sold three at a time; for other kinds the count stays hidden, as
        // OnEnable left it.
        if (_boostType is BoostType.RandomDelTri or BoostType.RandomAdd3Sprite or BoostType.RandomAdd6Mirror or BoostType.RandomAdd3HelpItem)
        {
            ShowCount(Boost.StartItemsPerPurchase);
        }
    }

    public void ShowBoostIntro(BoostType _boostType)
    {
        description.Text = "Congratulations \non getting the props";
        if (GiftOf(_boostType) is var (count, _))
        {
            ShowCount(count);
        }
    }

    protected override void OnCreate()
    {
        _gemsAnima.Node.Active = false;
        _gemsObj.CoverMapGold();
    }

    protected override void OnEnable()
    {
        Menus.PlayButtonSound();
        boostType = ShowBoostType;
        icon.ShowAtNativeSize(PropMgr.Instance.GetPropIntroIconImg(boostType));
        _titleImg.ShowAtNativeSize(PropMgr.Instance.GetPropIntroTitleImg(boostType));
        // Hidden before the layout calls below, which turn it on again only for kinds with a
        // count.
        _propNum.Node.Active = false;
        _buyBtn.Active = IsShowBuyProp;
        _goBtn.Active = !IsShowBuyProp;
        description.FontSize = IsShowBuyProp ? 36 : 48;
        if (IsShowBuyProp)
        {
            ShowBoostShop(boostType, BuySuccess);
        }
        else
        {
            ShowBoostIntro(boostType);
        }

        _gemsAnima.Node.Active = false;
        _gemsAnima.Enabled = false;
        _openLevel = Menus.OpenLevel;
        // Must be asked before the Hide below; OnDisable relies on the answer to know whether it
        // has a menu to bring back.
        _isMenuPlayHadShow = Menus.IsOpen(Menus.Play);
        if (_isMenuPlayHadShow)
        {
            Menus.Hide(Menus.Play);
        }
    }

    protected override void OnDisable()
    {
        if (_isMenuPlayHadShow)
        {
            // The scene is noted now because ShowMenuPlay runs later, when another may be current.
            _closedOn = Scenes.Current;
            CallDelayed(ShowMenuPlay, MenuPlay.ReopenDelay);
        }
        else if (!IsShowBuyProp)
        {
            LevelsMap._instance.CraetePropNewEff(CurrentGuideLevel, ShowBoostType);
        }
    }

    /// <summary>The count that an introduction shows and, if it really hands that over, the key that remembers it.</summary>
    private static (int Count, string? StoredFlag)? GiftOf(BoostType kind)
    {
        var gifts = GameParasConfig.Instance;
        // A null key means the count is only shown; a null result means neither count nor gift.
        return kind switch
        {
            BoostType.FireBall => (gifts.Give_BigBomb_Prop_Num, GiftKeys.FireBall),
            BoostType.LarseShot => (gifts.Give_Larse_Prop_Num, GiftKeys.Laser),
            BoostType.MIClear => (gifts.Give_MClear_Prop_Num, GiftKeys.MClear),
            BoostType.RandomAdd3Sprite => (gifts.Give_RandomAdd3Sprite_Prop_Num, null),
            BoostType.RandomAdd6Mirror => (gifts.Give_RandomAdd6Mirror_Prop_Num, null),
            BoostType.RandomAdd3HelpItem => (gifts.Give_RandomAdd3HelpItem_Prop_Num, null),
            _ => null,
        };
    }

    private void ShowCount(int count)
    {
        _propNum.Node.Active = true;
        _propNum.Text = "x " + count;
    }

    private void Close() => Node.Require<AnimationManager>().CloseMenu();

    private void ShowMenuPlay() => MenuPlay.Reopen(_openLevel, _closedOn);
}
