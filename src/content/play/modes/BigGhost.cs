/*
 * Builds a ghost with a lantern and the cloud beneath it, and returns their nodes and animation
 * rig in one record. AddTo assembles the figure and gives the rig its clips, starting from
 * "normal_1". Floating and Sliding make the bases that most clips refine with faces, arm turns and
 * named events, which tell listeners how far a clip has come.
 */
using static Tumblewick.Content.GhostFigure;

namespace Tumblewick.Content;

/// <summary>The ghost who waits with a lantern on the cloud at the top of a ghost level.</summary>
public sealed record BigGhost(Node Node, Rig Rig, Node Cloud)
{
    /// <summary>
    /// Start of the picture names, so Art + "shawl" gives "ghost/big_shawl".
    /// </summary>
    private const string Art = "ghost/big_";
    private const float Size = 2.4f;

    // Behind the balls, and behind the small ghost once that has won.
    private const int GhostOrder = 500;
    /// <summary>
    /// Lower than GhostOrder, which keeps the cloud behind the ghost.
    /// </summary>
    private const int CloudOrder = 490;

    /// <summary>
    /// A new list for each ghost built. Within a side, the slides differ in lean, 7, 14 or 24
    /// degrees, and only the steepest adds the worried face. For "right", the figure first tips 9.6
    /// degrees one way by 0.35, then swings to 24 the other way by 0.6. "end_m1" fires as a winning
    /// clip starts, while "end_m3" comes at 1.65, just after the ghost has finished rising at 1.6.
    /// </summary>
    private static List<Clip> Clips =>
    [
        Floating("normal_1", 3).Drift("Face", 0.07).BlinkEyes(2.2),
        Floating("normal_2", 1.4).Face(Art, "eyes", "laugh").MoveY("Face", (0, -0.08)).Turn("ArmLeft", (0, 80)).Sway("ArmLeft", 28, times: 3)
            .Event(1.4, "normalend2"),
        Floating("normal_3", 2).Face(Art, "eyes", "smile").MoveX("Face", (0, 0), (0.5, 0.1), (1.5, -0.1), (2, 0)).Turn("ArmLeft", (0, 40))
            .Sway("ArmLeft", 18, times: 2).BlinkEyes(1.1).Event(2, "normalend3"),
        Clip.Once("start", 1.6).Face(Art, "eyes_worried", "gasp").Pop(Figure, seconds: 0.4).Wobble("Lantern", 25, seconds: 1.6)
            .MoveX("Face", (0.3, 0), (0.6, -0.16), (1.1, 0.16), (1.5, 0)).Turn("ArmLeft", (0.2, 0), (0.5, 100), (1.2, 100), (1.6, 0)),
        Sliding("right3", side: 1, lean: 7),
        Sliding("right2", side: 1, lean: 14),
        Sliding("right", side: 1, lean: 24).Face(Art, "eyes_worried", "gasp"),
        Sliding("left3", side: -1, lean: 7),
        Sliding("left2", side: -1, lean: 14),
        Sliding("left", side: -1, lean: 24).Face(Art, "eyes_worried", "gasp"),
        Clip.Once("win", 1.8).Face(Art, "eyes_happy", "laugh").Turn("ArmLeft", (0, 0), (0.2, 85)).Sway(Figure, 7, times: 3).Bob(Figure, 0.15, times: 3)
            .Sway("Lantern", 25, times: 3).Event(0, "end_m1"),
        Clip.Once("win2", 1.7).Face(Art, "eyes_happy", "smile").Arms((0, 40), (0.5, -45)).Wobble("Lantern", 20, seconds: 1.7)
            .MoveY(Figure, (0, 0), (0.5, 0), (0.8, -0.08), (1.6, 4.2, Ease.InQuad))
            .Event(0, "end_m1").Event(1.65, "end_m3"),
    ];

    /// <summary>Builds the ghost and its cloud, parked off screen until a level asks for them.</summary>
    public static BigGhost AddTo(Node parent)
    {
        var node = parent.AddChild("GhostNode").At(-1000f, 0f);
        var cloud = node.Sprite("Cloud", "ghost/cloud").At(0f, 0.1f).Sorted(SortingLayers.Default, CloudOrder).Playing(Clip.Loop("drift", 7).Drift("", 0.2));
        // Ghost and cloud are siblings, so moving the outer node carries both, while the ghost's
        // clips leave the cloud alone.
        var root = node.AddChild("BigGhost");
        var figure = GhostFigure.AddTo(root, Art, Size).At(0f, 1.15f);
        figure.Sprite("Shawl", Art + "shawl").At(0f, -0.4f);
        // The lantern inherits the arm's 15 degrees, and its own -15 cancels them, so it hangs
        // upright at rest.
        figure["ArmRight"].Rotated(15f).Sprite("Lantern", "ghost/lantern").At(0.36f, 0f).Rotated(-15f);

        var rig = root.Add(new Rig { Clips = Clips, Default = "normal_1" });
        rig.SetSorting(SortingLayers.Default, GhostOrder);
        return new BigGhost(node, rig, cloud.Node);
    }

    /// <summary>
    /// The lantern's phase of 0.25 sets it off from the curl's sway, so the two do not swing
    /// together.
    /// </summary>
    private static Clip Floating(string name, double seconds) => Clip.Loop(name, seconds).Bob(Figure, 0.07).Breathe(Figure, 0.025).Sway("Curl", 10).Sway("Lantern", 9, phase: 0.25);

    /// <summary>A look to one side, then the glide, which the level times from 0.4 to 1.27 seconds.</summary>
    private static Clip Sliding(string name, double side, double lean) => Clip.Once(name, 1.5)
        .MoveX("Face", (0, 0), (0.2, 0.14 * side), (1.2, 0.14 * side), (1.5, 0))
        .Turn(Figure, (0, 0), (0.35, 0.4 * lean * side), (0.6, -lean * side), (1.2, -lean * side), (1.5, 0, Ease.OutBack))
        .Turn("Lantern", (0.4, 0), (0.7, -lean * side), (1.3, lean * side), (1.5, 0));
}
