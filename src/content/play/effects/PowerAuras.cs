namespace Tumblewick.Content;

/// <summary>The light on a launcher ball that holds a power.</summary>
internal static class PowerAuras
{
    private static readonly Clip Throbbing = Clip.Loop("throb", 0.7).Pulse("", 1.2);
    private static readonly Clip Wheeling = Clip.Loop("wheel", 5).Spin("").Pulse("", 1.12, times: 5);

    public static Template Laser { get; } = new("LaserCharge", root =>
    {
        root.Sprite("Glow", "fx/glow").Scaled(1.15f).Tinted(Palette.CoolGlow).Sorted(DrawOrder.Balls, BoardParts.BehindBalls).Playing(Throbbing);
        // The sparks crackle over the ball's own picture and its glint, among the balls rather than over every effect.
        root.AddChild("Crackle").With(crackle => crackle.Add(new ParticleSorting { sortingOrder = BoardParts.OnBall + 1 })).Add(new ParticleSystem
        {
            Sprites = ["powers/bolt"],
            Colors = [Color.White, Palette.CoolGlow],
            Rate = 12,
            Loops = true,
            Radius = (28, 36),
            Life = (0.08, 0.18),
            Size = (12, 18),
            Rotation = (0, 360),
        });
    });

    /// <summary>On two powers merged into one.</summary>
    public static Template Combined { get; } = new("CombinedCharge", root =>
    {
        root.Sprite("Glow", "fx/glow").Scaled(1.3f).Tinted(Palette.Pink).Sorted(DrawOrder.Balls, BoardParts.BehindBalls).Playing(Throbbing);
        root.Sprite("Rays", "fx/rays").Tinted(Palette.Gold).Sorted(DrawOrder.Balls, BoardParts.BehindBalls).Playing(Wheeling).Size = new Vector2(1.7f);
        root.Twinkles("Twinkles", 80, 80, perSecond: 8).Sorted(DrawOrder.Effects);
    });

    /// <summary>Plays once on a ball that is given a bought power.</summary>
    public static Template Bestowed { get; } = Effects.Timed("PowerBestowed", root => root.Burst("Burst", Palette.Gold, radius: 85));
}
