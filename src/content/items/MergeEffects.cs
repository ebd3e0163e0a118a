/*
 * Builds the effects of merging balls as templates: streams of motes, a flash on the board, a pair
 * that whirls together, and three flying bombs. Each delegate adds named nodes and plays clips
 * that reach them by name, so a renamed node needs the same change in its clip. HoldFeedback calls
 * AddStream twice for mirrored halves, and the bombs share Thrown.
 */
namespace Tumblewick.Content;

/// <summary>Power balls merging, and the bombs that merged ones throw.</summary>
public static class MergeEffects
{
    public static readonly Template ThrownSmallBomb = Thrown("small_bomb_fly", "balls/mirror", Palette.Violet, scale: 0.85f);
    public static readonly Template ThrownBigBomb = Thrown("bomb_fly", "balls/fire", Palette.Orange, scale: 1.25f);
    public static readonly Template ThrownRowBomb = Thrown("row_bomb_fly", "balls/water", Palette.Blue, scale: 1f);

    /// <summary>Motes that stream from the waiting balls into the loaded one while the swap button is held.</summary>
    public static readonly Template HoldFeedback = new("zuhe_progress", root =>
    {
        root.OnLayer(DrawOrder.Effects);
        AddStream(root, "zuhe_001", "zuhe_02_01", side: -1);
        AddStream(root, "zuhe_002", "zuhe_02_02", side: 1);
        var glow = root.AddChild("guangxiao");
        glow.Light("Halo", "fx/halo", 1.3f, Palette.Gold);
        glow.Light("Ring", "fx/ring", 2f, Palette.WarmGlow);
        glow.Twinkles("glow_02", 110, 110, perSecond: 16);
        // The ring has faded to nothing at 0.55, when the loop throws its size back from 0.3 to 1,
        // so the jump is not seen.
        glow.Plays(Clip.Loop("Gather", 0.55).Pulse("Halo", 1.15).Grow("Ring", (0, 1), (0.55, 0.3, Ease.InQuad)).Alpha("Ring", (0, 0), (0.4, 1), (0.55, 0)));
    });

    /// <summary>The flash of a merge on the board. Its events carry the shot on.</summary>
    public static readonly Template BoardMerge = new("zuhe_up_ball", root =>
    {
        var flash = root.OnLayer(DrawOrder.Effects).AddChild("Flash");
        flash.Light("Gather", "fx/ring", 3f, Palette.CoolGlow);
        flash.Light("Rays", "fx/rays", 4.2f, Palette.Gold);
        flash.Burst("Burst", Palette.Gold, radius: 150);
        var events = flash.Add<ZuHeCombineUpBall>();
        // At 0.18 the closing ring goes, the burst appears and PlayCombineItemEff is called, so
        // these times must move together. DestroyZuHeCombine waits for 0.6, when the rays have
        // finished fading (0.3 + 0.3).
        flash.Plays(Clip.Once("Merge", 0.6)
            .Grow("Gather", (0, 1), (0.18, 0.1, Ease.InQuad)).Show("Gather", until: 0.18)
            .Pop("Rays", at: 0.14, seconds: 0.2).Spin("Rays", 0.15).FadeOut("Rays", at: 0.3, seconds: 0.3).Show("Burst", at: 0.18)
            .Sound(0, sounds => sounds.powerup_click[0]).Sound(0.14, sounds => sounds.powerup_click[1])
            .Event(0.02, events.PlayZuHeQiuEff).Event(0.18, events.PlayCombineItemEff).Event(0.6, events.DestroyZuHeCombine));
    });

    /// <summary>Two balls that whirl into one.</summary>
    public static readonly Template MeltingPair = new("zuhe_qiu", root =>
    {
        // Both sprites start without a picture, and ZuHeCombineQiu holds the renderers through
        // which they can be given one.
        root.Add(new ZuHeCombineQiu { ballSprite = root.Sprite("Shot", null), ballSprite2 = root.Sprite("Partner", null) });
        root.Plays(Clip.Once("Melt", 0.16).Spin("", 0.5).Grow("", (0, 1.3), (0.16, 0.9))
            .MoveY("Shot", (0, 0.26), (0.16, 0)).MoveY("Partner", (0, -0.26), (0.16, 0)));
    });

    private static Template Thrown(string name, Sprite sprite, Color color, float scale) => new(name, root =>
    {
        root.OnLayer(DrawOrder.Effects, 20).SparkTrail(color);
        // The glow grows with the bomb: a scale of 1.25 gives 1.8 * 1.25 = 2.25.
        root.Light("Glow", "fx/glow", 1.8f * scale, color);
        root.Sprite("Bomb", sprite).Scaled(scale).Playing(Clip.Loop("Tumble", 0.45).Spin(""));
    });

    private static void AddStream(Node root, string name, string state, int side)
    {
        const int Motes = 5;
        const double Seconds = 0.5;
        var stream = root.AddChild(name);
        var flow = Clip.Loop(state, Seconds);

        // Each mote moves on to the next one's place on the ring, so that the loop has no seam.
        for (var i = 0; i < Motes; i++)
        {
            var (from, to) = (OnRing(i), OnRing(i + 1));
            var mote = stream.Light($"Mote{i}", "fx/spark", 0.42f, i % 2 == 0 ? Palette.Gold : Color.White).Name;
            flow.Position(mote, (0, from.X, from.Y), (Seconds, to.X, to.Y, Ease.Linear)).Spin(mote, 0.25);
        }

        // The first mote has no neighbour to take over from and the last has none to hand on to,
        // so they fade instead of popping.
        stream.Plays(flow.FadeIn("Mote0", seconds: Seconds).FadeOut($"Mote{Motes - 1}", seconds: Seconds));

        // The places span 120 degrees of a circle of radius 0.78 whose top is the root's own
        // position. Step 5 is that top, at 90 degrees. With side 1, step 0 lies at 90 - 120 = -30
        // degrees and each step adds 24; side -1 mirrors this from 210 degrees.
        Vector2 OnRing(int step) => new Vector2(0f, -0.78f) + (0.78f * Maths.Direction(90f - (side * 120f * (Motes - step) / Motes)));
    }
}
