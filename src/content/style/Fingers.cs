namespace Tumblewick.Content;

/// <summary>The hand that shows where to tap. It lies in a canvas, with its fingertip on the place of its node.</summary>
public static class Fingers
{
    /// <summary>The pivot of the picture "icons/finger".</summary>
    public static readonly Vector2 Tip = new(0.34f, 0.97f);

    public static readonly Clip Tapping = Clip.Loop("dian", 0.9)
        .Move("Hand", (0, 12, -22), (0.35, 0, 0), (0.5, 0, 0), (0.9, 12, -22))
        .Grow("Hand", (0.25, 1), (0.42, 0.9), (0.6, 1))
        .Show("Ripple", at: 0.35).Grow("Ripple", (0.35, 0.2), (0.9, 1, Ease.OutCubic)).Alpha("Ripple", (0.4, 1), (0.9, 0));

    /// <summary>A hand that keeps tapping.</summary>
    public static Node Finger(this Node parent, string name = "Finger") => parent.Group(name).WithHand().Plays(Tapping).Node;

    /// <summary>A hand that taps when it is told to play <see cref="Tapping"/>.</summary>
    public static Rig FingerRig(this Node parent, string name = "Finger") => parent.Group(name).WithHand().Add(new Rig { Clips = [Tapping] });

    /// <summary>Gives a node the parts that a finger's clips move: "Ripple" and "Hand".</summary>
    public static Node WithHand(this Node finger)
    {
        finger.Image("Ripple", "fx/ring").Hidden();
        finger.Image("Hand", "icons/finger").Pivoted(Tip).Rotated(20);
        return finger;
    }
}
