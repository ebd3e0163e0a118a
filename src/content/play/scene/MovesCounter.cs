/*
 * Builds a label that starts at "0", with a `Counter` and an `Animator` on the same node. The
 * clips' empty paths address that node, so they scale and tint the number itself. `Launcher` keeps
 * the animator, and `LevelScene` passes its node to the controller.
 */
namespace Tumblewick.Content;

/// <summary>The number of moves left, in the middle of the launcher.</summary>
internal static class MovesCounter
{
    private static readonly Clip Alert = Clip.Loop("moves_alert", 0.8).Pulse("", 1.3).Tint("", (0, Color.White), (0.4, Palette.Pink), (0.8, Color.White));
    private static readonly Clip Reminder = Clip.Loop("moves_alert_simple", 1).Pulse("", 1.15).Tint("", (0, Palette.Gold), (0.5, Palette.Pink), (1, Palette.Gold));
    private static readonly Clip Gain = Clip.Once("moves_alert_+3", 0.6).Punch("", scale: 1.7, seconds: 0.6).Tint("", (0, Palette.Gold), (0.6, Color.White));

    public static Animator AddTo(Node parent)
    {
        var label = parent.Label("Moves", "0", TextStyles.Outlined(50, Palette.Plum)).Edged(Palette.Plum).Fitted(96).Node;
        label.Add<Counter>();
        return label.Add(new Animator { Clips = [Alert, Reminder, Gain] });
    }
}
