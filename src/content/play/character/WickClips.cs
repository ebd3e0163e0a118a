/*
 * Builds the keyframed animation clips of one character, in three lists: for the launcher, for the
 * map and for dialogs. The private properties build their clips whenever they are read, and the
 * static lists read them while the class is initialised. Timed acts move through whole-body poses
 * taken from WickPose or derived here using "with", and later calls in the same chain add motion
 * to single named parts such as the hat, wand or candle. Several clips start in the pose where
 * another ends, so a changed pose or time often has to be matched in its neighbour.
 */
using static Tumblewick.Content.WickPose;

namespace Tumblewick.Content;

/// <summary>Wick's acts beside the launcher, on the map and over dialogs.</summary>
internal static class WickClips
{
    /// <summary>
    /// Static fields are set in the order they are written, yet the groups may stand below this one
    /// because they are properties, which run when read. Turned into fields down there, they would
    /// still be null here. Clip names are distinct across the groups, and a new clip has to keep
    /// that so.
    /// </summary>
    public static readonly List<Clip> Shooter = [Idle, .. Pastimes, .. Shooting, .. Joys, .. Sorrows, .. StartAndEnd];

    /// <summary>
    /// Reads Idle a second time, which runs its chain of calls again instead of reusing what
    /// Shooter was given.
    /// </summary>
    public static readonly List<Clip> Avatar = [Idle, Walk, ThumbsUp];

    /// <summary>
    /// Each Peek call yields two clips, so this list holds six, from "peek" and "peek-loop" to
    /// "peek-sad-loop". The lambda is applied to the loop alone, so its times count within those 3
    /// seconds and not from the start of the rise.
    /// </summary>
    public static readonly List<Clip> Peeking =
    [
        .. Peek("peek", Rest, clip => clip.Blink(1.1).Sway("Head", 3).Wobble("EarRight", 10, at: 2)),
        .. Peek("peek-happy", Glad, clip => clip.Sway("Head", 6, times: 2).Bob("Hat", 0.02, times: 4).Pulse("Candle", 1.3, times: 2)),
        .. Peek("peek-sad", Fret, clip => clip.Blink(2.3).Sway("Head", 2).Sweat(0.3, 1.6)),
    ];

    /// <summary>
    /// Both arms sway by 3 degrees, and the phase of 0.5 on the left one keeps them from moving as
    /// a pair.
    /// </summary>
    private static Clip Idle => Clip.Loop("normal-1", 2).Alive().Sway("ArmRight", 3).Sway("ArmLeft", 3, phase: 0.5).Blink(1.3);

    /// <summary>
    /// These acts start and end at Rest, so they join on to each other without a jump. A pose given
    /// at two keys in a row is held between them, as Glance(-1) is from 0.35 to 0.9. In the toss,
    /// the wand's turn of -720 degrees is two whole turns, so it comes back upright at 1.1, just as
    /// the hop begun at 0.4 for 0.7 seconds lands and the flash goes off.
    /// </summary>
    private static Clip[] Pastimes =>
    [
        // Looks about.
        Clip.Once("normal-2", 2.2)
            .Poses((0, Rest), (0.35, Glance(-1)), (0.9, Glance(-1)), (1.3, Glance(1)), (1.8, Glance(1)), (2.2, Rest))
            .Blink(1).Wobble("EarLeft", 14, at: 0.4).Wobble("EarRight", 14, at: 1.3).Wag(2),

        // Yawns and stretches.
        Clip.Once("normal-3", 2)
            .Poses((0, Rest), (0.7, Yawn), (1.1, Yawn with { Lean = -4 }), (1.5, Crouch with { Height = 0.94f, Mouth = "flat" }), (2, Rest))
            .Grow("Mouth", (0.3, 1), (0.8, 1.6), (1.3, 1)),

        // Tosses his wand and catches it.
        Clip.Once("normal-4", 1.7)
            .Poses((0, Rest), (0.25, Rest with { RightArm = -35 }), (0.45, Watch with { RightArm = 20 }), (1, Watch), (1.2, Wink with { RightArm = -30 }), (1.45, Wink), (1.7, Rest))
            .Turn("Stick", (0.4, 0), (1.1, -720, Ease.Linear)).Hop("Stick", 1.4, at: 0.4, seconds: 0.7).Flash(1.1).Wag(2),
    ];

