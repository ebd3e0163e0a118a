/*
 * Pays out what the wheel landed on and closes the view. AwardPrize stores the prize, schedules
 * DelayHideView, then records the stop as drawn, shows the prize and grants it, in that order.
 * Gold refreshes the map as soon as it is granted, while a harvest boost waits until the view is
 * hidden. _getLotteryAward carries the prize between these steps, and _isNeedUpdateMap, set in
 * MarkDrawn, tells RefreshMap which refresh to run.
 */
namespace Tumblewick;

public sealed partial class LotteryView
{
    private const int MiddleGoldPrize = 1500;
    private const int LargeGoldPrize = 3000;
    private const float PrizeStartScale = 0.5f;
    private const float PrizeGrowSeconds = 0.2f;

    public required Node _lotteryGlow;
    public required Node _awardObj;

    /// <summary>Has the label "txt1" and the image "Icon".</summary>
    public required Node _awardGoldObj;

    /// <summary>From the smallest heap to the largest.</summary>
    public required Sprite[] _goldAwardIcon;

    /// <summary>The seconds from the prize to the closing of the view.</summary>
    public float _hideLotteryView = 0.8f;

    private BoxAwardStruck _getLotteryAward;
    /// <summary>
    /// True when the drawn stop belongs to the highest unlocked level, which makes RefreshMap reset
    /// the map's info instead of updating its levels.
    /// </summary>
    private bool _isNeedUpdateMap;

    /// <summary>The view has borrowed the map's picture of a harvest boost.</summary>
    private bool _isNeedChangeParent;

    private static LevelsMap Map => LevelsMap._instance;

    public void DelayHideView()
    {
        if (_isNeedChangeParent)
        {
            InitScript.Instance.ChangeHarvestTimeAwardParent();
        }

        Menus.Hide(Menus.Lottery);
        if (IsHarvestBoost(_getLotteryAward.AwardType))
        {
            RefreshMap();
        }
    }

    private void AwardPrize(BoxAwardStruck award)
    {
        Sounds.PlaySound(Sounds.zhuanpanjiangli);
        _getLotteryAward = award;
        // Scheduled before the stop's name is checked, so the view closes even when the name is
        // empty and nothing is granted.
        CallDelayed(DelayHideView, _hideLotteryView);
        if (GameMgr.Instance.openTurnLevel is { Length: > 0 } stop)
        {
            MarkDrawn(stop);
            ShowPrize();
            GrantPrize();
        }
        else
        {
            Log.Error("转盘名字为空");
        }

        Log.Info($"转盘奖励: {award.AwardType} ,award:{award.AwardNum}");
        Map.isClickRePlay = false;
    }

    private void MarkDrawn(string stop)
    {
        DataReportMgr.Instance.LogLotteryStep(LotteryStep.GetLotteryReward);
        Prefs.SetInt(stop, 1);
        Map.UpdateTurnTable(stop);
        Map.isLastOpenTurnTable = true;
        // The level is read from the digits in the stop's name: a 1 followed by a 2 gives 12. A
        // name without digits fails to parse and leaves the flag false.
        _isNeedUpdateMap = int.TryParse([.. stop.Where(char.IsAsciiDigit)], out var level) && level == GameMgr.Instance.GetMaxUnLockLevel();
    }

    private void ShowPrize()
    {
        _lotteryGlow.Rotated(0f).Active = true;
        Mascot.Play("expect_Finish");
        _awardGoldObj.Active = _getLotteryAward.AwardType == BoxAwardType.Gold;
        if (_awardGoldObj.Active)
        {
            _awardGoldObj["txt1"].Require<Label>().Text = TextOf(_getLotteryAward)!;
            // 1499 shows heap 0, 1500 and 3000 show heap 1, and 3001 shows heap 2.
            _awardGoldObj["Icon"].Require<Image>().ShowAtNativeSize(_goldAwardIcon[_getLotteryAward.AwardNum switch
            {
                > LargeGoldPrize => 2,
                >= MiddleGoldPrize => 1,
                _ => 0,
            }]);
            Tween.Scale(_awardGoldObj.Scaled(PrizeStartScale), 1f, PrizeGrowSeconds, Ease.Linear);
        }
    }

    private void GrantPrize()
    {
        var (type, amount) = _getLotteryAward;
        GameMgr.Instance.GetAwardCB(_getLotteryAward);
        if (type == BoxAwardType.Gold)
        {
            // The gold is stored already; the map's count-up only shows it arriving.
            InitScript.GemsNotYetShown = GameBattleMgr.lastGameWinGoldNum = amount;
            RefreshMap();
        }
        else if (IsHarvestBoost(type))
        {
            // DelayHideView reads this flag to hand the borrowed picture back before the menu is
            // hidden.
            _isNeedChangeParent = true;
            InitScript.Instance.HarvestTimeAwardShow(type, _awardObj);
        }

        GameBattleMgr.isLastGameWin = true;
        GameBattleMgr.lotteryAward = type;
    }

    private void RefreshMap()
    {
        if (_isNeedUpdateMap)
        {
            Map.ResetMapInfo();
            return;
        }

        Map.UpdateMapLevels();
        GameEvent.Instance.CoroutineForCharacter();
    }
}
