/*
 * Runs the bottom bar with its three boosters and the undo button. A BottomButton ties together a
 * button's node, lock, info node, stored flag and tutorial level, and the methods here reach its
 * Boost through it to redraw counts or clear marks. ResetBottomButtons prepares the bar for a
 * level: it zeroes the use counters, shows the bar if any button is offered, and then refreshes
 * the locks. The tip about a full launcher is separate and hides itself after a second.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float FullPropTipSeconds = 1f;

    // Each booster button carries a Boost, a lock until its lesson, and its count or price after it.
    public required Node fireBallPropObj;
    public required Node _fireBallBtnLock;
    public required Node _fireBallBtnInfo;
    public required Node _larsePropObj;
    public required Node _larseBtnLock;
    public required Node _larseBtnInfo;
    public required Node _mClearPropObj;
    public required Node _mClearBtnLock;
    public required Node _mClearBtnInfo;

    public required Node _bottomBg;
    public required Node _fullPropTip;

    /// <summary>
    /// Built anew at each read, so a value kept in the BottomButton itself would be lost; lasting
    /// state belongs in the nodes, the Boost or the stored flags.
    /// </summary>
    private BottomButton FireBallButton => new(fireBallPropObj, _fireBallBtnLock, _fireBallBtnInfo, GuideKeys.FireBall, Tuning.NoviceGuide_BigBmob_Prop);

    private BottomButton LaserButton => new(_larsePropObj, _larseBtnLock, _larseBtnInfo, GuideKeys.Laser, Tuning.NoviceGuide_Larse_Prop);

    private BottomButton MClearButton => new(_mClearPropObj, _mClearBtnLock, _mClearBtnInfo, GuideKeys.MClear, Tuning.NoviceGuide_MClear_Prop);

    private BottomButton UndoButton => new(_recallObj, _recallBtnLock, _recallBtnInfo, GuideKeys.Undo, Tuning.NoviceGuide_ReCall);

    private BottomButton[] BottomButtons => [FireBallButton, LaserButton, MClearButton, UndoButton];

    /// <summary>Redraws the count on the button of a booster kind.</summary>
    public void UpdateBtmPropNum(BoostType bType)
    {
        // Undo is redrawn by a method of its own, and a kind without a button here is ignored.
        switch (bType)
        {
            case BoostType.FireBall:
                FireBallButton.Boost.UpdatePropNum();
                break;
            case BoostType.LarseShot:
                LaserButton.Boost.UpdatePropNum();
                break;
            case BoostType.MIClear:
                MClearButton.Boost.UpdatePropNum();
                break;
            case BoostType.ReCallProp:
                UpdateReCallPropInfo();
                break;
        }
    }

    /// <summary>Clears the "in use" mark of the fire or laser button, and optionally gives its booster back.</summary>
    public void DisableBtmPropCheck(Powerups power, bool isAddPropNum)
    {
        if (power is not (Powerups.FIRE or Powerups.LARSER))
        {
            return;
        }

        // The guard above leaves only two powers, so whatever is not fire is the laser.
        var boost = (power == Powerups.FIRE ? FireBallButton : LaserButton).Boost;
        if (isAddPropNum)
        {
            // The booster goes back under the kind that the button's Boost names, not one derived
            // from the power.
            PropMgr.Instance.AddPropNum(boost.boostType, 1);
        }

        boost.DisableCheck();
    }

    /// <summary>Tells the player that the launcher has no room for another power.</summary>
    public void ShowFullPropTip()
    {
        // A call while the tip is up neither extends it nor starts a second timer, which could cut
        // a later tip short.
        if (!FullPropTipIsActive())
        {
            _fullPropTip.Active = true;
            CallDelayed(HideFullPropTip, FullPropTipSeconds);
        }
    }

    public bool FullPropTipIsActive() => _fullPropTip.ActiveInHierarchy;

    private void HideFullPropTip() => _fullPropTip.Active = false;

    private void ResetBottomButtons()
    {
        // A tip still up from before must not be carried into the new level.
        HideFullPropTip();
        UseAddFivePropNum = 0;
        UseFireBallPropNum = 0;
        UseLarserBallPropNum = 0;
        UseMClearBallPropNum = 0;
        _isCanShowReCallBtn = UndoButton.IsOfferedOn(CurrentLevel);
        // One offered button is enough to show all four; those not yet offered are told apart by
        // their locks.
        if (BottomButtons.Any(button => button.IsOfferedOn(CurrentLevel)))
        {
            ShowAllBtmObj();
        }

        // Runs for all the buttons, whether or not the bar was shown just now.
        foreach (var button in BottomButtons)
        {
            button.RefreshLock();
        }
    }

    /// <summary>
    /// Only ever switches nodes on; a bar that is already visible stays so when no button is
    /// offered.
    /// </summary>
    private void ShowAllBtmObj()
    {
        _bottomBg.Active = true;
        foreach (var button in BottomButtons)
        {
            button.Node.Active = true;
        }
    }
}
