/*
 * Lays out the launcher twice from the same pixel constants: as groups on a screen canvas, and as
 * nodes in the world that carry the slots and effects. `InWorld` divides by the pixels per unit,
 * which keeps the two layouts aligned. The constructor builds everything, and the properties only
 * pass the results on, mostly to `LevelScene`, which wires them into the level's controller.
 */
namespace Tumblewick.Content;

/// <summary>The magic ring at the foot of the level, with its three slots, the swap button and the moves counter.</summary>
internal sealed class Launcher
{
    /// <summary>
    /// Offsets are in pixels from the middle of the screen. The catapult ends up at -373 + 78 =
    /// -295 and the side slots at -373 - 39 = -412.
    /// </summary>
    private const float CentreY = -373f;
    private const float Radius = 78f;
    private const float SideX = 68f;
    private const float SideY = CentreY - 39f;

    private static readonly Clip Opening = Clip.Once("quan_Animation_Start", 0.5)
        .Pop("Ring", seconds: 0.35)
        .Grow("Dots", (0, 1.8), (0.45, 1, Ease.OutCubic)).Turn("Dots", (0, -120), (0.5, 0, Ease.OutCubic)).FadeIn("Dots", seconds: 0.3)
        .FadeIn("Glow", seconds: 0.4)
        .FadeIn("Arrows", at: 0.25);

    /// <summary>
    /// Within the 24 seconds of one turn, the glow pulses every 3 seconds and the arrows twinkle
    /// every 2.4.
    /// </summary>
    private static readonly Clip Turning = Clip.Loop("quan_Animation", 24).Spin("Dots").Pulse("Glow", 1.1, times: 8).Twinkle("Arrows", 0.45, times: 10);
    private static readonly Clip Whirl = Clip.Loop("whirl", 0.45).Spin("");
    private static readonly Clip Nudge = Clip.Loop("nudge", 0.7).Bob("", 0.03);

    public Launcher(Node scene)
    {
        Circle = AddCircle(scene);
        Panel = scene.ScreenCanvas("LauncherCanvas", order: 1).Node.Group("PanelLaucher").Stretched();
        // Children of this group count from the ring's centre, so the catapult's marker needs only
        // `Radius`. Groups placed directly in `Panel` need the full height, as with `SideY` and
        // `CentreY` below.
        Base = Panel.Group("laucherBase").Anchored(Anchor.Center, 0, CentreY);
        Base.Group("ImgShot").Group("SceneBoxCatapultPos").At(0, Radius);
        Panel.Group("SceneBoxSecondPos").At(SideX, SideY);
        Panel.Group("SceneBoxFirstPos").At(-SideX, SideY);
        SwapButton = Base.Group("Changes").HitArea("Change_BoostImg", 200, 160).Node.Add<LongPressButton>().Node;
        MovesAnchor = Base.Group("MovesPos").At(0, -2);
        Moves = MovesCounter.AddTo(Panel.Group("CanvasMoves").At(0, CentreY));

        var slots = scene.AddChild("Slots");
        // Takes the same spot as "SceneBoxCatapultPos" on the canvas. If one moves without the
        // other, the ball and its marker part.
        Catapult = InWorld(slots, "boxCatapult", 0, CentreY + Radius).Add<Square>();
        Second = InWorld(slots, "boxSecond", SideX, SideY).Add<Square>();
        First = InWorld(slots, "boxFirst", -SideX, SideY).Add<Square>();
        First.Node.Sprite("Socket", "level/socket").Sorted(SortingLayers.Default, 2).Hidden();

        // The three effects from here on start hidden; this class only builds them and never shows
        // them.
        Aiming = InWorld(slots, "boxCatapultEff", 0, CentreY + Radius).Hidden();
        Aiming.Sprite("Pointer", "level/pointer").Sorted(DrawOrder.Effects).Playing(Nudge);
        Released = InWorld(slots, "boxCatapultEff_disappear", 0, CentreY + Radius).OnLayer(DrawOrder.Effects).Hidden();
        Released.Ring("Ring", Palette.CoolGlow, 56);
        Swapping = InWorld(slots, "switchEff", 0, CentreY).Hidden();
        Swapping.Sprite("Arrows", "level/swap_arrows").Scaled(1.55f).Additive().Playing(Whirl);
    }

    public Animator Circle { get; }

    public Node Panel { get; }

    public Node Base { get; }

    public Node SwapButton { get; }

    public Node MovesAnchor { get; }

    public Animator Moves { get; }

    public Square Catapult { get; }

    public Square Second { get; }

    public Square First { get; }

    /// <summary>Points along the aim while the player drags.</summary>
    public Node Aiming { get; }

    public Node Released { get; }

    public Node Swapping { get; }

    private static Animator AddCircle(Node scene)
    {
        var circle = InWorld(scene, "MagicCircle", 0, CentreY);
        circle.Sprite("Glow", "fx/glow").Scaled(2.35f).Tinted(Palette.CoolGlow.WithAlpha(0.45f));
        circle.Sprite("Ring", "level/ring");
        circle.Sprite("Dots", "level/ring_dots");
        circle.Sprite("Arrows", "level/swap_arrows").Faded(0.7f);
        return circle.Add(new Animator { Clips = [Opening, Turning] });
    }

    /// <summary>
    /// Turns canvas pixels into world units, so callers can use the constants above unchanged.
    /// </summary>
    private static Node InWorld(Node parent, string name, float x, float y) =>
        parent.AddChild(name).At(x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit);
}
