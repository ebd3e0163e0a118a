/*
 * Builds the tuft's nodes and the clips that its rig plays. The sitting and hopping clips come in
 * two sets with the same movements, told apart by the letter d or l in their names, and the change
 * clip leads from the first set to the second. Clips that move Body carry Fur and Eyes along,
 * since both are its children. The component on the root is handed the rig, which itself sits on
 * Figure.
 */
namespace Tumblewick.Content;

/// <summary>The tuft of soot that sits on a ball and hops to its neighbours: dark and cross at first, pale and worried once it is hit.</summary>
public static class HairBall
{
    private const double HitSeconds = 0.5;
    /// <summary>
    /// The pictures swap at the moment when Body is flattest, 1.3 wide and 0.7 high, so the squash
    /// and the new coat arrive together. The wobble fills the remaining 0.35 seconds.
    /// </summary>
    private const double PalesAt = 0.15;

    private static readonly Clip[] Clips =
    [
        .. Acts("d", pale: false),
        .. Acts("l", pale: true),
        Pale(Clip.Once("change", HitSeconds), PalesAt)
            .Stretch("Body", (0, 1, 1), (PalesAt, 1.3, 0.7, Ease.OutQuad), (0.3, 0.9, 1.12), (HitSeconds, 1, 1))
            .Wobble("Body", 18, at: PalesAt, seconds: HitSeconds - PalesAt)
            .Event<Rig>(HitSeconds, rig => rig.Play("normal_l", loop: true)),
        Pale(Clip.Once("disappear", HitSeconds)).Hop("Body", 0.3, seconds: HitSeconds).Spin("Body").PopOut("Body", seconds: HitSeconds),
    ];

    public static Template Tuft { get; } = new("HairBallObstacle", root =>
    {
        var figure = root.AddChild("Figure");
        var body = figure.AddChild("Body");
        body.Sprite("Fur", "obstacles/hair_dark");
        body.Sprite("Eyes", "obstacles/hair_eyes_cross").At(0, 0.03f);
        var rig = figure.Add(new Rig { Clips = [.. Clips] });
        rig.SetSorting(DrawOrder.Balls, (int)GameConstants.PropPrefabSortingOrder.HairBallObstacle);
        root.Add(new HairBallObstacle { _skelAnima = rig });
    });

    /// <summary>Sitting, crouching, flying and landing, in one of the two coats.</summary>
    private static IEnumerable<Clip> Acts(string coat, bool pale)
    {
        // Five breaths instead of two in the 3-second loop make the pale tuft pant, with one every
        // 0.6 seconds rather than every 1.5.
        Clip[] acts =
        [
            Clip.Loop($"normal_{coat}", 3).Breathe("Body", 0.07, times: pale ? 5 : 2).Drift("Eyes", 0.03)
                .Stretch("Eyes", (2.5, 1, 1), (2.58, 1, 0.1), (2.68, 1, 1)),
            Clip.Once($"move_{coat}1", 0.2).Stretch("Body", (0, 1, 1), (0.2, 1.25, 0.7)).MoveY("Body", (0, 0), (0.2, -0.09)),
            Clip.Loop($"move_{coat}2", 0.6).Hop("Body", 0.4, seconds: 0.6).Breathe("Body", 0.2).Sway("Body", 14),
            Clip.Once($"move_{coat}3", 0.3).Stretch("Body", (0, 1, 1), (0.08, 1.28, 0.72), (0.2, 0.94, 1.08), (0.3, 1, 1)),
        ];
        // Dark acts set no pictures and rely on those that Tuft put on the nodes. Pale acts set
        // fur and eyes at time 0, so each looks right whichever clip ran before it.
        return pale ? acts.Select(act => Pale(act)) : acts;
    }

    private static Clip Pale(Clip clip, double at = 0) =>
        clip.Sprite("Fur", (at, "obstacles/hair_light")).Sprite("Eyes", (at, "obstacles/hair_eyes_worried"));
}
