/*
 * Holds a timed template for each of five power blasts, with the private clips that move their
 * parts by name. Sprites follow the clips, while particle parts keep their own Delay and Duration,
 * so both sets of times have to be changed together. The seconds given to each template outlast
 * its clip, which leaves time for the last fade and the particles.
 */
namespace Tumblewick.Content;

/// <summary>What each power looks like as it goes off. The names of the fire and mirror blasts send them back to their pools.</summary>
public static class PowerBlasts
{
    /// <summary>How long a fire ball gathers itself before it bursts.</summary>
    public const float FuseSeconds = 0.25f;

    private const float RowLength = 7.4f;
    private const float RocketRange = 8.16f;
    private const float RocketSeconds = 0.5f;
    private const float BeamLength = 13f;

    /// <summary>
    /// With the fuse at 0.25, the heat swells until 0.25 and then fades, while the blast grows from
    /// nothing to full size at 0.5. The blast's own fade starts at 0.35, so it is already thinning
    /// as it reaches full size, and is gone by 0.6 in a clip of 0.65.
    /// </summary>
    private static readonly Clip Bursting = Clip.Once("burst", FuseSeconds + 0.4)
        .Grow("Heat", (0, 0.4), (FuseSeconds, 1, Ease.InQuad)).FadeOut("Heat", at: FuseSeconds)
        .Grow("Blast", (FuseSeconds, 0), (FuseSeconds + 0.25, 1, Ease.OutCubic)).FadeOut("Blast", at: FuseSeconds + 0.1, seconds: 0.25);

    private static readonly Clip Shattering = Clip.Once("shatter", 0.45)
        .Grow("", (0, 0.2), (0.3, 1, Ease.OutCubic)).Turn("", (0, -40), (0.45, 0, Ease.OutCubic)).FadeOut("", at: 0.2, seconds: 0.25);

    /// <summary>
    /// Crest and stream advance in step: both run from 0.27 to 0.9 at an even pace, the crest over
    /// RowLength and the stream from no width to its full RowLength. With different times or easing
    /// the water would part from its wave.
    /// </summary>
    private static readonly Clip Surging = Clip.Once("surge", 1)
        .Grow("Crest", (0.1, 0), (0.28, 1, Ease.OutBack)).MoveX("Crest", (0.27, 0), (0.9, RowLength, Ease.Linear)).FadeOut("Crest", at: 0.8, seconds: 0.1)
        .ScaleX("Stream", (0.27, 0), (0.9, 1, Ease.Linear)).ScaleY("Stream", (0.65, 1), (1, 0, Ease.InQuad));

    /// <summary>
    /// Even speed, 8.16 units in 0.5 seconds, with the wake stretching at the same rate behind it.
    /// The body fades over the last 0.08 seconds of flight, and the wake narrows to nothing by
    /// 0.75.
    /// </summary>
    private static readonly Clip Flying = Clip.Once("fly", RocketSeconds + 0.3)
        .X("feixing", (0, 0), (RocketSeconds, RocketRange, Ease.Linear)).FadeOut("Body", at: RocketSeconds - 0.08, seconds: 0.08)
        .ScaleX("Wake", (0, 0), (RocketSeconds, 1, Ease.Linear)).ScaleY("Wake", (0.2, 1), (RocketSeconds + 0.25, 0));

    /// <summary>
    /// Each key is a time, a width and a length. A thin line shoots to full length by 0.15, waits
    /// until 0.26, swells to 1.15 of its width at 0.36 and closes at 1.5. The muzzle reaches full
    /// size at that same 0.36.
    /// </summary>
    private static readonly Clip Firing = Clip.Once("fire", 1.5)
        .Stretch("Beam", (0, 0.08, 0), (0.15, 0.12, 1, Ease.OutQuad), (0.26, 0.12, 1), (0.36, 1.15, 1, Ease.OutCubic), (1.25, 0.95, 1), (1.5, 0, 1, Ease.InQuad))
        .Twinkle("Beam", 0.8, times: 15)
        .Grow("Muzzle", (0, 0), (0.36, 1), (1.25, 1), (1.5, 0));

    public static Template Fire { get; } = Effects.Timed("bomb_02", root =>
    {
        root.Gathering("Gathering", Palette.Orange, 150, FuseSeconds);
        root.Sprite("Heat", "fx/glow").Scaled(1.5f).Tinted(Palette.WarmGlow).Additive();
        // Particle parts do not follow the clip, so they wait out the fuse by Delay; the smoke
        // comes 0.08 seconds after the ring and embers.
        root.Smoke("Smoke", Palette.Plum.WithAlpha(0.55f), 150).Delay = FuseSeconds + 0.08f;
        root.Sprite("Blast", "powers/blast").Scaled(1.4f);
        root.Ring("Shock", Palette.Orange, 230).Delay = FuseSeconds;
        root.Sparks("Embers", Palette.Orange, 230, count: 26).Delay = FuseSeconds;
        root.Plays(Bursting);
    }, seconds: 1.3f);