    /// <summary>
    /// The poses fit end to end: "aim-at" stops in Aim with the tip at 1.2, which "aim-loop" holds;
    /// "watch-pop" goes from Aim to Watch, which its loop holds; and both "end-pop" clips set out
    /// from Watch. Change one end of such a pair alone and he jerks at the join. "end-pop-2" stops
    /// in Amazed, not Rest, which is the pose that "excite" holds.
    /// </summary>
    private static Clip[] Shooting =>
    [
        // Stirs the air as the balls change places.
        Clip.Once("normal-5", 0.45)
            .Poses((0, Rest), (0.12, Wink with { Lean = -7, RightArm = -45, WandTilt = -70 }), (0.28, Wink with { RightArm = 25, WandTilt = 5 }), (0.45, Rest))
            .Flash(0.08),
        Clip.Once("aim-at", 0.25).Poses((0, Rest with { Height = 0.95f }), (0.25, Aim)).Grow("Tip", (0, 1), (0.25, 1.2)),
        Clip.Loop("aim-loop", 0.9).Hold(Aim).Sway("Wand", 5).Breathe("Body", 0.02).Wag(1).Grow("Tip", (0, 1.2)).Pulse("Tip", 1.25, times: 2),
        Clip.Once("watch-pop", 0.4).Poses((0, Aim), (0.1, Cast), (0.2, Cast), (0.4, Watch)).Flash(0.04).Wobble("Hat", 9, 0.05, 0.35, times: 2),
        Clip.Loop("watch-pop-loop", 0.8).Hold(Watch).Breathe("Figure", 0.025, times: 2).Wag(2),
        Clip.Once("end-pop", 0.35).Poses((0, Watch), (0.2, Rest with { Height = 0.95f, Nod = -3 }), (0.35, Rest)).Blink(0.1),

        // Starts back from a power's blast.
        Clip.Once("end-pop-2", 0.45).Poses((0, Watch), (0.12, Amazed with { Lean = 13, Mouth = "round" }), (0.45, Amazed))
            .Hop("Hat", 0.35, 0.03, 0.38).Wobble("Hat", 14, 0.03, 0.42, times: 1),
    ];

    /// <summary>
    /// A leap is framed by Crouch before it and, in "happy-1", by a squash to 0.88 after it. The
    /// pirouette turns exactly 360 degrees, so he faces front again at 0.75. In the bow, the hat
    /// hops from 0.25 for 0.75 seconds and is back on his head at 1.0, before he straightens into
    /// the wink at 1.1. "happy-4" and "excite" hold one pose throughout and neither start nor end
    /// at Rest.
    /// </summary>
    private static Clip[] Joys =>
    [
        // Jumps for joy.
        Clip.Once("happy-1", 0.95).Poses((0, Rest), (0.14, Crouch), (0.3, Cheer), (0.58, Cheer), (0.7, Glad with { Height = 0.88f }), (0.95, Rest))
            .Jump(0.5, 0.18, 0.46).Sparkle(0.25).Wag(3),

        // Punches the air.
        Clip.Once("happy-2", 0.9).Poses((0, Rest), (0.15, FistUp), (0.32, Wink with { Height = 0.92f }), (0.5, FistUp), (0.65, FistUp), (0.9, Rest)).Wag(2),

        // Pirouettes.
        Clip.Once("happy-3", 1).Poses((0, Rest), (0.15, Crouch), (0.3, Glad with { LeftArm = 58 }), (0.75, Glad with { LeftArm = 58 }), (1, Rest))
            .TurnY("Figure", (0.2, 0), (0.75, 360)).Jump(0.2, 0.2, 0.55).Sparkle(0.35),

        // Dances from foot to foot.
        Clip.Once("happy-4", 1.2).Hold(Glad with { LeftArm = 50 }).Sway("Figure", 10, times: 2).Sway("Head", -7, times: 2)
            .Sway("ArmLeft", 35, times: 2).Sway("ArmRight", 18, times: 2).Breathe("Body", 0.06, times: 4),

        // Laughs, holding his belly.
        Clip.Once("happy-5", 1.1).Poses((0, Rest), (0.2, Laugh), (0.85, Laugh), (1.1, Rest)).Breathe("Body", 0.06, times: 6).Pulse("Mouth", 1.25, times: 6),

        // Bows and lifts his hat.
        Clip.Once("happy-6", 1.3).Poses((0, Rest), (0.4, Bow), (0.8, Bow), (1.1, Wink), (1.3, Rest)).Hop("Hat", 0.3, 0.25, 0.75),

        // Tramples on the spot, starry-eyed.
        Clip.Loop("excite", 0.6).Hold(Amazed).Steps(2, 0.08).Sway("ArmLeft", 14, times: 2).Wag(3).Pulse("Eyes", 1.12, times: 2),
    ];

