/*
 * Builds the frog out of sprites and picks its clip according to what happens to its node. `AddTo`
 * parks the node outside the field and returns it, and `ModeScenery` hands it to the `FrogBoard`.
 * On an update, `OnUpdate` looks for a won level or a tween on the node and starts the leaving or
 * leaping clip.
 */
namespace Tumblewick.Content;

/// <summary>The frog of a frog level. Its script only slides it from ball to ball; this makes each slide a leap.</summary>
internal sealed class Frog : Component
{
    private const string Sit = "sit";
    private const string Leap = "leap";
    private const string Leave = "leave";

    /// <summary>Out of sight even while a round level turns.</summary>
    private const float ParkedX = -12f;

    private static readonly List<Clip> Clips =
    [
        Clip.Loop(Sit, 2.6).Breathe("Figure", 0.05, times: 3).BlinkEyes(1.9),
        Clip.Once(Leap, 0.55).Hop("Figure", 0.55, seconds: 0.4)
            .Stretch("Figure", (0, 1.1, 0.85), (0.1, 0.88, 1.2), (0.36, 1, 1), (0.44, 1.2, 0.78), (0.55, 1, 1))
            .Turn("LegRight", (0, 0), (0.1, -65), (0.4, 0)).Turn("LegLeft", (0, 0), (0.1, -65), (0.4, 0))
            .Then(Sit),
        Clip.Once(Leave, 1.1).MoveY("Figure", (0, 0), (0.3, 0.9, Ease.OutQuad), (1.1, -5, Ease.InQuad)).Grow("Figure", (0, 1), (0.8, 1.4), (1.1, 0))
            .Turn("Figure", (0, 0), (1.1, -360)).Turn("LegRight", (0, 0), (0.1, -65)).Turn("LegLeft", (0, 0), (0.1, -65)),
    ];

    public required Animator Animator { get; init; }

    public static Node AddTo(Node grid)
    {
        var frog = grid.AddChild("frogObj").At(ParkedX, 0f).OnLayer(DrawOrder.Effects, order: -12);
        var figure = frog.AddChild("Figure").At(0f, 0.08f);
        figure.Sprite("LegRight", "frog/leg").At(0.18f, 0.09f);
        // The mirrored parent turns the same offset of 0.18 into -0.18. It also mirrors the
        // rotation, so both legs can use -65 degrees in the clips.
        figure.AddChild("Left").Scaled(-1f, 1f).Sprite("LegLeft", "frog/leg").At(0.18f, 0.09f);
        figure.Sprite("Body", "frog/body").At(0f, 0.22f);
        figure.Sprite("Eyes", "frog/eyes").At(0f, 0.38f);
        frog.Add(new Frog { Animator = frog.Add(new Animator { Clips = Clips, Default = Sit }) });
        return frog;
    }

    protected override void OnUpdate()
    {
        // Only a sitting frog may start something new, otherwise a slide would restart the leap on
        // each update. A win during a leap therefore waits until `Then(Sit)` has brought the frog
        // back.
        if (!Animator.IsIn(Sit))
        {
            return;
        }

        // A won level leaves no ball to sit on.
        if (GameEvent.Instance.winStarted)
        {
            Animator.Play(Leave);
        }
        else if (Tween.IsOn(Node))
        {
            Animator.Play(Leap);
        }
    }
}
