/*
 * Builds the lamp with its book and supplies the effects that the Lamp component spawns. The
 * constructor stacks the book, its light and an invisible button, and the orb under that button
 * carries the Lamp, whose OnClick answers the taps. Separate animators move separate layers: the
 * rig turns the book, Rise moves the orb's body, and a third shakes the vessel on discharge. The
 * liquid is linked through a marker node that the Lamp and LampLiquid share. The templates for
 * stars, ripples and motes end themselves through AutoDestroy.
 */
namespace Tumblewick.Content;

/// <summary>The energy lamp: an orb that fills with light, afloat over an open book.</summary>
internal sealed class LampView
{
    /// <summary>
    /// Also read by BattlePanelView, which points the energy hint's tail at this x.
    /// </summary>
    public static readonly Vector2 Place = new(256, -362);

    /// <summary>
    /// Half a cycle of the resting book: the loop lasts 1.32 seconds and sends its second event in
    /// the middle.
    /// </summary>
    private const double BobSeconds = 0.66;

    /// <summary>
    /// A pivot close to the picture's inner edge, shared by both halves and the loose page so that
    /// they turn about one line.
    /// </summary>
    private static readonly Vector2 Spine = new(0.03f, 0.4f);

    /// <summary>
    /// Both covers are held shut at 85 degrees until 0.2, while the pages pop up, and are flat by
    /// 0.55. The events are plain strings, so a listener must use exactly the same names.
    /// </summary>
    private static readonly Clip BookOpening = Clip.Once("start", 0.9)
        .Pop("Pages")
        .Turn("Left", (0, -85), (0.2, -85), (0.55, 0, Ease.OutBack))
        .Turn("Right", (0, 85), (0.2, 85), (0.55, 0, Ease.OutBack))
        .Event(0.4, "startani_1")
        .Event(0.9, "startani_5");

    private static readonly Clip BookResting = Clip.Loop("normal", 2 * BobSeconds)
        .Sway("Left", -2.5).Sway("Right", 2.5)
        .Event(0, "anistart")
        .Event(BobSeconds, "animid");

    /// <summary>
    /// One page plays three. It turns to 170 degrees, jumps back to 0 within a hundredth of a
    /// second and starts again, at 0, 0.3 and 0.6, and is hidden after the third turn.
    /// </summary>
    private static readonly Clip BookRiffling = Clip.Once("full", 0.9)
        .Sound(0, sounds => sounds.boiling)
        .Hop("Pages", 14).Punch("Pages", scale: 1.15)
        .Show("Page", until: 0.88)
        .Rotation("Page", (0, 0), (0.29, 170), (0.3, 0, Ease.Step), (0.59, 170), (0.6, 0, Ease.Step), (0.88, 170));

    /// <summary>
    /// The body lies inside the orb node and not directly under the animated button, so it is found
    /// by name further down; a second node called Body there would be ambiguous.
    /// </summary>
    private static readonly Clip Rising = Clip.Once("ripple_ball_start", 0.5).Pop("Body", seconds: 0.5).SlideIn("Body", 0, -60, seconds: 0.5);
    private static readonly Clip Glowing = Clip.Loop("ripple_ball", 2.6).Pulse("Body", 1.03);
    private static readonly Clip Discharging = Clip.Once("Play", 0.6).Punch("", scale: 1.35, seconds: 0.4).Wobble("", 12, seconds: 0.6);

    private static readonly Template Star = new("LampStar", root =>
    {
        root.Stage("Trail").SparkTrail(Palette.Gold, 70);
        root.Glow("Glow", 110);
        root.Image("Star", "icons/star").Fitted(50).Playing(Clip.Loop("spin", 0.6).Spin(""));
        // Outlives the flight by a tenth of a second, so the star is not removed before it lands.
        // The time is read while a star is being built, so GameEffectVarMgr must exist by then.
        root.Add(new AutoDestroy { sec = GameEffectVarMgr.Instance.energyBallFlyTime + 0.1f });
    });

    // The names of these three tell AutoDestroy how to retire them.
    private static readonly Template Ripple = new("ripple_Ball_03", root =>
    {
        root.Stage("Fx").Ring("Ring", Palette.WarmGlow, 70);
        // No time is set here, unlike for the star, so renaming the template changes how it ends.
        root.Add<AutoDestroy>();
    });

    private static readonly Template BurstEnergy = new("ripple_Ball_05", root => AddMote(root, size: 0.35f, sparksPerSecond: 14));
    /// <summary>
    /// The same mote as above, but much larger and with 90 sparks a second in place of 14, plus the
    /// rays.
    /// </summary>
    private static readonly Template FedEnergy = new("ball_ripple_001", root =>
    {
        AddMote(root, size: 0.9f, sparksPerSecond: 90);
        AddLightBack(root.AddChild("Light"));
    });

