namespace Tumblewick.Content;

/// <summary>The glow and glitter that set special balls apart from plain ones. A merge hides the first four by name.</summary>
public static class PowerLooks
{
    private const double LeafSeconds = 0.1;

    private static readonly Clip Shimmering = Clip.Loop("shimmering", 1.8)
        .Pulse("Aura", 1.14).Spin("Glint", 0.5).Grow("Glint", (0, 0), (0.3, 1), (0.7, 0));

    private static readonly Clip Fizzing = Clip.Loop("fizzing", 1.2).Pulse("Aura", 1.14).Spin("Glint").Pulse("Glint", 0.55, times: 6);
    private static readonly Clip Sprouting = Clip.Once("sprouting", 0.3)
        .Pop("Sprig").Wobble("Sprig", 14, seconds: 0.3, times: 1)
        .Event<BeginLeafAnimation>(LeafSeconds, leaf => leaf.OnFinishedAnimation());

    private static readonly Vector2 Highlight = new(-0.17f, 0.2f);
    private static readonly Vector2 FuseTip = new(0.27f, 0.3f);

    public static Template Fire { get; } = Look("item_bomb", Palette.Orange, FuseTip, Palette.Gold, Fizzing);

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

    private static Template Shimmer(string name, Color glow) => Look(name, glow, Highlight, Color.White, Shimmering);

    private static Template Look(string name, Color glow, Vector2 glintAt, Color glint, Clip clip) => new(name, root =>
    {
        root.Aura(glow);
        root.Piece("Glint", "fx/spark", BoardParts.OnBall).Tinted(glint).At(glintAt.X, glintAt.Y).Size = new Vector2(0.32f);
        root.Plays(clip);
    });
}
