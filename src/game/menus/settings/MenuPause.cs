/*
 * OnEnable asks LevelStakes what quitting would cost and keeps the answer in two flags, which the
 * quit button reads later. With a streak or gold at stake, the first press only turns to the
 * second page and the next one quits; with neither, the first press quits at once.
 */
namespace Tumblewick;

/// <summary>Asks whether to quit the level, and on a second page tells what quitting loses.</summary>
public sealed class MenuPause : Component
{
    private static readonly Vector3 AlonePlace = new(115f, 191f, 0f);
    private static readonly LevelStakesLayout StakesLayout = new(
        LoneGold: AlonePlace,
        PairedGold: new(180f, 183f, 0f),
        LoneDish: AlonePlace,
        PairedDish: new(61f, 191f, 0f));

    public required Node _firstShowObj;
    public required Node _secondShowObj;
    public required Label _exitDesc;
    public required Label _getGoldVal;
    public required Node _dishObj;
    public required Node _goldObj;
    public required Image _princessGiftImg;
    public required Sprite[] _princessGiftImgAry;

    private bool _isNeedShowSecondObj;
    private bool _isNeedInterruptStreak;

    private AnimationManager Popup => Node.Require<AnimationManager>();

    /// <summary>The quit button.</summary>
    public void CloseMenuPause()
    {
        // The second page being active stands for the warning having been seen, so no separate
        // press count is kept.
        if (_isNeedShowSecondObj && !_secondShowObj.Active)
        {
            ShowSecondPage(true);
            return;
        }

        LevelEnding.Quit.Report();
        Popup.GoToMap();
        if (_isNeedInterruptStreak)
        {
            WinStreak.BreakOnQuit();
        }
    }

    protected override void OnEnable()
    {
        // Has to precede the Hide below, because the mask is reached only while Settings is open.
        Popup.IsHideMenuSettingMask(false);
        Menus.Hide(Menus.Settings);
        ShowSecondPage(false);

        var stakes = LevelStakes.Current;
        _isNeedInterruptStreak = stakes.HasStreak;
        _isNeedShowSecondObj = stakes.HasStreak || stakes.HasGold;
        StakesLayout.Show(stakes, _exitDesc, _goldObj, _dishObj);
        _getGoldVal.ShowAmount(stakes.Gold);
        // The gift picture is chosen by streak length, so it is left untouched when there is no
        // streak.
        if (stakes.HasStreak)
        {
            _princessGiftImg.Sprite = _princessGiftImgAry[WinStreak.GiftStage(WinStreak.Count)];
        }
    }

    protected override void OnDisable()
    {
        State = GameState.WaitAfterClose;
        Popup.IsHideMenuSettingMask(true);
    }

    /// <summary>
    /// Both pages are set together, so exactly one is switched on.
    /// </summary>
    private void ShowSecondPage(bool isShown) => (_firstShowObj.Active, _secondShowObj.Active) = (!isShown, isShown);
}
