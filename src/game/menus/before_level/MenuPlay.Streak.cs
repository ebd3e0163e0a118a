/*
 * Brings the widget in with the running streak, then acts when WinStreakAnimaFinish reports it in
 * place. On the map that may start the guide; within a level it plays the loss. The loss is drawn
 * from _originStreakNum, because WinStreak.Count is already 0 by then.
 */
namespace Tumblewick;

// The win-streak widget shows the running streak on the map, and its loss in the try-again form.
public sealed partial class MenuPlay
{
    private const float NumberChangeDelay = 0.3f;
    private const float DrainDelay = 0.35f;
    private const float DrainPerStep = 0.028f;

    public required StreakDisplay _winStreakObj;
    public required Animator _menuStreak;
    public required Node BackDishSparkles;
    public required Node FrontDishSparkles;
    public float _delayTime = 0.55f;

    private Vector3 _winStreakOriginPos;
    private int _originStreakNum = 1;
    private int _flagState = 1;

    /// <summary>The widget has come in.</summary>
    public void WinStreakAnimaFinish()
    {
        if (Menus.IsInLevel)
        {
            ShowStreakLoss();
        }
        else if (IsStreakGuideDue)
        {
            ShowStreakGuide();
        }
    }

    /// <summary>
    /// The clip's number is the flag stage that BringInStreak worked out from the streak at entry.
    /// </summary>
    public void PlayFlagChangeAnima() => _winStreakObj.PlayFlagChange($"shixiao{_flagState}");

    public void ShowNextPrincessGift() => _winStreakObj.ShowGiftAfter(WinStreak.Count);

    private void ResetStreak()
    {
        _winStreakObj.Node.Active = _winStreakObj.GiftBefore.Node.Active = false;
        _winStreakObj.PutBelow(_winStreakOriginPos);
        var looks = GameShaderMgr.Instance;
        _winStreakObj._xValTextAfter.Material = (_isTryAgain ? looks.grayFntShader : looks.bmFontNormal).Copy();
    }

    private void BringInStreak()
    {
        _winStreakObj.Node.Active = WinStreak.IsOpen;
        if (!WinStreak.IsOpen)
        {
            return;
        }

        // The guide needs a streak to show, so the stored count becomes 1 before it is copied
        // below.
        if (IsStreakGuideDue)
        {
            WinStreak.Count = 1;
        }

        _originStreakNum = WinStreak.Count;
        _flagState = WinStreak.FlagStage(_originStreakNum);
        BackDishSparkles.Active = _originStreakNum > 0;
        _winStreakObj.ShowGiftAfter(_originStreakNum);
        _winStreakObj.ShowCount(_originStreakNum, asNumber: _originStreakNum > WinStreak.Slots);
        _winStreakObj.PutBelow(_winStreakOriginPos);
        _menuStreak.Play(StreakDisplay.EnterClip);
    }

    private void ShowStreakLoss()
    {
        // Cleared before the animations, so leaving halfway does not save the streak, and
        // PlayDishAnima picks the gift for a count of 0.
        WinStreak.Count = 0;
        // A streak longer than the slots was shown as a number, so the number changes. One that
        // just fills them still drains slot by slot, and a streak of 0 plays nothing.
        if (_originStreakNum > WinStreak.Slots)
        {
            CallDelayed(PlayDishAnima, _delayTime);
            StartRoutine(WinStreakNumChange());
        }
        else if (_originStreakNum > 0)
        {
            StartRoutine(StreakPro());
        }
    }

    private void PlayDishAnima()
    {
        BackDishSparkles.Active = false;
        ShowNextPrincessGift();
        _winStreakObj.PlayGiftChange();
    }

    private IEnumerator<Wait> WinStreakNumChange()
    {
        // With the default delay this is 0.55 + 0.3 = 0.85 seconds, so the number changes after
        // the dish does.
        yield return Wait.Seconds(_delayTime + NumberChangeDelay);
        _winStreakObj.PlayNumberChange();
        Sounds.PlaySound(Sounds.liansheng03);
    }

    /// <summary>Empties the lit slots, from the last to the first.</summary>
    private IEnumerator<Wait> StreakPro()
    {
        yield return Wait.Seconds(DrainDelay);
        PlayDishAnima();
        // Take comes before Reverse so that only lit slots are drained: a streak of 3 empties
        // slots 2, 1 and 0.
        foreach (var slot in _winStreakObj._streakProNoFull.Take(_originStreakNum).Reverse())
        {
            while (slot.FillAmount > 0f)
            {
                // A slot filled to 1 takes 36 physics steps, as 35 steps remove only 0.98.
                slot.FillAmount -= DrainPerStep;
                yield return Wait.PhysicsStep;
            }
        }

        _winStreakObj.ShowProgressText(0);
    }
}