    /// <summary>
    /// "lose" stretches him to 1.08 for the gasp, then sinks him to Slump's 0.86 by 0.95. It stays
    /// there to the end, with the candle at 0.3 and the hat turned by -14 degrees, so unlike the
    /// other two it does not bring him back to Rest.
    /// </summary>
    private static Clip[] Sorrows =>
    [
        Clip.Once("worry", 1.8).Poses((0, Rest), (0.3, Fret with { Look = new(6, 5) }), (0.8, Fret with { Look = new(-6, 3) }), (1.4, Fret), (1.8, Rest))
            .Drift("Figure", 0.012, times: 14).Sweat(0.3, 1.2),
        Clip.Once("helpless", 1.2).Poses((0, Rest), (0.25, Shrug), (0.8, Shrug), (1.2, Rest)).Wobble("Head", 9, 0.25, 0.75, times: 2).Hop("Body", 0.05, 0.1, 0.35),

        // Gasps and sinks, and his candle all but goes out.
        Clip.Once("lose", 2.2).Poses((0, Rest), (0.18, Fret with { Height = 1.08f, Mouth = "round" }), (0.45, Fret), (0.95, Slump), (2.2, Slump))
            .Grow("Candle", (0.4, 1), (1, 0.3)).Turn("Hat", (0.6, 0), (1.2, -14, Ease.OutBounce)).Sweat(0.9, 1.2).Breathe("Body", 0.025, times: 6),
    ];

    /// <summary>
    /// "over_1" holds Doze with the candle at 0.65, and "load-start" opens with the same pose and
    /// candle size before the flame swells to 1.5 and settles at 1. Keep the two in step, or the
    /// waking starts with a jump.
    /// </summary>
    private static Clip[] StartAndEnd =>
    [
        // Dozes until the level begins.
        Clip.Loop("over_1", 2.6).Hold(Doze).Alive().Sway("Head", 4).Pulse("Mouth", 0.6).Grow("Candle", (0, 0.65)),

        // Wakes with a hop and conjures the first balls.
        Clip.Once("load-start", 1).Poses((0, Doze), (0.12, Crouch), (0.3, Cheer with { Eyes = "open" }), (0.5, Aim), (0.66, Cast), (0.8, Cast), (1, Rest))
            .Jump(0.28, 0.14, 0.34).Grow("Candle", (0.1, 0.65), (0.3, 1.5), (0.6, 1)).Flash(0.6),

        // A leap, then a higher one with a twirl.
        Clip.Once("happy-over", 1.9)
            .Poses((0, Rest), (0.15, Crouch), (0.3, Cheer), (0.55, Cheer), (0.72, Crouch), (0.88, Cheer), (1.35, Cheer), (1.48, Glad with { Height = 0.86f }), (1.7, FistUp), (1.9, Glad))
            .Jump(0.4, 0.2, 0.42).Jump(0.9, 0.78, 0.64).TurnY("Figure", (0.85, 0), (1.35, 360)).Sparkle(0.9, 0.9).Wag(5).Punch("Candle", 0.8, 1.7, 1),

        // This follows a win and a loss alike, so he only rocks quietly with his wand lowered.
        Clip.Loop("over_2", 3).Hold(Rest with { RightArm = -45, WandTilt = -22, LeftArm = -95, Droop = 8, Mouth = "flat" })
            .Alive().Sway("Body", 4).Blink(0.8).Blink(2.4),
    ];

