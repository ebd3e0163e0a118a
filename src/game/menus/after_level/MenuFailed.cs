/*
 * Shows the gold, the price of a replay and, if the streak is open, the streak that this loss
 * ends. The widget appears with the old count and slides up to its place; only on arrival does
 * StartNowStreakPro set the count to zero.
 */
namespace Tumblewick;

/// <summary>A plain fail dialog. No state opens it: a lost level shows the try-again form of <see cref="MenuPlay"/>.</summary>
public sealed class MenuFailed : Component
{
    private const float StreakDelay = 0.1f;
    private const float StreakSeconds = 0.25f;

    public required Label WinGold;
    public required Label RePlayNeedGold;
    public required StreakDisplay Streak;

    private Vector3 _streakPlace;

    public void UpdateWinGoldText() => WinGold.Text = $"{Panel.GetGoldNum}";

    /// <summary>
    /// Noted before OnEnable puts the widget below, so that the slide knows where to end.
    /// </summary>
    protected override void OnCreate() => _streakPlace = Streak.Node.LocalPosition;

    protected override void OnEnable()
    {
        UpdateWinGoldText();
        RePlayNeedGold.Text = $"{LevelEditorBase.Instance.PlayNeedGold}";
        Streak.Node.Active = WinStreak.IsOpen;
        if (WinStreak.IsOpen)
        {
            Streak.ShowCount(WinStreak.Count, asNumber: WinStreak.Count > WinStreak.Slots);
            Streak.PutBelow(_streakPlace);
            Tween.MoveLocal(Streak.Node, _streakPlace, StreakSeconds).Delay(StreakDelay).OnComplete(StartNowStreakPro);
        }
    }

    private void StartNowStreakPro()
    {
        WinStreak.Count = 0;
        Streak.ShowCount(0, asNumber: false);
    }
}
