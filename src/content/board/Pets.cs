namespace Tumblewick.Content;

/// <summary>The birds that wait in their bubbles, and the effects of their rescue. Each rig draws its own coloured ball.</summary>
public static class Pets
{
    private const string Resting = "bird_rest";
    private const string HappyEyes = "pets/eyes_happy";
    private const double FidgetSeconds = 1.2;
    private const double SettleSeconds = 0.45;
    private const double GlanceSeconds = 1.8;
    private const double GlanceReach = 0.045;

    /// <summary>Where the arrival's effect is drawn among the interface's effects: over the bird.</summary>
    private const int ArrivalOrder = 1001;

    private static readonly Clip[] Acts =
    [
        ThenRest(Flapping(Clip.Once("bird_dai", FidgetSeconds), beats: 4))
            .Hop("Bird", 0.07, at: 0.1, seconds: 0.3).Hop("Bird", 0.07, at: 0.45, seconds: 0.3)
            .Wobble("Bird", 12, seconds: FidgetSeconds, times: 2).Pulse("Beak", 1.5, times: 3),
        Flapping(Clip.Once("bird_m1", 0.35), beats: 1).Punch("Eyes", scale: 1.35).Stretch("Bird", (0, 1, 1), (0.12, 0.85, 1.2), (0.35, 1, 1)),
        Flapping(Clip.Loop("bird_m2", 0.8), beats: 5).Bob("Bird", 0.03, times: 2).Sway("Bird", 8),
        ThenRest(Clip.Once("bird_m3", SettleSeconds)).Stretch("Figure", (0, 1, 1), (0.1, 1.18, 0.82), (0.28, 0.95, 1.06), (SettleSeconds, 1, 1)),
        Freed(Flapping(Clip.Once("bird_f1", 1.2), beats: 8))
            .Grow("Bubble", (0, 1), (0.15, 1.4)).FadeOut("Bubble", seconds: 0.15)
            .Grow("Bird", (0, 1), (0.3, 1.9, Ease.OutBack), (0.7, 1.7), (1.05, 1.1)).Sway("Bird", 12, times: 2),
        Freed(Flapping(Clip.Loop("bird_f2", 0.6), beats: 4)).Active("Bubble", (0, false)).Bob("Bird", 0.04),
    ];

    /// <summary>Now and then a bird looks about from its bubble, left and then right: the eyes lead and the beak follows.</summary>
    private static readonly Clip Glance = Clip.Once("idle", GlanceSeconds)
        .MoveX("Eyes", LookingAbout(GlanceReach, leaves: 0)).MoveX("Beak", LookingAbout(GlanceReach / 2, leaves: 0.08));

    /// <summary>One rig for each of <see cref="BallHue.All"/>.</summary>
    public static Template[] Rigs { get; } = [.. BallHue.All.Select(Bird)];

    public static Template Rescue { get; } = Effects.Timed("Saving bird_01", root =>
    {
        root.Burst("Burst", Palette.WarmGlow, radius: 80);
        root.Fluff("Feathers", "pets/feather", count: 7, Color.White, Palette.Cream);
    });

    /// <summary>It plays on a stage of the battle panel.</summary>
    public static Template Arrival { get; } = Effects.Timed("Saving bird_02", root =>
    {
        root.Require<SortingGroup>().Sorted(DrawOrder.InterfaceEffects, ArrivalOrder);
        root.Burst("Burst", Palette.Gold);
    });

    public static Template Resettled { get; } = Effects.Timed("Saving bird_03", root =>
    {
        root.Ring("Ring", Color.White, radius: 55);
        root.Fluff("Feathers", "pets/feather", count: 3, Color.White);
    });

    private static Template Bird(BallHue hue, int number)
    {
        // Each colour breathes and blinks at a pace of its own, so that a flock never moves as one.
        var seconds = 3.1 + (0.37 * number);
        var resting = Clip.Loop(Resting, seconds).Breathe("Bird", 0.06, times: 2).Sway("Bird", 4)
            .Stretch("Eyes", (seconds - 0.5, 1, 1), (seconds - 0.42, 1, 0.1), (seconds - 0.3, 1, 1));
        return new Template($"bird_{hue.Art}", root =>
        {
            AddFigure(root.AddChild("Figure"), $"pets/{hue.Art}");
            root.Add(new Rig { Clips = [resting, .. Acts], Default = Resting }).SetSorting(DrawOrder.Balls, order: 1);
            root.Add(new CubInBubble { anim = root.Add(new Animator { Clips = [Glance] }) });
        });
    }

    private static void AddFigure(Node figure, string art)
    {
        figure.Sprite("Bubble", $"{art}_bubble");
        var bird = figure.AddChild("Bird").At(0, -0.03f);
        bird.Sprite("WingLeft", $"{art}_wing").At(-0.16f, -0.01f);
        bird.Sprite("WingRight", $"{art}_wing").At(0.16f, -0.01f).FlipX = true;
        bird.Sprite("Body", $"{art}_body");
        bird.Sprite("Eyes", "pets/eyes").At(0, 0.05f);
        bird.Sprite("Beak", "pets/beak").At(0, -0.05f);
        figure.Sprite("Shine", "pets/shine");
    }

    /// <summary>Out to the left, over to the right and back, each move leaving a little later for a part that follows.</summary>
    private static Key[] LookingAbout(double reach, double leaves) =>
    [
        (0, 0), (0.2 + leaves, -reach, Ease.OutCubic), (0.7, -reach), (0.95 + leaves, reach, Ease.InOutCubic), (1.45, reach),
        (GlanceSeconds, 0, Ease.InOutCubic),
    ];

    private static Clip Flapping(Clip clip, int beats) => clip
        .Turn("WingLeft", (0, -35)).Sway("WingLeft", -40, beats).Grow("WingLeft", (0, 1.3))
        .Turn("WingRight", (0, 35)).Sway("WingRight", 40, beats).Grow("WingRight", (0, 1.3));

    private static Clip Freed(Clip clip) => clip.Sprite("Eyes", (0, HappyEyes)).Active("Shine", (0, false));

    private static Clip ThenRest(Clip clip) => clip.Event<Rig>(clip.Duration, rig => rig.Play(Resting, loop: true));
}