    public LampView(Node panel)
    {
        Root = panel.Group("Lamps").At(Place.X, Place.Y).Hidden();
        Book = AddBook(Root.Group("Book").At(0, -72));
        BookLight = Root.Stage("BookLight").At(0, -50).Hidden();
        BookLight.Burst("Burst", Palette.WarmGlow, 80);
        // Without a sprite the button draws nothing and only gives the lamp a tap area of 120 by
        // 130.
        var button = Root.Button("RedLamp", sprite: null).Sized(120, 130);
        Button = button.Node;
        Orb = Button.Group("ripple_Ball");
        Rise = Button.Add(new Animator { Clips = [Rising, Glowing] });
        // AddLamp puts the component on Button, so that property must be set before this line.
        button.Clicked += AddLamp(Orb.Group("Body")).OnClick;
    }

    public Node Root { get; }

    public Rig Book { get; }

    public Node BookLight { get; }

    public Node Button { get; }

    public Node Orb { get; }

    public Animator Rise { get; }

    private static Rig AddBook(Node book)
    {
        var pages = book.Group("Pages");
        // Both halves use one picture; the negative x scale mirrors it to the left of the spine.
        pages.Group("Left").Image("Half", "lamp/book_half").Pivoted(Spine).Scaled(-1, 1);
        pages.Group("Right").Image("Half", "lamp/book_half").Pivoted(Spine);
        pages.Image("Page", "lamp/page").Pivoted(Spine).Hidden();
        return book.Add(new Rig { Clips = [BookOpening, BookResting, BookRiffling] });
    }

    /// <summary>
    /// Rays that the fed ball's energy sheds on its way to the lamp, shining back at the launcher that it left, so that for
    /// a moment a beam joins the two. The lamp's light keeps them turned that way and puts them out once they have faded.
    /// </summary>
    private static void AddLightBack(Node light)
    {
        // In 0.08 seconds the rate gives about nine rays on top of the burst of four. At these
        // speeds and lifetimes a ray travels between 54 and 171 units, within six degrees of the
        // node's direction, so turning the node aims the beam.
        light.Add(new ParticleSystem
        {
            Sprites = ["fx/streak"],
            Colors = [Palette.Gold, Palette.WarmGlow, Color.White],
            Additive = true,
            Burst = 4,
            Rate = 110,
            Duration = 0.08f,
            Life = (0.06, 0.09),
            Direction = (-6, 6),
            Speed = (900, 1900),
            Size = (50, 90),
            FacesMotion = true,
            AlphaOverLife = new Curve((0, 0.9), (1, 0, Ease.InQuad)),
        });
        light.Add<LightContainerLamp>();
    }

    private static void AddMote(Node root, float size, float sparksPerSecond)
    {
        root.OnLayer(DrawOrder.Effects);
        root.SparkTrail(Palette.Gold, sparksPerSecond);
        root.Sprite("Glow", "fx/glow_warm").Scaled(size).Additive();
        root.Sprite("Core", "fx/spark").Scaled(size);
        root.Add<AutoDestroy>();
    }

    private Lamp AddLamp(Node body)
    {
        body.Glow("Glow", 180);
        var vessel = body.Group("Vessel");
        vessel.Image("Back", "lamp/orb");
        // Sits between the back and the glass so that it shows through the glass. The marker
        // starts at -0.6, which is empty; 0.4 is half full and 1.4 full, and LampLiquid clamps
        // anything beyond.
        var liquid = LampLiquid.AddTo(vessel);
        vessel.Image("Glass", "lamp/glass");
        var discharge = body.Stage("Discharge").Hidden();
        discharge.Burst("Burst", Palette.Gold, 130);
        // The Lamp moves the marker and LampLiquid redraws from it in its late update, so neither
        // calls the other. The animator is on the vessel, which leaves the glow and the sparkle
        // still during a discharge.
        return Button.Add(new Lamp
        {
            anim = vessel.Add(new Animator { Clips = [Discharging] }),
            _fillWater = liquid.Mesh,
            _waterLv = liquid.Level,
            bombEffPrefab = discharge,
            lightningEffect = body.Stage("Sparkle").Twinkles("Lightning", 120, 120, 20).Node,
            rippleContainer = body.Group("Ripples"),
            starEffPrefab = Star,
            fillEnergyEffPrefab = Ripple,
            fillEnergyFlyEffPrefab = BurstEnergy,
            handBallFillFlyEffPrefab = FedEnergy,
        });
    }
}
