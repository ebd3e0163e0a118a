/*
 * ShowBoost takes a press, and AcceptsPress decides whether it counts; the press then returns a
 * booster in use, is turned down, or reaches UseOrBuy. Uses go through SpendBoost, which asks
 * Apply for the effect and lowers a count only when Apply returns true. A purchase adds one to the
 * count and then spends it the same way. The check mark records the use, and for ball boosters it
 * goes off at the next throw.
 */
namespace Tumblewick;

// A button that uses a booster at once, buying one first if none is owned.
public sealed partial class Boost
{
    /// <param name="touchBtn">False when a lesson presses the button for the player.</param>
    public void ShowBoost(bool touchBtn)
    {
        if (!AcceptsPress(touchBtn))
        {
            return;
        }

        if (GetActiveHierarchy())
        {
            GiveBack();
        }
        else if (boostType is BoostType.LarseShot or BoostType.FireBall && Panel.IsAllBallIsPower())
        {
            Log.Info("全是道具球，无法使用");
            Panel.ShowFullPropTip();
            return;
        }
        else
        {
            UseOrBuy();
        }

        UpdatePropNum();
    }

    /// <summary>Applies a booster and, if that worked, spends it.</summary>
    public void SpendBoost(BoostType boostType, bool isUseFreeProp)
    {
        // The mark is tested first, so a booster in use is not applied twice; when Apply fails,
        // neither mark nor count changes.
        if (!GetActiveHierarchy() && Apply(boostType))
        {
            check.Active = true;
            BoostPrice?.Node.Get<Counter>()?.StaticRefreshText();
            PropMgr.Instance.AddPropNum(isUseFreeProp ? BoostType.FreeUseProp : boostType, -1);
        }
    }

    /// <summary>Counts a purchase, which raises the next price in this level.</summary>
    public void CheckTagForBuyExtraBall(BoostType boostType)
    {
        switch (boostType)
        {
            case BoostType.FireBall:
                GameMgr.Instance.tagForBuyExtraBall = true;
                Panel.UseFireBallPropNum++;
                break;
            case BoostType.LarseShot:
                Panel.UseLarserBallPropNum++;
                break;
            case BoostType.MIClear:
                Panel.UseMClearBallPropNum++;
                break;
        }
    }

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }

    /// <summary>
    /// Accepting a press has side effects: past the first three tests it clears the purchase tag
    /// and sets the check image, even if the press is then refused.
    /// </summary>
    private bool AcceptsPress(bool touchBtn)
    {
        // A purchase is an operation of its own, and an undo that is under way would take it back in place of the one it began on.
        if (!GameBattleMgr.G_LoadGameAniFinished || Controller is { isGetStreakAward: true } or { IsInReSet: true })
        {
            return false;
        }

        if (_lockIcon.ActiveInHierarchy)
        {
            return Refuse("未开启道具");
        }

        if (touchBtn && Controller.Exists() && !Controller.CatapultSlot.Busy.Exists())
        {
            return false;
        }

        GameMgr.Instance.tagForBuyExtraBall = false;
        check.Get<Image>()?.Enabled = !Menus.IsInLevel;
        if (Controller.Exists() && GetActiveHierarchy())
        {
            return Refuse("道具已开启");
        }

        // Refuse runs only when the other three are false, so its log line appears just for a
        // level that does not yet allow boosters.
        return !Controller.Exists() || !Menus.IsInLevel || Controller.isCanUseBoost || Refuse("展示目标中");
    }

    /// <summary>
    /// AcceptsPress turns down a booster in use while a controller exists, so this is reached only
    /// without one.
    /// </summary>
    private void GiveBack()
    {
        if (Scenes.Find("CanvasMenu/MenuPlay") is not null)
        {
            check.Active = false;
            PropMgr.Instance.AddPropNum(boostType, 1);
        }
    }

    private void UseOrBuy()
    {
        // Free uses go before the owned count: on a button with their label, 2 free uses and 3
        // owned become 1 and 3.
        var hasFreeUse = _freeUseNumText is not null && PropMgr.Instance.GetPropNum(BoostType.FreeUseProp) > 0;
        if (hasFreeUse || Count > 0)
        {
            SpendBoost(boostType, hasFreeUse);
            return;
        }

        // In a level the purchase is made at once, without the shop.
        OfferPurchase(OnBoosterBought);
        if (!Menus.IsInLevel)
        {
            Menus.Show(Menus.Shop);
        }
        else if (PropMgr.Instance.GetPropPrice(boostType) is var price && InitScript.Gems >= price)
        {
            // Gems equal to the price are enough; with fewer, the press ends here without a
            // purchase and without the shop.
            OnBoosterBought(price);
            DataReportMgr.Instance.LogGameUseItemEvent(boostType.ToString());
        }
    }

    private void OnBoosterBought(int price)
    {
        CheckTagForBuyExtraBall(boostType);
        InitScript.Instance.SpendGems(price, true);
        PropMgr.Instance.AddPropNum(boostType, 1);
        // The count goes from 0 to 1 and back to 0; if the booster cannot be applied, the bought
        // one stays owned.
        SpendBoost(boostType, isUseFreeProp: false);
        UpdatePropNum();
    }

    private bool Apply(BoostType kind)
    {
        switch (kind)
        {
            case BoostType.ExtraSwitchBallsBoost:
                BoostVariables.ExtraSwitchBallsBoost = true;
                break;
            case BoostType.AimBoost:
                BoostVariables.AimBoost = true;
                break;
            case BoostType.AddFiveBall:
                PropMgr.Instance.UseAddFivePropBoost();
                break;
            case BoostType.ColorBallBoost:
                return LoadRainbow();
            case BoostType.FireBall:
                return LoadPower(Powerups.FIRE, "使用炸弹球出错");
            case BoostType.LarseShot:
                return LoadPower(Powerups.LARSER, "使用竖消出错");
            case BoostType.XClear:
                return LoadPower(Powerups.XCLEAR, "使用X消出错");
            case BoostType.MIClear:
                return LoadPower(Powerups.MICLEAR, "使用米消出错");
        }

        return true;
    }

    private bool LoadRainbow()
    {
        var isLoaded = PropMgr.Instance.UseColorBallBoost(isByBuy: true);
        if (isLoaded)
        {
            UncheckAtNextShot();
        }

        return isLoaded;
    }

    private bool LoadPower(Powerups power, string warning)
    {
        // Without a controller there is no ball to change, yet true makes SpendBoost mark and
        // spend the booster.
        if (!Controller.Exists())
        {
            return true;
        }

        if (!Controller.SetShotBallPower(power, isByBuyGet: true))
        {
            Log.Warn(warning);
            return false;
        }

        UncheckAtNextShot();
        Battle.OnGameUseItemAddNewBall();
        return true;
    }

    private void UncheckAtNextShot()
    {
        // DisableCheck removes itself from the event, so the subscription lasts for one throw or
        // until the button is enabled again.
        Ball.OnThrew += DisableCheck;
    }
}
