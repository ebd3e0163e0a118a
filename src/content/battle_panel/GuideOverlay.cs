/*
 * Builds the overlay that a lesson is played on and exposes its pieces for the panel to place and
 * fill. The root sheet catches taps and closes the lesson, the Guide mask is tied to TouchArea,
 * and Spotlight draws the darkness. The opening clip brings the box in from the right; the closing
 * clip takes it out to the left and ends by calling HideNoviceGuide. The finger has a rig of its
 * own, with separate clips for a press, a long press and a tap.
 */
namespace Tumblewick.Content;

/// <summary>What a lesson is shown on: a spotlight, a finger or an arrow, and Wick over a box of text.</summary>
internal sealed class GuideOverlay
{
    /// <summary>
    /// The text wraps 70 units narrower, at 590, which leaves 35 on each side.
    /// </summary>
    private const float BoxWidth = 660f;
    private const double CloseSeconds = 0.25;

    // Only the box's x is keyed: its height on screen is each lesson's own.
    private static readonly Clip Opening = Clip.Once("NoviceGuide", 0.4)
        .FadeIn("", seconds: 0.25)
        .X("Box", (0, 1000), (0.3, -18, Ease.OutCubic), (0.4, 0));

    /// <summary>
    /// Fade, slide and event share one length, so the overlay is hidden only once it is fully
    /// faded.
    /// </summary>
    private static readonly Clip Closing = Clip.Once("NoviceGuideOut", CloseSeconds)
        .FadeOut("", seconds: CloseSeconds)
        .X("Box", (0, 0), (CloseSeconds, -700, Ease.InCubic))
        .Event<NoviceGuideAnima>(CloseSeconds, overlay => overlay.HideNoviceGuide());

    private static readonly Clip Pressing = Press(Clip.Once("an", 0.8));

    /// <summary>
    /// The press ends at 0.45 and the charge appears at that moment, then grows until 2.15 while
    /// the hand stays down.
    /// </summary>
    private static readonly Clip Holding = Press(Clip.Once("an2", 2.4))
        .Show("Charge", at: 0.45)
        .Grow("Charge", (0.45, 0.3), (2.15, 1, Ease.Linear), (2.4, 0.9));

    public GuideOverlay(Node panel)
    {
        // The root takes the taps that pass through the mask's hole, so that they never reach the real control.
        Root = panel.TapSheet("NoviceGuide", () => BattlePanelView.Panel.CloseGuideObj()).Hidden().Node;
        Root.Add<LongPressButton>();
        // Comes before the mask, which takes it as its target.
        TouchArea = Root.Group("TouchMask").Hidden().UiRect;
        Mask = Root.Group("Mask").Stretched();
        // Clear, because the spotlight does the darkening and the mask is there for the taps.
        Mask.Add(new Guide { Color = Color.Clear, _target = TouchArea });
        Spotlight = Root.Group("RoundUIMask").Add<Spotlight>().UiRect;
        // The x is the opening clip's first key, so the box starts off the screen; the y stays
        // until a lesson sets its own.
        Text = AddDescription(Root.Group("Box", BoxWidth, 209).At(1000, 304));
        Arrow = Root.Group("Arrow").Hidden();
        // The child is turned and not the arrow node, so a rotation set on Arrow adds to this half
        // turn.
        Arrow.Image("Picture", "icons/arrow").Rotated(180);
        Finger = AddFinger(Root.Group("Finger").Hidden());
        Root.Add<NoviceGuideAnima>();
        Animator = Root.Plays(Opening, Closing);
    }

    public Node Root { get; }

    public Animator Animator { get; }

    public Node Mask { get; }

    public UiRect Spotlight { get; }

    public UiRect TouchArea { get; }

    public Label Text { get; }

    public Node Arrow { get; }

    public Rig Finger { get; }

    private static Clip Press(Clip clip) => clip
        .Move("Hand", (0, 26, -46), (0.4, 0, 0))
        .Grow("Hand", (0.3, 1), (0.45, 0.88))
        .Show("Ripple", at: 0.4).Grow("Ripple", (0.4, 0.2), (0.8, 0.6, Ease.OutCubic));

    private static Label AddDescription(Node box)
    {
        // Added before the paper, so the head is drawn behind it and looks over its upper edge.
        var perch = box.Group("Perch").Anchored(Anchor.TopLeft, 104, -5);
        Wick.AddPeekingHead(perch.Stage("Wick").Scaled(64), "peek");
        box.Image("Paper", "ui/bubble").Stretched();
        return box.Label("Text", "", TextStyles.Body).Wrapped(BoxWidth - 70).At(0, 4);
    }

    private static Rig AddFinger(Node finger)
    {
        finger.Image("Charge", "fx/glow_warm").Sized(220, 220).Hidden();
        // With no blending, a change of clip jumps straight to the new pose. The charge was added
        // before the hand and so lies behind it.
        return finger.WithHand().Add(new Rig { Clips = [Pressing, Holding, Fingers.Tapping], BlendSeconds = 0f });
    }
}
