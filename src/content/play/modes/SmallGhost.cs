/*
 * Builds the small ghost's rig and the puff of smoke that goes with it. `AddTo` hangs a hidden
 * "Ghost" node below the carrier, has `GhostFigure` add the parts, and joins the three clip lists
 * into one rig. Clips move the figure and its parts within the carrier, so the carrier's own
 * movement stays separate. `ModeScenery` passes in the marker as carrier, and `AimLine` hands the
 * rig and the footprint to `DrawLine`. Clip and event names are plain strings, so a renamed one
 * has to change wherever it is used.
 */
using static Tumblewick.Content.GhostFigure;

namespace Tumblewick.Content;

/// <summary>The puff of candle smoke that climbs through the board. It fills one cell, and flies head first.</summary>
internal static class SmallGhost
{
    private const string Art = "ghost/";

    private static readonly Color SmokeColor = Color.Hex("#e4dbffd9");

    /// <summary>The puff that it leaves behind as it flies.</summary>
    public static Template Footprint { get; } = new("GhostSmoke", root =>
    {
        root.Add<AutoDestroy>();
        var smoke = root.AddChild("smoke");
        smoke.Sprite("Puff", Art + "puff");
        // Over 0.8 seconds the puff grows from 0.6 to 1.3 while its alpha falls from 0.85 to 0, so
        // it has vanished by the end of the clip.
        var fade = Clip.Once("smoke", 0.8).Grow("Puff", (0, 0.6), (0.8, 1.3, Ease.OutQuad)).Turn("Puff", (0, 0), (0.8, 60)).Alpha("Puff", (0, 0.85), (0.8, 0));
        var rig = smoke.Add(new Rig { Clips = [fade], BlendSeconds = 0f });

        // Over the balls, just under the ghost, and in the lilac of candle smoke on every loan from the pool.
        root.Add(new AutoPutEffectTop { sortLayer = MyGameSortLayer.EffectLayer1, sortingOrder = -11 });
        root.Add(new AutoChangeColor { _Ske = rig, color = SmokeColor });
    });


    private static List<Clip> Resting =>
    [
        Clip.Loop("normal", 2.4).Bob(Figure, 0.04).Breathe(Figure, 0.04, times: 2).Sway("Curl", 12).Flap(10, times: 2).BlinkEyes(1.7),
        Clip.Loop("normal_q", 1.2).Face(Art, "eyes_worried", "gasp").Drift(Figure, 0.015, times: 5).Drift("Face", 0.03).Arms((0, 75)).Flap(12, times: 5),
        Clip.Once("zhi_1", 0.15).Face(Art, "eyes_worried", "gasp").Arms((0, 0), (0.15, 90)).Punch(Figure, scale: 1.2, seconds: 0.15),
        Clip.Loop("zhi_2", 0.5).Face(Art, "eyes_worried", "gasp").Arms((0, 90)).Flap(25, times: 2).Sway(Figure, 9).Drift("Face", 0.04),
        Clip.Once("zhi_3", 0.4).Face(Art, "eyes_happy", "gasp").Arms((0, 60), (0.4, 0)).Stretch(Figure, (0, 1, 1), (0.15, 1.12, 0.86), (0.4, 1, 1)),
    ];

    /// <summary>
    /// In a take-off the figure leans to 14 or -14 degrees by 0.2 seconds and then turns to 190, so
    /// both variants turn the same way, through 176 or 204 degrees. It snaps back to 0 at 0.499,
    /// just before "jump2" at 0.5. In "fly_2" and "fly_6" the "move3" event sits exactly at the
    /// clip's length, so change both numbers together.
    /// </summary>
    private static List<Clip> Climbing =>
    [
        TakeOff("fly_1", lean: 14),
        TakeOff("fly_5", lean: -14),
        Flying("fly_2", 0.4).Arms((0, -40)).Sway("Curl", 22, times: 2).Event(0.4, "move3"),
        Flying("fly_6", 0.5).Face(Art, "eyes_happy", "laugh").Arms((0, 50)).Flap(30, times: 2).Event(0.5, "move3"),
        Clip.Once("fly_4", 0.3).Face(Art, "eyes_happy", "laugh").Arms((0, -55)).Stretch(Figure, (0, 0.92, 1.1), (0.12, 0.72, 1.4), (0.3, 0.92, 1.1)),
        Banking("fly_r", side: 1),
        Banking("fly_l", side: -1),
        Clip.Once("fly_3", 0.45).Face(Art, "eyes_happy", "smile").Arms((0, 70), (0.45, 0)).Wobble("Curl", 30, seconds: 0.45)
            .Stretch(Figure, (0, 0.9, 1.15), (0.12, 1.25, 0.78), (0.45, 1, 1, Ease.OutBack)),
    ];

