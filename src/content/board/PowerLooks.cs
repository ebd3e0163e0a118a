namespace Tumblewick.Content;

/// <summary>The glow and glitter that set special balls apart from plain ones. A merge hides the first four by name.</summary>
public static class PowerLooks
{
    private const double LeafSeconds = 0.1;

    /// <summary>Where the middle of the flame's picture lies, seen from the ball's centre; its root is hidden behind the ball.</summary>
    private const float TongueReach = 0.46f;

    private static readonly Clip Shimmering = Clip.Loop("shimmering", 1.8)
        .Pulse("Aura", 1.14).Spin("Glint", 0.5).Grow("Glint", (0, 0), (0.3, 1), (0.7, 0));

    private static readonly Clip Fizzing = Clip.Loop("fizzing", 1.2).Pulse("Aura", 1.14).Spin("Glint").Pulse("Glint", 0.55, times: 6)
        .Sway("Tongue", 6, times: 3).Pulse("Tongue", 1.1, times: 4, phase: 0.25);

    private static readonly Clip Sprouting = Clip.Once("sprouting", 0.3)
        .Pop("Sprig").Wobble("Sprig", 14, seconds: 0.3, times: 1)
        .Event<BeginLeafAnimation>(LeafSeconds, leaf => leaf.OnFinishedAnimation());

    private static readonly Vector2 Highlight = new(-0.17f, 0.2f);
    private static readonly Vector2 FuseTip = new(0.27f, 0.3f);

    /// <summary>
    /// A lit fuse, and a flame that trails behind the ball while it moves. The look turns to keep the flame behind the ball;
    /// its fuse part is turned back, so that the spark stays on the fuse.
    /// </summary>
    public static Template Fire { get; } = new("item_bomb", root =>
    {
        root.Aura(Palette.Orange);
        var flame = root.AddChild("Flame").Hidden();
        flame.Piece("Tongue", "effects/flame", BoardParts.BehindBalls - 1).At(0, TongueReach);
        var embers = root.SparkTrail(Palette.Orange, perSecond: 0f).Sorted(DrawOrder.Balls, BoardParts.BehindBalls - 2);
        embers.Node.At(0, TongueReach);
        var fuse = root.AddChild("Fuse");
        AddGlint(fuse, FuseTip, Palette.Gold);
        root.Add<FireExt>();
        root.Add(new BombFlame { Flame = flame, Fuse = fuse, Embers = embers });
        root.Plays(Fizzing);
    });

    public static Template Water { get; } = Shimmer("Item_w", Palette.CoolGlow);

    public static Template Mirror { get; } = Shimmer("small_bomb_01", Palette.Cream);

    public static Template Cross { get; } = Shimmer("fx_game_vertical_laser_loop", Palette.Pink);

    public static Template Starburst { get; } = Shimmer("StarburstGlow", Palette.Violet);

    public static Template Grow { get; } = Shimmer("GrowGlow", Palette.Green);

    public static Template Triple { get; } = Shimmer("TripleGlow", Palette.WarmGlow);

    public static Template Hub { get; } = Shimmer("HubGlow", Palette.WarmGlow);

    public static Template Rainbow { get; } = Shimmer("Rainbow", Color.White);

    /// <summary>One length of the vine that a grow ball sends up its column.</summary>
    public static Template Leaf { get; } = new("Leaf", root =>
    {
        root.Piece("Sprig", "effects/leaf", BoardParts.OnBall);
        root.Add<BeginLeafAnimation>();
        root.Plays(Sprouting);
    });

    private static Template Shimmer(string name, Color glow) => new(name, root =>
    {
        root.Aura(glow);
        AddGlint(root, Highlight, Color.White);
        root.Plays(Shimmering);
    });

    private static void AddGlint(Node parent, Vector2 at, Color color) =>
        parent.Piece("Glint", "fx/spark", BoardParts.OnBall).Tinted(color).At(at.X, at.Y).Size = new Vector2(0.32f);
}
