/*
 * Holds a timed effect template for each way an obstacle breaks. Most are a mix of three things:
 * particles, a cover that swells and fades through Melting, and solid parts that drop through
 * Dropping. Dropping and the rudder's Snapping share one falling motion, Tumble, so a change there
 * alters the aircraft, the wheel, the handles and the straps alike.
 */
namespace Tumblewick.Content;

/// <summary>How obstacles break.</summary>
public static class BreakEffects
{
    private const double FallSeconds = 0.7;

    private static readonly Color Frost = Color.Hex("#bdefff");
    private static readonly Color Clay = Color.Hex("#d9824a");
    private static readonly Color Wood = Color.Hex("#c98a4c");
    private static readonly Color Rock = Color.Hex("#aaa6c2");
    private static readonly Color Churned = Color.Hex("#ffe488");

    /// <summary>Ice, and also a layer of an egg or of a hair ball.</summary>
    public static Template Ice { get; } = Effects.Timed("ice_01", Shatter);

    /// <summary>Named apart from <see cref="Ice"/> because it is made anew each time, so no pool may take it back.</summary>
    public static Template IceBlock { get; } = Effects.Timed("IceBlockBreak", Shatter);

    public static Template Jar { get; } = Effects.Timed("dish_01", root =>
    {
        root.Smoke("Dust", Palette.Cream.WithAlpha(0.6f), radius: 28);
        // Clay is listed twice so that it outweighs the cream among the sherds.
        root.Debris("Sherds", "effects/chip", count: 9, Clay, Clay, Palette.Cream);
    });

    public static Template Sculpture { get; } = Effects.Timed("stone_01", root =>
    {
        root.Smoke("Dust", Rock, radius: 42);
        root.Debris("Rubble", "effects/chip", count: 10, Rock, Color.White);
    });

    public static Template Butter { get; } = Effects.Timed("butter_01", root =>
    {
        root.Melting("obstacles/butter");
        // Droplets point along their flight, so their rotation and spin are set to zero, or they
        // would turn away from it.
        root.Debris("Drops", "effects/droplet", count: 10, Churned, Palette.Cream).With(drops => (drops.FacesMotion, drops.Rotation, drops.Spin) = (true, 0, 0));
    });

    public static Template Grass { get; } = Effects.Timed("grass_01", root =>
    {
        root.Melting(Connectors.FlowerBeds[0]);
        root.Fluff("Leaves", "effects/petal", count: 16, Palette.Green, Palette.Green, Palette.Pink, Color.White);
    });

    public static Template Aircraft { get; } = Effects.Timed("plane_01", root =>
    {
        root.Smoke("Smoke", Palette.Cream, radius: 36);
        // The three parts drift by -0.5, 0.4 and 0.9, so they come apart as they fall.
        root.Dropping("Wings", "obstacles/aircraft_wings", drift: -0.5);
        root.Dropping("Cap", "obstacles/aircraft_cap", drift: 0.4).At(0, 0.25f);
        root.Dropping("Rotor", "obstacles/aircraft_rotor", drift: 0.9).At(0, 0.4f);
    });

    public static Template RudderWheel { get; } = Effects.Timed("rudder_01_wheel", root =>
    {
        root.Dropping("Wheel", "obstacles/rudder_wheel", drift: 0.4);
        root.Debris("Splinters", "effects/splinter", count: 10, Wood, Palette.Tan);
    });

    /// <summary>Its first child has a state for each handle that can snap off.</summary>
    public static Template RudderHandle { get; } = Effects.Timed("rudder_01_handle", root =>
    {
        var holder = root.AddChild("Holder");
        holder.Sprite("Handle", "obstacles/rudder_handle");
        // The animator is on Holder and its clips move the child by the name Handle, so that name
        // must match the one in Snapping. No default state is set here: the handle to snap is
        // chosen by playing its state.
        holder.Add(new Animator { Clips = [.. Enumerable.Range(1, Decorations.RudderHandles).Select(Snapping)] });
    });

    /// <summary>The first child plays at every hit, the second only when the last strap goes.</summary>
    public static Template Bind { get; } = Effects.Timed("fx_game_rope", root =>
    {
        root.Dropping("Strap", "obstacles/bind_strap", drift: 0.5);
        // With gives back Freed itself, so the scraps hang under it beside the ring and not under
        // the root. Whatever belongs to the last strap must go in here too, because the children
        // are told apart by their order.
        root.AddChild("Freed").With(freed => freed.Ring("Ring", Palette.Cream, radius: 60)).Debris("Scraps", "effects/splinter", count: 8, Palette.Cream, Wood);
    });

    /// <summary>
    /// Shared by Ice and IceBlock, so a change shows in both.
    /// </summary>
    private static void Shatter(Node root)
    {
        root.Flash("Flash", Frost, radius: 45);
        root.Debris("Splinters", "effects/splinter", count: 12, Color.White, Frost);
    }

    /// <summary>
    /// The empty part name makes the clip move the very node it plays on. That node is returned so
    /// that the caller can set where the part starts.
    /// </summary>
    private static Node Dropping(this Node root, string name, Sprite picture, double drift) =>
        root.Sprite(name, picture).Node.Plays(Tumble("dropping", "", drift)).Node;

    private static void Melting(this Node root, Sprite picture) =>
        root.Sprite("Cover", picture).Node.Plays(Clip.Once("melting", 0.25).Grow("", (0, 1), (0.25, 1.3, Ease.OutQuad)).FadeOut("", seconds: 0.25));

    /// <summary>States are numbered from 1, and the last is that of handle 0.</summary>
    private static Clip Snapping(int number)
    {
        // The handle starts at its place on the wheel, its direction times the reach, and drifts
        // to the side it points to: a direction with X = -1 gives a drift of -0.6. Number 1 makes
        // the state rudder_01.
        var outwards = Decorations.HandleDirection(number);
        var start = outwards * Decorations.HandleReach;
        return Tumble($"rudder_0{number}", "Handle", outwards.X * 0.6)
            .Move("Handle", (0, start.X, start.Y))
            .Turn("Handle", (0, Decorations.HandleDegrees(number)));
    }

    /// <summary>
    /// The part hops up 0.25 in the first 0.18 s, then drops to 1.2 below its start at 0.7 s. It
    /// fades over the second half, from 0.35 s, and is gone just as the clip ends. The spin has the
    /// opposite sign to the drift, so -0.5 spins by 0.6; a drift of zero spins by -0.6.
    /// </summary>
    private static Clip Tumble(string name, string part, double drift) => Clip.Once(name, FallSeconds)
        .MoveX(part, (0, 0), (FallSeconds, drift, Ease.OutQuad))
        .MoveY(part, (0, 0), (0.18, 0.25, Ease.OutQuad), (FallSeconds, -1.2, Ease.InQuad))
        .Spin(part, drift < 0 ? 0.6 : -0.6)
        .FadeOut(part, at: FallSeconds / 2, seconds: FallSeconds / 2);
}
