/*
 * Builds a button that carries a pig, a plate with a countdown and some badges, and exposes the
 * parts for its owner to update. The constructor makes the tree once, and the pig's rig then holds
 * three clips to switch between. The clips find their parts by the node names given in AddPig, so
 * the names in both places must agree.
 */
namespace Tumblewick.Content;

/// <summary>The pig in the corner of the map, on the plate that shows its countdown.</summary>
internal sealed class HarvestBank
{
    private const float PlateY = -68f;
    private const double BurstAt = 0.7;

    public static readonly TextStyle CountdownStyle = TextStyles.OnDark.Sized(28);

    /// <summary>
    /// The snore is transparent at 0 and at 3, so its jump back when the loop restarts is not seen.
    /// </summary>
    private static readonly Clip Dozing = Acting(Clip.Loop("01", 3), (clip, part) => clip.Breathe(part, 0.05))
        .Sprite("Eyes", (0, "harvest/eyes_shut"))
        .Show("Snore")
        .Move("Snore", (0, 0, 0), (3, 16, 34))
        .Alpha("Snore", (0, 0), (0.8, 1), (2, 1), (3, 0));

    private static readonly Clip Eager = Acting(Clip.Loop("02", 1.4), (clip, part) => clip.Hop(part, 18, at: 0.1).Wobble(part, 6, at: 0.5, seconds: 0.6))
        .Show("Coin")
        .Hop("Coin", 22, at: 0.2, seconds: 0.5);

    /// <summary>
    /// At 0.7 the pig is at its largest, 2.8, and "go" is raised; the last 0.15 s shrink it to
    /// nothing. The event is only a name, so whatever listens must use the same word.
    /// </summary>
    private static readonly Clip Bursting = Acting(Clip.Once("03", BurstAt + 0.15), (clip, part) => clip
            .Grow(part, (0, 1), (0.25, 2.2, Ease.OutBack), (BurstAt, 2.8, Ease.InQuad), (BurstAt + 0.15, 0))
            .Wobble(part, 10, at: 0.2, seconds: 0.5, times: 5))
        .Event(BurstAt, "go");

    private static readonly Clip Shaken = Clip.Once("fx_scene_UI_statue", 0.5).Punch("", scale: 1.3).Wobble("", 10);

    public HarvestBank(Node hud)
    {
        Root = hud.Group("HarvestCorner").At(272, -556);
        Button = Root.Button("Harvest", sprite: null).Sized(180, 190).With(button => button.GreysWhenUnusable = false);
        var widget = Button.Node;
        // This animator sits on the button's node, apart from the pig's rig, so a shake moves the
        // whole widget whichever clip the pig is playing.
        Shaker = widget.Add(new Animator { Clips = [Shaken] });
        Plate = widget.Image("Plate", "harvest/plate_waiting");
        Home = widget.Group("PigIcon").At(0, 14);
        Pig = AddPig(Home);
        // The badge hangs from Home beside the pig and not under it, so the pig's clips neither
        // swell nor shrink it.
        BoostBadge = Home.Label("Boosts", "", TextStyles.Light.Sized(24) with { Color = Palette.Gold }).Hidden();
        Mark = widget.Image("Mark", "harvest/mark_waiting").At(-70, PlateY);
        Countdown = widget.Label("Countdown", "0", CountdownStyle).Fitted(124).At(14, PlateY);
        // Takes the same place on the plate as the countdown, so only one of the two should show
        // at a time.
        ReadyCaption = widget.Label("Ready", "Harvest", TextStyles.Light.Sized(26)).At(14, PlateY + 1).Hidden().Node;
        FreeCount = widget.Badge("FreeHarvests", new Vector2(-66, 62), "1");
    }

    public Node Root { get; }

    public Button Button { get; }

    public Animator Shaker { get; }

    public Image Plate { get; }

    public Node Home { get; }

    public Rig Pig { get; }

    public Label BoostBadge { get; }

    public Image Mark { get; }

    public Label Countdown { get; }

    public Node ReadyCaption { get; }

    public Label FreeCount { get; }

    private static Rig AddPig(Node home)
    {
        var pig = home.Group("Pig");
        var body = pig.Group("Body");
        body.Image("Coin", "icons/coin").Fitted(46).At(0, 58).Hidden();
        body.Image("Skin", "harvest/pig");
        body.Image("Eyes", "harvest/eyes_open").At(0, 12);
        body.Image("Snore", "harvest/snore").At(62, 50).Hidden();

        // The extras start hidden. Acting moves this group as a whole, so those that are shown
        // keep step with the body.
        var extras = pig.Group("ex");
        extras.Image("pig2", "harvest/crown").At(30, 62).Rotated(-18).Hidden();
        extras.Image("gold2", "icons/coins").Fitted(56).At(52, -30).Hidden();
        extras.Image("clock", "icons/clock").Fitted(46).At(-66, 6).Hidden();
        return pig.Add(new Rig { Clips = [Dozing, Eager, Bursting], Default = Eager.Name });
    }

    /// <summary>Gives the body and what it wears the same keys.</summary>
    private static Clip Acting(Clip clip, Func<Clip, string, Clip> act) => act(act(clip, "Body"), "ex");
}
