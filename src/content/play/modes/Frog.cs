namespace Tumblewick.Content;

/// <summary>The frog of a frog level. Its script only slides it from ball to ball; this makes each slide a leap.</summary>
internal sealed class Frog : Component
{
    private const string Sit = "sit";
    private const string Leap = "leap";

    /// <summary>Out of sight even while a round level turns.</summary>
    private const float ParkedX = -12f;

    private static readonly List<Clip> Clips =
    [
        Clip.Loop(Sit, 2.6).Breathe("Figure", 0.05, times: 3).BlinkEyes(1.9),
        Clip.Once(Leap, 0.55).Hop("Figure", 0.55, seconds: 0.4)
            .Stretch("Figure", (0, 1.1, 0.85), (0.1, 0.88, 1.2), (0.36, 1, 1), (0.44, 1.2, 0.78), (0.55, 1, 1))
            .Turn("LegRight", (0, 0), (0.1, -65), (0.4, 0)).Turn("LegLeft", (0, 0), (0.1, -65), (0.4, 0))
            .Then(Sit),
    ];

    public required Animator Animator { get; init; }

    public static Node AddTo(Node grid)
    {
        var frog = grid.AddChild("frogObj").At(ParkedX, 0f).OnEffectsLayer(order: -12);
        var figure = frog.AddChild("Figure").At(0f, 0.08f);
        figure.Sprite("LegRight", "frog/leg").At(0.18f, 0.09f);
        figure.AddChild("Left").Scaled(-1f, 1f).Sprite("LegLeft", "frog/leg").At(0.18f, 0.09f);
        figure.Sprite("Body", "frog/body").At(0f, 0.22f);
        figure.Sprite("Eyes", "frog/eyes").At(0f, 0.38f);
        frog.Add(new Frog { Animator = frog.Add(new Animator { Clips = Clips, Default = Sit }) });
        return frog;
    }

    protected override void OnUpdate()
    {
        if (Animator.IsIn(Sit) && Tween.IsOn(Node))
        {
            Animator.Play(Leap);
        }
    }
}
