/*
 * Drives the low-moves warning of the label, as one step of its periodic refresh.
 * RefreshMovesAlert weighs the moves left against the panel's threshold and hands over to
 * PlayAlert or StopAlert. These keep no flag of their own: the clip that the animator is playing
 * tells them how far the warning has got.
 */
namespace Tumblewick;

public sealed partial class Counter
{
    private const string UrgentAlert = "moves_alert_simple";

    /// <summary>When few moves are left, plays the label's default clip with a warning sound, and from the next move on the urgent one.</summary>
    private void RefreshMovesAlert()
    {
        var threshold = Panel.GetMinMovesAlert();
        if (LevelData.limitAmount > threshold || GameBattleMgr.G_CurGameIsFinishedAndWin)
        {
            StopAlert();
        }
        else if (State == GameState.Playing && Battle.CheckBallCanShot(null, false) && !MainBatScript.StopControl)
        {
            if (!GameMgr.G_IsGameWin && Prefs.GetInt(GuideKeys.FewMoves) == 0)
            {
                Panel.ShowNewGuide(false, "");
            }

            // With a threshold of 5, the default clip plays at 5 moves and the urgent one at 4. An
            // idle animator at 4 still gets the default clip first, and the urgent one on a later
            // refresh.
            PlayAlert(isUrgent: LevelData.limitAmount < threshold);
        }
    }

    private static string FirstAlert(Animator animator) => animator.Default ?? animator.Clips[0].Name;

    private void PlayAlert(bool isUrgent)
    {
        if (Node.Get<Animator>() is not { } animator)
        {
            return;
        }

        if (!animator.IsPlaying())
        {
            animator.Play(FirstAlert(animator));
            Sounds.PlaySound(Sounds.tishiyin01);
        }
        else if (isUrgent && !animator.IsIn(UrgentAlert))
        {
            label.Color = Color.White;
            animator.Play(UrgentAlert);
        }
    }

    private void StopAlert()
    {
        label.Color = Color.White;
        // Stops the two alert clips and leaves a different clip running.
        if (Node.Get<Animator>() is { } animator && (animator.IsIn(UrgentAlert) || animator.IsIn(FirstAlert(animator))))
        {
            animator.Stop();
        }
    }
}
