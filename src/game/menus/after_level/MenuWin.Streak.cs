/*
 * Brings the streak widget into the win dialog and adds the win to it. The gold count calls
 * IsShowWinStreakObj, which shows the streak as it stood before this win and plays the entry clip;
 * WinStreakAnimaFinish then raises the count. Up to WinStreak.Slots wins a slot fills, beyond that
 * a number changes. _originStreakNum keeps the old count for the number and the flag.
 */
namespace Tumblewick;

public sealed partial class MenuWin
{
    public required StreakDisplay Streak;
    public required Animator _menuWinStreak;
    public float _delayTime = 0.55f;

    /// <summary>How much a slot fills in one physics step.</summary>
    public float _deltaRate = 0.085f;

    private Vector3 _winStreakObjPos;

    /// <summary>The streak before this win.</summary>
    private int _originStreakNum = 1;

    /// <summary>This win has been added to the streak.</summary>
    private bool _isSetWinStreak;

    /// <summary>The widget has come in: the win joins the streak.</summary>
    public void WinStreakAnimaFinish()
    {
        ShowBottomBtn();
        CountWin();
        var count = WinStreak.Count;
        if (count <= WinStreak.Slots)
        {
            Streak.LightSlots(count);
            // Slots are indexed from zero: a count of 1 fills slot 0.
            StartRoutine(StreakPro(Streak._streakProNoFull[count - 1]));
            return;
        }

        Streak.PrepareNumberChange(_originStreakNum, count);
        Streak.ShowFlag(WinStreak.FlagStage(_originStreakNum));
        // Here just the first count beyond the slots changes the gift; StreakPro does it for the
        // smaller counts.
        if (count == WinStreak.Slots + 1)
        {
            CallDelayed(Streak.PlayGiftChange, _delayTime);
        }

        StartRoutine(WinStreakNumChange());
    }

    public void PlayFlagChangeAnima()
    {
        // The clip is named after the stage being left, and plays only if this win reaches a
        // higher one.
        var stage = WinStreak.FlagStage(_originStreakNum);
        if (WinStreak.FlagStage(_originStreakNum + 1) > stage)
        {
            Streak.PlayFlagChange($"up{stage}");
        }
    }

    public void ShowNextPrincessGift() => Streak.ShowGiftAfter(WinStreak.Count);

    private void IsShowWinStreakObj()
    {
        Streak.Node.Active = WinStreak.IsOpen;
        if (!WinStreak.IsOpen)
        {
            return;
        }

        // This count is without the current win. At exactly Slots it is already shown as a number,
        // because the win about to join goes past the slots.
        var count = WinStreak.Count;
        if (count > WinStreak.Slots)
        {
            Streak.ShowGiftAfter(count);
        }
        else
        {
            Streak.ShowGiftBefore(count);
        }

        // The flag is raised when the win joins the streak.
        Streak.ShowCount(count, asNumber: count >= WinStreak.Slots, withFlag: false);
        Streak.PutBelow(_winStreakObjPos);
        _menuWinStreak.Play(StreakDisplay.EnterClip);
    }

    private void CountWin()
    {
        _isSetWinStreak = true;
        _originStreakNum = WinStreak.Count++;
    }

    private IEnumerator<Wait> StreakPro(Image slot)
    {
        slot.FillAmount = 0f;
        yield return Wait.Seconds(_delayTime);
        Streak.PlayGiftChange();
        // At 0.085 a step the slot is full after 12 steps, as 11 give only 0.935; the rate must be
        // above zero for the loop to end.
        while (slot.FillAmount < 1f)
        {
            slot.FillAmount += _deltaRate;
            yield return Wait.PhysicsStep;
        }

        Sounds.PlaySound(Sounds.liansheng03);
        Streak.ShowProgressText(WinStreak.Count);
    }

    private IEnumerator<Wait> WinStreakNumChange()
    {
        yield return Wait.Frame;
        Streak.PlayNumberChange();
        yield return Wait.Seconds(_menuWinStreak.Duration(StreakDisplay.NumberClip));
        Sounds.PlaySound(Sounds.liansheng03);
    }
}
