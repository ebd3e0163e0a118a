namespace Tumblewick.Content;

/// <summary>
/// Bursts, glows and confetti, which play whenever they are shown. Their sizes are pixels. The particle systems lie in world units,
/// so in a canvas they go on a stage: <c>panel.Stage("Fx").At(0, 90).Burst("Pop", Palette.Gold)</c>.
/// </summary>
public static class Flourishes
{
    private const string IdleClip = "Idle";

    private static readonly Curve Shrink = new((0, 1), (1, 0.15, Ease.InQuad));
    private static readonly Curve Swell = new((0, 0.25), (1, 1, Ease.OutCubic));
    private static readonly Curve Glint = new((0, 0), (0.35, 1), (1, 0));
    private static readonly Curve Fade = new((0, 1), (1, 0, Ease.InQuad));
    private static readonly Clip Breathing = Clip.Loop(IdleClip, 2.4).Pulse("", 1.12);
    private static readonly Clip Turning = Clip.Loop(IdleClip, 18).Spin("", -1);
    private static readonly Clip Tapping = Clip.Loop(IdleClip, 0.9).Move("Hand", (0, 12, -22), (0.35, 0, 0), (0.5, 0, 0), (0.9, 12, -22))
        .Grow("Hand", (0.25, 1), (0.42, 0.9), (0.6, 1))
        .Grow("Ripple", (0.35, 0.2), (0.9, 1, Ease.OutCubic))
        .Alpha("Ripple", (0.34, 0), (0.4, 1), (0.9, 0));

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

    /// <summary>A soft, breathing light in a canvas, warm unless a colour is given. Add it before what it lies behind.</summary>
    public static Image Glow(this Node parent, string name, float diameter, Color? color = null) =>
        parent.Image(name, "fx/glow").Sized(diameter, diameter).Tinted(color ?? Palette.WarmGlow).Playing(Breathing);

    /// <summary>Slowly turning rays in a canvas, for behind a prize.</summary>
    public static Image Rays(this Node parent, string name, float diameter, Color? color = null) =>
        parent.Image(name, "fx/rays").Sized(diameter, diameter).Tinted(color ?? Palette.WarmGlow).Playing(Turning);

    /// <summary>A hand in a canvas that keeps tapping the place of the returned node.</summary>
    public static Node Finger(this Node parent, string name = "Finger") =>
        parent.Hand(name).Add(new Animator { Clips = [Tapping], Default = IdleClip }).Node;

    /// <summary>The same hand as a rig, which taps when it is told to play "dian".</summary>
    public static Rig FingerRig(this Node parent, string name = "Finger") => parent.Hand(name).Add(new Rig { Clips = [Tapping.Named("dian")] });

    /// <summary>Has a component's node play one clip whenever it is shown.</summary>
    public static T Playing<T>(this T component, Clip clip)
        where T : Component => component.With(c => c.Node.Add(new Animator { Clips = [clip], Default = clip.Name }));

    private static Node Hand(this Node parent, string name)
    {
        var fingertip = new Vector2(0.34f, 0.97f);
        var finger = parent.Group(name);
        finger.Image("Ripple", "fx/ring");
        finger.Image("Hand", "icons/finger").Pivoted(fingertip).Rotated(20);
        return finger;
    }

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
