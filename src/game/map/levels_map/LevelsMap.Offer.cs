/*
 * Decides what happens once the avatar stands at his stop. AfterGetGoldCB leaves early if the map
 * is busy or an old wheel was just spun; otherwise it takes the first that applies of the harvest
 * guide, the star box guide, a replay or OfferStop. OfferStop in turn picks one of the wheel, a
 * booster gift, a statue or the level itself, so the order of the branches is the order of
 * priority.
 */
namespace Tumblewick;

// What the map offers when the avatar has arrived.
public sealed partial class LevelsMap
{
    /// <summary>Whether a wheel behind the player's progress was just spun. Asking forgets the wheel.</summary>
    private static bool TakeLeftOldWheel()
    {
        var wheel = GameMgr.Instance.openTurnLevel;
        GameMgr.Instance.openTurnLevel = "";
        // Only a wheel below the highest level counts. With level 15 as the highest, a wheel at 12
        // gives true and one at 15 gives false; an empty name gives false.
        return wheel.Length > 0 && MapText.NumberIn(wheel) < HighestLevel;
    }

    /// <summary>Whether a level has a booster's gift waiting; if so, the shop is set up to give it.</summary>
    private static bool IsPropGuideLevel(int levelNum)
    {
        var tuning = GameParasConfig.Instance;
        (int Level, string GivenKey, BoostType Booster)[] gifts =
        [
            (tuning.NoviceGuide_BigBmob_Prop, GiftKeys.FireBall, BoostType.FireBall),
            (tuning.NoviceGuide_Larse_Prop, GiftKeys.Laser, BoostType.LarseShot),
            (tuning.NoviceGuide_MClear_Prop, GiftKeys.MClear, BoostType.MIClear),
            (tuning.NoviceGuide_RandomAdd3Sprite, GiftKeys.SpriteItem, BoostType.RandomAdd3Sprite),
            (tuning.NoviceGuide_RandomAdd6Mirror, GiftKeys.MirrorItem, BoostType.RandomAdd6Mirror),
            (tuning.NoviceGuide_RandomAdd3HelpItem, GiftKeys.HelpItem, BoostType.RandomAdd3HelpItem),
        ];

        // A gift is due while its stored key is still 0. If two gifts are set to the same level,
        // the one listed first wins, and the other comes up only once the first key is set.
        var due = Array.FindIndex(gifts, gift => gift.Level == levelNum && Prefs.GetInt(gift.GivenKey) == 0);
        if (due >= 0)
        {
            BoostShop.ShowBoostType = gifts[due].Booster;
            BoostShop.CurrentGuideLevel = levelNum;
        }

        return due >= 0;
    }

    private void AfterGetGoldCB(MapLevel mapLevel, int showMenuPlayLevel)
    {
        var controller = InitScript.Instance;
        var isMapBusy = IsSweepPending || MapDialogs.IsHeld || controller.IsPlayPigReadyBomb() || controller.GetMapNewPlayerGuideActive();
        // A busy map ends the test before TakeLeftOldWheel is asked, so the name of the spun wheel
        // is kept for a later call.
        if (isMapBusy || TakeLeftOldWheel())
        {
            return;
        }

        Log.Info($"End: {mapLevel.Number} , 弹框：{showMenuPlayLevel}");
        if (mapLevel.Number == GameParasConfig.Instance.NoviceGuide_HarvestTime && !InitScript.HasHarvestGuideStarted)
        {
            controller.ShowHarverstGuide();
        }
        else if (IsStartBoxAwardGuide(_currentMoveCameraLevel))
        {
            NoviceGuideForBoxAward();
        }
        else if (isClickRePlay)
        {
            // A replay goes straight to the level, past any wheel, gift or statue.
            RaiseLevelSelected(showMenuPlayLevel);
        }
        else if (isNeedShowMenuPlay)
        {
            OfferStop(mapLevel, showMenuPlayLevel);
        }

        // Reached after whichever branch ran, so that the idle placement and lock refresh wait
        // their full time again. The early return above leaves both timers as they are.
        ReSetCountTimeForHeadIcon();
        ReSetCountTimeForMapLevelState();
    }

    private void OfferStop(MapLevel stop, int level)
    {
        // Gifts and statues belong to the player's highest level only; an older level falls
        // through to the plain offer. A wheel is offered whatever its number.
        var isNewest = !stop.IsTurnTableLevel && stop.Number == HighestLevel;
        if (stop.IsTurnTableLevel)
        {
            MapDialogs.MakeWay();
            stop.OpenWheel();
        }
        else if (isNewest && IsPropGuideLevel(stop.Number))
        {
            // The test in this branch has already told the shop which booster and level to show,
            // so the shop must be opened after it.
            MapDialogs.MakeWay();
            BoostShop.IsShowBuyProp = false;
            Menus.Show(Menus.Shop);
        }
        else if (isNewest && IsCanOpenMapStatue(stop.Number))
        {
            MapDialogs.MakeWay();
            PlayMapStatueEff(stop.Number);
        }
        else
        {
            RaiseLevelSelected(level);
        }
    }
}