    /// <summary>
    /// Head and hat have negative phases, so they trail the body's sway, and the head's opposite
    /// sign takes back part of the tilt.
    /// </summary>
    private static Clip Walk => Clip.Loop("walk", 0.45).Hold(Rest with { Look = new(5, 2) }).Steps(1, 0.14)
        .Sway("Body", 5).Sway("Head", -3, phase: -0.1).Sway("ArmLeft", 24).Sway("ArmRight", 12).Sway("Hat", 4, phase: -0.2).Wag(1);

    /// <summary>
    /// The paw's picture changes at 0.3 and back at 1.65, the same moments at which its size is 1.
    /// Move these keys together, or the paw changes picture while enlarged.
    /// </summary>
    private static Clip ThumbsUp => Clip.Once("normal-dianzan", 1.8)
        .Poses((0, Rest), (0.25, Crouch with { LeftArm = -50 }), (0.45, Approve), (1.5, Approve), (1.8, Rest))
        .Sprite("PawLeft", (0.3, "wick/paw_thumb"), (1.65, "wick/paw"))
        .Grow("PawLeft", (0.3, 1), (0.55, 1.35, Ease.OutBack), (1.5, 1.35), (1.65, 1))
        .Sparkle(0.45, 0.9).Wag(4);

    private static WickPose Wink => Rest with { Eyes = "wink" };

    /// <summary>
    /// Keeps Cheer's stretch of 1.07 and its laughing mouth unless a keyframe replaces them.
    /// </summary>
    private static WickPose Amazed => Cheer with { RightArm = 5, LeftArm = 60, Eyes = "stars" };

    private static WickPose Yawn => Cheer with { Lean = 4, Height = 1.12f, Droop = 24, Look = new(0, 5), Eyes = "shut", Mouth = "round" };

    /// <summary>
    /// Wand arm and free arm keep the angles of Slump; the other values are replaced, the sad eyes
    /// among them.
    /// </summary>
    private static WickPose Doze => Slump with { Height = 0.95f, Nod = -9, WandTilt = -40, Droop = 16, Tail = 12, Look = new(0, -3), Eyes = "shut", Mouth = "round" };

    private static WickPose FistUp => Cheer with { Lean = -8, RightArm = -30, LeftArm = 108, Eyes = "wink" };

    private static WickPose Laugh => Glad with { Lean = 10, Nod = 10, LeftArm = -90, Look = new(0, 5) };

    private static WickPose Approve => Wink with { Lean = -2, Nod = -9, RightArm = -25, LeftArm = 52, Mouth = "laugh" };

    /// <summary>
    /// Side is -1 or 1 and flips lean, nod and look together. For -1 he leans 7 and nods 6 degrees
    /// to the left while his face shifts by -13 pixels.
    /// </summary>
    private static WickPose Glance(int side) => Rest with { Lean = -7 * side, Nod = -6 * side, Look = new(13 * side, 3), Mouth = "flat" };

    /// <summary>The rise from hiding, and the loop that follows it.</summary>
    private static Clip[] Peek(string name, WickPose face, Func<Clip, Clip> act) =>
    [
        Clip.Once(name, 0.6).HeadPoses((0, face)).SlideIn("Head", 0, -0.7, 0.15, 0.4).Pop("Head", 0.15, 0.3).Then(name + "-loop"),
        act(Clip.Loop(name + "-loop", 3).HeadPoses((0, face))),
    ];
}
