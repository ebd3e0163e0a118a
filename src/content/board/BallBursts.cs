namespace Tumblewick.Content;

/// <summary>How balls go. Every ball plays <see cref="Explosion"/>, which is white; its kind adds a burst of its own colour.</summary>
public static class BallBursts
{
    private const float Radius = 52f;

    private static readonly Curve Popping = new((0, 1), (1, 1.45, Ease.OutCubic));
    private static readonly Curve Vanishing = new((0, 1), (1, 0));
    private static readonly Curve Dwindling = new((0, 1), (1, 0.2, Ease.InQuad));

    public static Template Explosion { get; } = Effects.Timed("BubbleExplosion", root => root.Flash("Flash", Color.White.WithAlpha(0.6f), 36), seconds: 0.4f);

    public static Template DestroySparks { get; } = Effects.Timed("pop_boom_01", root => root.Spatter(Color.White, count: 5));

    public static Template FireExplosion { get; } = Effects.Timed("pop_bomb_01", root =>
    {
        root.Smoke("Smoke", Palette.Orange, radius: 44).EndColor = Palette.Plum;
        root.Flash("Flash", Palette.WarmGlow, Radius);
        root.Sparks("Embers", Palette.Gold, radius: 80, count: 6);
    });

    /// <summary>The splash of a ball in a pot.</summary>
    public static Template Fallen { get; } = Effects.Timed("pop_bomb_02", root =>
    {
        root.Flash("Flash", Palette.CoolGlow, radius: 40);
        root.Spatter(Palette.CoolGlow, count: 7).With(splash => (splash.Direction, splash.Speed, splash.Gravity) = ((55, 125), (450, 750), 1200));
    });

    /// <summary>The firework of a bonus ball after a win.</summary>
    public static Template GameEnd { get; } = Effects.Timed("pop_end", root =>
    {
        root.Burst("Burst", Palette.Gold, radius: 90);
        root.Sparks("Colours", Color.White, radius: 170, count: 18).Colors = Palette.Rainbow;
    });

    /// <summary>The dull puff of a shot that matches nothing.</summary>
    public static Template Miss { get; } = Effects.Timed("pop_bomb_loser", root => root.Ring("Ring", Color.White.WithAlpha(0.4f), Radius), seconds: 0.5f);

    /// <summary>Three puffs, of which a ball that is cleared away shows one.</summary>
    public static Template Smoke { get; } = Effects.Timed("smoke_OVER", root =>
    {
        root.Smoke("Cream", Palette.Cream, radius: 40).Hidden();
        root.Smoke("Lilac", Color.Hex("#dcc8ff"), radius: 46).Hidden();
        root.Smoke("Rose", Color.Hex("#ffd3e2"), radius: 36).Hidden();
    });

    /// <summary>A bubble that swells and breaks into a ring and sparks. The sparks take turns among the colours given.</summary>
    public static Template Of(params Color[] colors) => Effects.Timed("ColorBurst", root =>
    {
        root.AddChild("Bubble").Add(new ParticleSystem
        {
            Sprites = ["effects/bubble"],
            Colors = [colors[0]],
            Burst = 1,
            Life = 0.16,
            SizeOverLife = Popping,
            AlphaOverLife = Vanishing,
        });
        root.Ring("Ring", colors[^1], Radius);
        root.Sparks("Sparks", colors[0], radius: 78, count: 8).Colors = colors;
    }, seconds: 0.7f);

    private static ParticleSystem Spatter(this Node root, Color color, int count) => root.AddChild("Droplets").Add(new ParticleSystem
    {
        Sprites = ["effects/droplet"],
        Colors = [color],
        Burst = count,
        Life = (0.25, 0.4),
        Radius = 22,
        Speed = (220, 380),
        Drag = 5,
        Size = (14, 22),
        FacesMotion = true,
        SizeOverLife = Dwindling,
    });
}
