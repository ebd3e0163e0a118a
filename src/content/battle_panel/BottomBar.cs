/*
 * Builds the button strip at the foot of the level and exposes the nodes that BattlePanelView
 * passes to the panel. Each booster pairs a button with a Boost component that holds its labels,
 * tick and lock, while pause and undo call the panel directly. Everything sits in the inner node
 * PanBottom, which the two clips slide, so the outer Root keeps its place. LeaveReachable is
 * separate from the building: it shapes a dialog's dimmer around this strip and shares its
 * measurements.
 */
namespace Tumblewick.Content;

/// <summary>The shelf under the pots: pause, three boosters and undo. All but pause start hidden, until a lesson brings them.</summary>
internal sealed class BottomBar
{
    /// <summary>The child that covers a button until its lesson.</summary>
    public const string Lock = "Lock";

    /// <summary>The child that holds a button's count and price.</summary>
    public const string Info = "Info";

    private const float Height = 128f;
    /// <summary>
    /// The origin is the middle of the screen, so this centres a strip of the given height on the
    /// bottom edge. On a screen 1280 high it gives (128 - 1280) / 2 = -576, a strip from -640 to
    /// -512.
    /// </summary>
    private const float CentreY = (Height - Screen.Height) / 2f;
    /// <summary>
    /// Five slots lie at -300, -150, 0, 150 and 300.
    /// </summary>
    private const float Spacing = 150f;
    /// <summary>
    /// Farther than the strip is high, so the whole strip ends up below the screen's edge.
    /// </summary>
    private const float AwayY = -170f;

    private static readonly Vector2 BadgePlace = new(42, -32);
    private static readonly Clip Entering = Clip.Once("PanelBottom", 0.45).SlideIn("PanBottom", 0, AwayY, seconds: 0.45);

    /// <summary>
    /// The event falls at the very end of the slide, so SetBottomMoveEnd runs when the bar is
    /// already away. A change to the length must be made in all three places.
    /// </summary>
    private static readonly Clip Leaving = Clip.Once("PanelBottom2", 0.4)
        .SlideOut("PanBottom", 0, AwayY, seconds: 0.4)
        .Event<PanelMoveAnima>(0.4, bar => bar.SetBottomMoveEnd());

    public BottomBar(Node panel)
    {
        Root = panel.Group("PanelBottom").At(0, CentreY);
        var bar = Root.Group("PanBottom");
        Shelf = bar.Image("Shelf", "hud/shelf").At(0, -16).Node;
        bar.IconButton("Pause", "icons/pause", () => BattlePanelView.Panel.OnBtnPause()).At(-2 * Spacing, 0);
        FireBall = AddBooster(bar, BoostType.FireBall).At(-Spacing, 0);
        // No position is given, which leaves it in the middle slot.
        Laser = AddBooster(bar, BoostType.LarseShot);
        MClear = AddBooster(bar, BoostType.MIClear).At(Spacing, 0);
        Undo = bar.IconButton("Undo", "icons/undo", () => BattlePanelView.Panel.OnReCallBtn()).At(2 * Spacing, 0).Hidden();
        (UndoCount, UndoPrice) = AddInfo(Undo.Node);
        // Added after the count and price, so that it covers them.
        AddLock(Undo.Node);
        FullTip = bar.Bubble("FullPropTip", new Vector2(-75, 122), "The launcher is full of props!", 560, 92)
            .Node.Parent!.Hidden().With(tip => tip.Plays(Clip.Once("pop", 0.2).Pop("", seconds: 0.2)));
        // The leaving clip's event calls this component, which therefore sits on the same node as
        // the animator.
        Root.Add<PanelMoveAnima>();
        Slide = Root.Add(new Animator { Clips = [Entering, Leaving] });
    }

    public Node Root { get; }

    public Animator Slide { get; }

    public Node Shelf { get; }

    public Node FireBall { get; }

    public Node Laser { get; }

    public Node MClear { get; }

    public Button Undo { get; }

    public Label UndoCount { get; }

    public Label UndoPrice { get; }

    public Node FullTip { get; }

    /// <summary>Lets taps through a dialog's dimmer to undo and the boosters, which can save a level. Pause stays covered.</summary>
    public static void LeaveReachable(Image dimmer)
    {
        // The dimmer stays visible but no longer stops taps; the two areas below take over that
        // work.
        dimmer.TakesHits = false;
        // An area as large as the screen, raised by the strip's height, blocks everything except
        // the lowest 128 units. This assumes a dimmer centred on the screen.
        dimmer.Node.HitArea("AboveBar", Screen.Width, Screen.Height).At(0, Height);
        // Closes the pause slot again, from x -375 to -225, which is where the first booster's
        // slot begins.
        dimmer.Node.HitArea("OverPause", Spacing, Height).At(-2 * Spacing, CentreY);
    }

    /// <summary>
    /// The kind serves as node name, as index into the award icons and as the type of both
    /// components, so the icon list must stay in the order of BoostType.
    /// </summary>
    private static Node AddBooster(Node bar, BoostType kind)
    {
        var button = bar.Button(kind.ToString(), "ui/tile_cream").Hidden();
        var node = button.Node;
        node.Image("Icon", AwardLooks.Icons[(int)kind]).Fitted(68).At(0, 5);
        var (count, price) = AddInfo(node);
        price.Node.Add(new Counter { boostType = kind });
        // The initialisers run from top to bottom and add children as they go: badge, tick, then
        // lock. The lock has to come last to lie over the rest.
        var boost = node.Add(new Boost
        {
            boostType = kind,
            boostNum = count,
            BoostPrice = price,
            _freeUseNumText = AddFreeBadge(node[Info]),
            check = node.Image("Check", "icons/check").Fitted(44).At(38, 34).Hidden().Node,
            _lockIcon = AddLock(node),
        });
        button.Clicked += () => boost.ShowBoost(true);
        return node;
    }

    private static (Label Count, Label Price) AddInfo(Node button)
    {
        var info = button.Group(Info);
        return (info.Badge("Count", BadgePlace, "0").Fitted(40, minSize: 16), info.Pill("Price", new Vector2(4, -45), "100", "icons/coin", 112, 30));
    }

    private static Label AddFreeBadge(Node info)
    {
        // Shares its place with the count badge, so the two would overlap if both were shown.
        var text = info.Badge("Free", BadgePlace, "0");
        // The label sits inside the badge picture, so the parent is what gets hidden and turned
        // green. Showing the number again means activating that parent.
        text.Node.Parent!.Hidden().Require<Image>().Sprite = "ui/badge_green";
        return text;
    }

    private static Node AddLock(Node button)
    {
        var cover = button.Image(Lock, "ui/tile_cream").Stretched().Tinted(Palette.Plum.WithAlpha(0.62f)).Node;
        cover.Image("Padlock", "icons/lock").Fitted(50).At(0, 4);
        return cover;
    }
}