    public static Template Mirror { get; } = Effects.Timed("small_bomb_03", root =>
    {
        root.Flash("Flash", Color.White, 110);
        root.Sprite("Facets", "powers/facets").Playing(Shattering);
        root.Ring("Shock", Palette.CoolGlow, 125);
        root.Sparks("Shards", Palette.CoolGlow, 150, count: 18).Sprites = ["fx/shard", "fx/shard", "fx/spark"];
    }, seconds: 0.9f);

    /// <summary>A wave to either side, each long enough to cross the board from its far edge.</summary>
    public static Template Water { get; } = Effects.Timed("WaterWash", root =>
    {
        AddWave(root.AddChild("Right"));
        // The scale of -1 mirrors the whole side, so the same clip, which moves towards positive
        // x, runs to the left here.
        AddWave(root.AddChild("Left").Scaled(-1f, 1f));
        root.Ring("Ripple", Palette.Blue, 80);
        root.Droplets("Splash", count: 16, speed: 560);
    }, seconds: 1.3f);

    /// <summary>Flies along its x axis. The balls burst as "feixing" passes them.</summary>
    public static Template Rocket { get; } = Effects.Timed("Rocket", root =>
    {
        AddStreak(root, "Wake", "powers/stream", RocketRange, 0.2f).Tinted(Palette.Pink).Additive();
        var rocket = root.AddChild("feixing");
        // SparkTrail loops by default; this limits it to the flight, so no sparks gather where the
        // rocket stops.
        rocket.SparkTrail(Palette.Gold, 60).With(trail => (trail.Loops, trail.Duration) = (false, RocketSeconds));
        rocket.Sprite("Body", "powers/rocket").Scaled(0.85f);
        root.Plays(Flying);
    }, seconds: 1.1f);

    /// <summary>Shines along its y axis.</summary>
    public static Template Laser { get; } = Effects.Timed("LaserBeam", root =>
    {
        // The pivot at the bottom edge makes the beam lengthen away from its root instead of to
        // both ends.
        root.Sprite("Beam", "powers/beam").With(beam => (beam.Size, beam.Pivot) = (new Vector2(1.3f, BeamLength), new Vector2(0.5f, 0f)))
            .Node.Add(new UVAnimation { uvDefaultTiling = new Vector2(1f, 5f), uvOffsetSpeed = new Vector2(0f, -4f), pauseTimer = true });
        root.Sprite("Muzzle", "fx/glow").Scaled(2.2f).Tinted(Palette.CoolGlow).Additive().Node.Sprite("Core", "fx/glow").Scaled(0.7f).Additive();
        root.Gathering("Gathering", Palette.CoolGlow, 130, 0.28f);
        // The area is centred on its node, hence the shift by half the beam. It is measured in
        // pixels, so the length in units is multiplied by PixelsPerUnit.
        AddLightning(root.AddChild("Lightning").At(0f, BeamLength / 2f), new Vector2(90, BeamLength * Sprite.PixelsPerUnit));
        root.Plays(Firing);
    }, seconds: 1.6f);

    private static void AddWave(Node side)
    {
        AddStreak(side, "Stream", "powers/stream_flow", RowLength, 0.62f)
            .Node.Add(new UVAnimation { uvDefaultTiling = new Vector2(3f, 1f), uvOffsetSpeed = new Vector2(-2.2f, 0f), pauseTimer = true });
        var crest = side.Sprite("Crest", "powers/wave").With(wave => wave.Pivot = new Vector2(0.75f, 0.45f)).Node;
        // No burst, but 70 drops a second from 0.3 to 0.8: from just after the crest sets off
        // until it begins to fade. World space leaves the drops behind as it moves on.
        crest.Droplets("Spray", count: 0, speed: 380).With(spray => (spray.Rate, spray.Delay, spray.Duration, spray.WorldSpace) = (70, 0.3f, 0.5f, true));
        side.Plays(Surging);
    }

    /// <summary>
    /// Length and width are in units. The pivot on the left edge lets a clip's ScaleX draw the
    /// streak out from its starting point.
    /// </summary>
    private static SpriteRenderer AddStreak(Node parent, string name, Sprite picture, float length, float width) =>
        parent.Sprite(name, picture).With(streak => (streak.Size, streak.Pivot) = (new Vector2(length, width), new Vector2(0f, 0.5f)));

    /// <summary>
    /// Starts at 0.3 and lasts 0.95 seconds, so it stops at 1.25, when the beam begins to close.
    /// </summary>
    private static void AddLightning(Node node, Vector2 area) => node.Add(new ParticleSystem
    {
        Sprites = ["powers/bolt"],
        Colors = [Color.White, Palette.CoolGlow],
        Rate = 90,
        Delay = 0.3f,
        Duration = 0.95f,
        Area = area,
        Life = (0.08, 0.16),
        Size = (36, 64),
        Rotation = (-25, 25),
    });
}
