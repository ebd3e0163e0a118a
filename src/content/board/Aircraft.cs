/*
 * Builds the carrier template and the four clips of its flight: parked, take-off, flying and
 * landing. The clips find Wings, Cap and Rotor by name below Plane, which has the rig, and get
 * their rotor's spin from Whirring. FallAnimalMode on the root is given that rig.
 */
namespace Tumblewick.Content;

/// <summary>The wings and rotor that carry a loose ball to a new cell.</summary>
public static class Aircraft
{
    /// <summary>The ball's centre, seen from where the ball hangs its aircraft.</summary>
    private const float BallY = -0.137f;
    private const double LandingSeconds = 0.6;

    private static readonly Clip Parked = Whirring(Clip.Loop("parked", 2.4), turns: 1);
    private static readonly Clip TakingOff = Whirring(Clip.Once("fly_1", 0.5), turns: 2).Stretch("Wings", (0, 1, 1), (0.3, 1.25, 1, Ease.OutBack)).Punch("Cap");
    /// <summary>
    /// The wings' width passes from clip to clip: take-off ends at 1.25, flying holds it, and
    /// landing starts there and returns to 1.
    /// </summary>
    private static readonly Clip Flying = Whirring(Clip.Loop("fly_2", 0.6), turns: 4).Stretch("Wings", (0, 1.25, 1)).Sway("Wings", 8).Bob("Cap", 0.015, times: 2);
    private static readonly Clip Landing = Whirring(Clip.Once("fly_3", LandingSeconds), turns: 2)
        .Stretch("Wings", (0, 1.25, 1), (LandingSeconds, 1, 1))
        .Wobble("Cap", 10)
        .Event<Rig>(LandingSeconds, rig => rig.Play(Parked.Name, loop: true));

    public static Template Carrier { get; } = new("FallAnimalMode", root =>
    {
        var plane = root.AddChild("Plane");
        plane.Sprite("Wings", "obstacles/aircraft_wings").At(0, BallY);
        plane.Sprite("Cap", "obstacles/aircraft_cap").At(0, 0.11f).Node.Sprite("Rotor", "obstacles/aircraft_rotor").At(0, 0.15f);
        var rig = plane.Add(new Rig { Clips = [Parked, TakingOff, Flying, Landing], Default = Parked.Name });
        rig.SetSorting(DrawOrder.Balls, (int)GameConstants.PropPrefabSortingOrder.FallAnimalMode);
        root.Add(new FallAnimalMode { flyPlane = rig, startFly = Ease.InOutQuad });
    });

    /// <summary>
    /// Whole turns leave the rotor where it began, so a loop joins without a jump. Parked makes 1
    /// turn in 2.4 s, flying 4 in 0.6 s.
    /// </summary>
    private static Clip Whirring(Clip clip, int turns) => clip.TurnY("Rotor", (0, 0), (clip.Duration, 360 * turns, Ease.Linear));
}