    /// <summary>
    /// In "win2" the figure hovers at 0.95 until "yanwu" at 0.8 and reaches 5.2 at 1.6. "end"
    /// follows at 1.65, before the loop returns to height 0 at 1.7.
    /// </summary>
    private static List<Clip> Winning =>
    [
        Clip.Once("fly_3end", 0.9).Face(Art, "eyes_happy", "laugh").Arms((0, 0), (0.3, 90)).Hop(Figure, 0.45, seconds: 0.8).TurnY(Figure, (0, 0), (0.8, 360))
            .Event(0.05, "move1").Event(0.9, "mub"),
        Clip.Loop("win", 0.7).Face(Art, "eyes_happy", "laugh").Arms((0, 80)).Flap(25, times: 2).Hop(Figure, 0.3, seconds: 0.6).Sway(Figure, 8),

        // It rises into the big ghost's arms, and both drift out of the picture.
        Clip.Loop("win2", 1.7).Face(Art, "eyes_happy", "laugh").Arms((0, 85)).Sway("Curl", 15, times: 3)
            .MoveY(Figure, (0, 0), (0.5, 0.95, Ease.OutBack), (0.8, 0.95), (1.6, 5.2, Ease.InQuad))
            .Event(0.8, "yanwu").Event(1.65, "end"),
    ];

    public static Rig AddTo(Node carrier)
    {
        var root = carrier.AddChild("Ghost").Hidden();
        GhostFigure.AddTo(root, Art, size: 1f);
        // The default has to match a clip name in `Resting`. Order -10 puts the ghost one step
        // above its footprint at -11.
        return root.Add(new Rig { Clips = [.. Resting, .. Climbing, .. Winning], Default = "normal" }).With(rig => rig.SetSorting(DrawOrder.Effects, -10));
    }

    /// <summary>The first half of a somersault. At "jump2" the carrier takes the turn over and completes it.</summary>
    private static Clip TakeOff(string name, double lean) => Clip.Once(name, 0.5)
        .Face(Art, "eyes", "laugh")
        .Stretch(Figure, (0, 1, 1), (0.2, 1.25, 0.72), (0.32, 0.85, 1.2), (0.5, 1, 1))
        .Arms((0, 0), (0.2, -40), (0.35, 80))
        .Turn(Figure, (0, 0), (0.2, lean), (0.498, 190, Ease.InQuad), (0.499, 0))
        .Event(0.2, "jump")
        .Event(0.5, "jump2");

    /// <summary>
    /// Single keys hold a pose for the whole loop: slim, stretched, with the face pushed 0.04
    /// towards the head. Callers add the arms and the events.
    /// </summary>
    private static Clip Flying(string name, double seconds) => Clip.Loop(name, seconds).Stretch(Figure, (0, 0.92, 1.1)).Sway(Figure, 6).MoveY("Face", (0, 0.04));

    /// <summary>
    /// `side` is 1 or -1 and mirrors the movement: with 1 the face shifts by 0.07, the curl turns
    /// by 35 and the left arm rises. All return to 0 by 0.25.
    /// </summary>
    private static Clip Banking(string name, double side) => Clip.Once(name, 0.25)
        .Face(Art, "eyes", "gasp")
        .MoveX("Face", (0, 0), (0.1, 0.07 * side), (0.25, 0))
        .Turn("Curl", (0, 0), (0.1, 35 * side), (0.25, 0))
        .Turn(side > 0 ? "ArmLeft" : "ArmRight", (0, 0), (0.1, 80), (0.25, 0));
}
