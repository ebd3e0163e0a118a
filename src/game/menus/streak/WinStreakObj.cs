/*
 * Finds the dialog that holds the widget by the name of the parent node, and does so anew at each
 * event. An event reaches the play dialog only inside a level, and the win dialog anywhere; under
 * another parent it is dropped.
 */
namespace Tumblewick;

/// <summary>Picks the streak widget's lettering, and passes its animation events on to the dialog that holds it.</summary>
public sealed class WinStreakObj : Component
{
    public required Label _streakBefore;
    public required Label _streakAfter;
    public required TextStyle _noMenuFailedStreakFont;
    public required TextStyle _menuFailedStreakFont;

    private MenuPlay? TryAgainForm => Menus.IsInLevel && Node.Parent?.Name == Menus.Play ? Node.Parent.Get<MenuPlay>() : null;

    private MenuWin? WinDialog => Node.Parent?.Name == Menus.Win ? Node.Parent.Get<MenuWin>() : null;

    public void PlayFlagChangeAnima()
    {
        TryAgainForm?.PlayFlagChangeAnima();
        WinDialog?.PlayFlagChangeAnima();
    }

    public void ShowNextPrincessGift()
    {
        TryAgainForm?.ShowNextPrincessGift();
        WinDialog?.ShowNextPrincessGift();
    }

    public void AnimationFinish()
    {
        TryAgainForm?.WinStreakAnimaFinish();
        WinDialog?.WinStreakAnimaFinish();
    }

    /// <summary>
    /// The parent must be in place before the widget is enabled, because the lettering is chosen
    /// only here.
    /// </summary>
    protected override void OnEnable() =>
        _streakBefore.Style = _streakAfter.Style = TryAgainForm is null ? _noMenuFailedStreakFont : _menuFailedStreakFont;
}
