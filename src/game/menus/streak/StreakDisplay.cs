namespace Tumblewick;

/// <summary>The parts of the win-streak widget, which the play and win dialogs each drive in their own way.</summary>
public sealed class StreakDisplay : Component
{
    public const string EnterClip = "WinStreakObj";
    public const string NumberClip = "winningStreak_01";
    public const string GiftClip = "winningStreak_02";

    private const float EntryDrop = 300f;

    // The number and the gift may change at the same time.
    private const int NumberLayer = 1;
    private const int GiftLayer = 2;

    private static readonly Color ProgressColor = Color.Hex("#e9ffad");

    public required Node _progressObj;
    public required Image[] _streakProNoFull;
    public required Label _streakProText;
    public required Node _moreThreeStreak;
    public required Label _xValTextBefore;

    /// <summary>Its parent is hidden until the number changes.</summary>
    public required Label _xValTextAfter;

    public required Image GiftBefore;
    public required Image GiftAfter;
    public required Sprite[] _princessDishImgAry;
    public required Image Flag;
    public required Sprite[] _princessFlagImgAry;
    public required Rig FlagChange;

    /// <summary>Readies the widget to come up to its place.</summary>
    public void PutBelow(Vector3 place) => Node.LocalPosition = place.Raised(-EntryDrop);

    /// <summary>Shows a streak as a number, with its flag unless the flag is left as it is, or as lit slots.</summary>
    public void ShowCount(int count, bool asNumber, bool withFlag = true)
    {
        _moreThreeStreak.Active = asNumber;
        _progressObj.Active = !asNumber;
        if (asNumber)
        {
            PrepareNumberChange(count, count);
            if (withFlag)
            {
                ShowFlag(WinStreak.FlagStage(count));
            }
        }
        else
        {
            LightSlots(count);
            ShowProgressText(count);
        }
    }

    public void LightSlots(int count)
    {
        for (var i = 0; i < _streakProNoFull.Length; i++)
        {
            _streakProNoFull[i].Node.Active = i < count;
            _streakProNoFull[i].FillAmount = 1f;
        }
    }

    public void ShowProgressText(int count)
    {
        _streakProText.Text = $"{count}/{WinStreak.Slots}";
        _streakProText.TextColor = ProgressColor;
    }

    public void PrepareNumberChange(int before, int after)
    {
        _xValTextBefore.Text = $"x{before}";
        _xValTextBefore.Color = Color.White;
        _xValTextAfter.Text = $"x{after}";
        _xValTextAfter.Node.Parent!.Active = false;
    }

    public void PlayNumberChange() => Node.Require<Animator>().Play(NumberClip, NumberLayer);

    public void ShowGiftBefore(int count) => ShowGift(GiftBefore, count);

    public void ShowGiftAfter(int count) => ShowGift(GiftAfter, count);

    public void PlayGiftChange()
    {
        if (Node.ActiveInHierarchy)
        {
            Node.Require<Animator>().Play(GiftClip, GiftLayer);
        }
    }

    public void ShowFlag(int stage)
    {
        Flag.Sprite = _princessFlagImgAry[stage - 1];
        (Flag.Node.Active, FlagChange.Node.Active) = (true, false);
    }

    public void PlayFlagChange(string animation)
    {
        FlagChange.Play(animation);
        (Flag.Node.Active, FlagChange.Node.Active) = (false, true);
    }

    private void ShowGift(Image gift, int count)
    {
        gift.Sprite = _princessDishImgAry[WinStreak.GiftStage(count)];
        GiftBefore.Node.Active = gift == GiftBefore;
        GiftAfter.Node.Active = gift == GiftAfter;
    }
}
