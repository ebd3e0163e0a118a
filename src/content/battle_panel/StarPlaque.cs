/*
 * Builds the plaque with its three star marks and the two effects that bring a star to it. The
 * full effect flies a star from mid-screen and reports its arrival through AnimationCallBack; the
 * simple one only stamps the mark. The effects are separate templates and not children of the
 * plaque, so their clips compute the marks' positions from the same constants. The gold marks
 * start hidden over dark sockets, and showing them is left to the panel.
 */
namespace Tumblewick.Content;

/// <summary>The plaque that drops from behind the top bar when a star is earned, and the stars that land on it.</summary>
internal sealed class StarPlaque
{
    /// <summary>
    /// BattlePanelView passes this name to the panel, and the clip is made with it, so both stay in
    /// step.
    /// </summary>
    public const string ShineClip = "shine";

    private const float MarkSide = 64f;
    private const float MarkSpacing = 80f;
    private const float RestY = -8f;
    private const float FlightSeconds = 1.05f;
    private const float LandingSeconds = 0.6f;

    /// <summary>The height of the marks on screen once the plaque is down.</summary>
    private const float LoweredY = TopBar.CentreY + RestY - 91f;

    private static readonly Clip Shine = Clip.Loop(ShineClip, 4).Spin("Rays");
    /// <summary>
    /// The stamp shrinks onto the mark by 0.2 and fades from 0.25, leaving the mark beneath to be
    /// seen.
    /// </summary>
    private static readonly Clip Landing = Clip.Once("land", LandingSeconds).Grow("Stamp", (0, 1.7), (0.2, 1, Ease.InQuad)).FadeOut("Stamp", at: 0.25);

    /// <summary>
    /// One clip for each mark, in the order of Marks. Each ends with its own callback, so an
    /// entry's index and its callback must be changed together.
    /// </summary>
    private static readonly Clip[] Flights =
    [
        Flight("star_Animation", 0).Event<AnimationCallBack>(FlightSeconds, star => star.BatStarMoveAniFinished_star1()),
        Flight("star_Animation_02", 1).Event<AnimationCallBack>(FlightSeconds, star => star.BatStarMoveAniFinished_star2()),
        Flight("star_Animation_03", 2).Event<AnimationCallBack>(FlightSeconds, star => star.BatStarMoveAniFinished_star3()),
    ];

    public StarPlaque(Node bar)
    {
        Root = bar.Group("StarParent").At(0, RestY);
        Root.Image("Plaque", "hud/plaque").At(0, 25);
        Marks = [AddMark(0), AddMark(1), AddMark(2)];
    }

    /// <summary>A star that swells in the middle of the screen and flies to its mark.</summary>
    public static Template FullEffect { get; } = new("FlyStar", root =>
    {
        var animated = root.Group("Anm");
        var star = animated.Group("Flier");
        star.Image("Rays", "fx/rays").Sized(300, 300).Tinted(Palette.WarmGlow);
        star.Image("Star", "icons/star");
        star.Stage("Trail").SparkTrail(Palette.Gold, 50);
        // A sibling of the flier and not its child, because the flier is hidden when the flight
        // ends and would take the landing with it.
        AddLanding(animated.Group("xingxing_fankui").Hidden());
        // The flight events call this component, so it shares a node with the animator.
        animated.Add<AnimationCallBack>();
        animated.Add(new Animator { Clips = [.. Flights, Shine] });
        // 1.05 for the flight and 0.6 for the landing make 1.65 seconds; a landing that begins
        // late would be cut short.
        root.Add(new AutoDestroy { sec = FlightSeconds + LandingSeconds });
    });

    /// <summary>A star that is stamped straight on its mark.</summary>
    public static Template SimpleEffect { get; } = new("FlyStarSimple", root =>
    {
        AddLanding(root);
        root.Add(new AutoDestroy { sec = LandingSeconds });
    });

    public Node Root { get; }

    public Node[] Marks { get; }

    /// <summary>
    /// Gives -80, 0 and 80 for indexes 0 to 2, so the middle mark is centred.
    /// </summary>
    private static float MarkX(int index) => (index - 1) * MarkSpacing;

    /// <summary>
    /// The star swells at twice its mark's x, for example -160 for the first, holds until 0.6 and
    /// then closes in on -80. The height it reaches is that of the lowered plaque, so a change to
    /// the plaque's drop must be carried into LoweredY.
    /// </summary>
    private static Clip Flight(string name, int index) => Clip.Once(name, FlightSeconds)
        .Scale("Flier", (0, 0), (0.35, 1.5, Ease.OutBack), (0.6, 1.4), (FlightSeconds, 0.7, Ease.InQuad))
        .X("Flier", (0, MarkX(index) * 2), (0.6, MarkX(index) * 2), (FlightSeconds, MarkX(index)))
        .Y("Flier", (0, -40), (0.6, -10), (FlightSeconds, LoweredY, Ease.InCubic))
        .Rotation("Flier", (0, -60), (0.35, 0), (0.6, 0), (FlightSeconds, 360))
        .Alpha("Rays", (0.5, 1), (0.75, 0))
        .Show("Flier", until: FlightSeconds);

    private static void AddLanding(Node node)
    {
        node.Stage("Fx").Burst("Burst", Palette.Gold);
        node.Image("Stamp", "icons/star").Fitted(MarkSide);
        node.Plays(Landing);
    }

    private Node AddMark(int index)
    {
        // The dark socket goes first and the gold star exactly over it, so activating the returned
        // node is enough to light the mark.
        Root.Image("Socket", "icons/star_dark").Fitted(MarkSide).At(MarkX(index), 0);
        return Root.Image($"Star{index + 1}", "icons/star").Fitted(MarkSide).At(MarkX(index), 0).Hidden().Node;
    }
}
