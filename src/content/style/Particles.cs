namespace Tumblewick.Content;

/// <summary>
/// Bursts, trails and confetti, which play whenever they are shown. Their sizes are pixels, but they lie in world units,
/// so in a canvas they go on a stage: <c>panel.Stage("Fx").At(0, 90).Burst("Pop", Palette.Gold)</c>.
/// </summary>
public static class Particles
{
    private static readonly Curve Shrink = new((0, 1), (1, 0.15, Ease.InQuad));
    private static readonly Curve Swell = new((0, 0.25), (1, 1, Ease.OutCubic));
    private static readonly Curve Glint = new((0, 0), (0.35, 1), (1, 0));
    private static readonly Curve Fade = new((0, 1), (1, 0, Ease.InQuad));

    /// <summary>A flash, a ring and sparks of one colour, over in 0.6 seconds.</summary>
    public static Node Burst(this Node parent, string name, Color color, float radius = 70f)
    {
        var burst = parent.AddChild(name);
        burst.Flash("Flash", color, radius);
        burst.Ring("Ring", color, radius);
        burst.Sparks("Sparks", color, radius * 1.3f);
        return burst;
    }

    public static ParticleSystem Flash(this Node parent, string name, Color color, float radius) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/glow"],
        Colors = [color],
        Additive = true,
        Burst = 1,
        Life = 0.25,
        Size = 2.6 * radius,
        AlphaOverLife = Fade,
    });

    public static ParticleSystem Ring(this Node parent, string name, Color color, float radius) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/ring"],
        Colors = [Color.Lerp(color, Color.White, 0.4f)],
        Burst = 1,
        Life = 0.35,
        Size = 2 * radius,
        SizeOverLife = Swell,
        AlphaOverLife = Fade,
    });

    public static ParticleSystem Sparks(this Node parent, string name, Color color, float radius, int count = 12) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/star", "fx/spark", "fx/dot"],
        Colors = [color, color, Color.Lerp(color, Color.White, 0.7f)],
        Burst = count,
        Life = (0.35, 0.6),
        Radius = radius / 6,
        Speed = (3.5 * radius, 6 * radius),
        Drag = 6,
        Gravity = 200,
        Size = (14 + (radius / 20), 22 + (radius / 10)),
        Spin = (-240, 240),
        SizeOverLife = Shrink,
    });

    /// <summary>Puffs that billow out and thin away.</summary>
    public static ParticleSystem Smoke(this Node parent, string name, Color color, float radius) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/puff"],
        Colors = [color],
        Burst = 8,
        Life = (0.45, 0.7),
        Speed = (2 * radius, 4 * radius),
        Drag = 5,
        Gravity = -120,
        Size = (0.7 * radius, 1.1 * radius),
        Rotation = (0, 360),
        SizeOverLife = Swell,
        AlphaOverLife = Fade,
    });

    /// <summary>Sparkles that come and go over an area for as long as it is shown.</summary>
    public static ParticleSystem Twinkles(this Node parent, string name, float width, float height, float perSecond = 6f) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/spark"],
        Colors = [Color.White, Palette.Gold],
        Rate = perSecond,
        Loops = true,
        Area = new Vector2(width, height),
        Life = (0.6, 1),
        Size = (22, 44),
        SizeOverLife = Glint,
    });

    /// <summary>Confetti that rains over the whole screen, when its parent lies in the screen's middle.</summary>
    public static ParticleSystem ConfettiRain(this Node parent, string name = "Confetti") =>
        parent.Paper(name).At(0, Screen.Height / Sprite.PixelsPerUnit * 0.52f).With(rain =>
        {
            (rain.Rate, rain.Loops, rain.Prewarm) = (12, true, true);
            rain.Area = new Vector2(Screen.Width, 0);
            rain.Speed = (0, 160);
            rain.Life = (5, 6.5);
        });

    /// <summary>Confetti thrown upwards once.</summary>
    public static ParticleSystem ConfettiPop(this Node parent, string name = "Confetti", int count = 60) => parent.Paper(name).With(pop =>
    {
        pop.Burst = count;
        pop.Direction = (35, 145);
        pop.Speed = (400, 1300);
        pop.Life = (1.6, 2.6);
    });

    /// <summary>Sparks left behind by a moving node.</summary>
    public static ParticleSystem SparkTrail(this Node parent, Color color, float perSecond = 70f) => parent.AddChild("Trail").Add(new ParticleSystem
    {
        Sprites = ["fx/spark", "fx/dot"],
        Colors = [color, Color.White],
        Rate = perSecond,
        Loops = true,
        WorldSpace = true,
        Life = (0.25, 0.45),
        Speed = (20, 90),
        Size = (14, 30),
        SizeOverLife = new Curve((0, 1), (1, 0.2)),
    });

    /// <summary>Streaks drawn inwards, as before a blast.</summary>
    public static ParticleSystem Gathering(this Node parent, string name, Color color, float radius, float seconds) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/streak"],
        Colors = [color, Color.White],
        Burst = 14,
        Life = seconds,
        Radius = (0.8 * radius, radius),
        Speed = -0.75 * radius / seconds,
        Size = (30, 50),
        FacesMotion = true,
        AlphaOverLife = new Curve((0, 0), (0.4, 1)),
    });

    /// <summary>Water thrown in all directions, which then falls.</summary>
    public static ParticleSystem Droplets(this Node parent, string name, int count, float speed) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["powers/droplet"],
        Colors = [Palette.CoolGlow, Color.White],
        Burst = count,
        Life = (0.35, 0.55),
        Speed = (0.5 * speed, speed),
        Gravity = 1300,
        Size = (14, 24),
        FacesMotion = true,
    });

    /// <summary>Bits of something broken, which fly apart and tumble down.</summary>
    public static ParticleSystem Debris(this Node parent, string name, Sprite sprite, int count, params Color[] colors) =>
        parent.AddChild(name).Add(new ParticleSystem
        {
            Sprites = [sprite],
            Colors = colors,
            Burst = count,
            Life = (0.5, 0.85),
            Radius = (8, 24),
            Direction = (-25, 205),
            Speed = (160, 380),
            Drag = 1.5f,
            Gravity = 1100,
            Size = (16, 30),
            Rotation = (0, 360),
            Spin = (-420, 420),
        });

    /// <summary>Light bits, such as petals and feathers, which scatter and float down.</summary>
    public static ParticleSystem Fluff(this Node parent, string name, Sprite sprite, int count, params Color[] colors) =>
        parent.Debris(name, sprite, count, colors).With(fluff =>
        {
            (fluff.Drag, fluff.Gravity, fluff.Flutter) = (5, 420, 1.2f);
            fluff.Life = (0.65, 0.95);
        });

    private static ParticleSystem Paper(this Node parent, string name) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/confetti"],
        Colors = Palette.Rainbow,
        Size = (22, 30),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = 1.2f,
        Gravity = 480,
        Drag = 2,
    });
}
