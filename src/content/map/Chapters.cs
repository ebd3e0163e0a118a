/*
 * Supplies three background tiles and a template of moving scenery for each chapter. Backgrounds
 * and Decorations list the chapters in the same order, so an index means the same chapter in both.
 * Each scenery method adds the group nodes and a statue, then its own sprites, and last calls
 * AddAir for drifting motes, whose settings it partly overrides.
 */
namespace Tumblewick.Content;

/// <summary>The three chapters: their painted tiles, and what moves on them. Places are those of the paintings, in world units.</summary>
internal static class Chapters
{
    private const float Middle = 20.48f;

    private static readonly Vector2 Extent = new(1500, 6200);
    private static readonly Clip Turning = Clip.Loop("Turn", 9).Spin("", -1);
    private static readonly Clip Shimmering = Clip.Loop("Shimmer", 9).Drift("", 0.6).Twinkle("", 0.5, times: 2);
    /// <summary>
    /// The wings are back at full height at 0.35, so the loop joins without a jump.
    /// </summary>
    private static readonly Clip Flapping = Clip.Loop("Flap", 0.35).ScaleY("", (0, 1), (0.17, 0.3), (0.35, 1));
    /// <summary>
    /// The fade starts 0.1 s after ButterFlyEff.ArrivalSeconds and lasts 0.6, which brings it
    /// exactly to the clip's end.
    /// </summary>
    private static readonly Clip Arriving = Clip.Once("Arrive", ButterFlyEff.ArrivalSeconds + 0.7).FadeIn("", ButterFlyEff.ArrivalSeconds + 0.1, 0.6);

    public static MapSpriteAry[] Backgrounds { get; } = [Tiles("meadow"), Tiles("orchard"), Tiles("peaks")];

    public static Template[] Decorations { get; } = [new("LanternMeadow", Meadow), new("AmberOrchard", Orchard), new("MoonlitPeaks", Peaks)];

    private static MapSpriteAry Tiles(string name) => new() { _mapBgSprite = [$"chapters/{name}_1", $"chapters/{name}_2", $"chapters/{name}_3"] };

    private static void Meadow(Node root)
    {
        Statues.Add(AddGroups(root), level: 12, 5.6f, 23.6f);
        River.AddTo(root);
        AddButterfly(root);
        // The full circle replaces AddAir's narrow spread of directions, so that fireflies wander
        // instead of falling.
        AddAir(root, "Fireflies", "fx/glow_warm", perSecond: 8, fall: (10, 40)).With(flies => (flies.Direction, flies.Size) = ((0, 360), (40, 70)));
    }

    private static void Orchard(Node root)
    {
        const float hubHeight = 2.9f;
        Statues.Add(AddGroups(root), level: 32, -3.2f, 27f);
        AddButterfly(root);
        foreach (var mill in (Vector2[])[new(-5f, -3.6f), new(4.2f, 13.9f), new(4.8f, 42.2f)])
        {
            // The listed places are raised by hubHeight to reach the hub: the first mill's sails
            // turn at -3.6 + 2.9 = -0.7.
            root.Sprite("Sails", "map/sails").Ordered(MapOrder.Scenery).At(mill.X, mill.Y + hubHeight).Scaled(0.9f).Playing(Turning);
        }

        var leaves = AddAir(root, "Leaves", "map/leaf", perSecond: 7, fall: (70, 130));
        (leaves.Colors, leaves.Spin, leaves.Flutter) = ([Palette.Red, Palette.Orange, Palette.Gold], (-120, 120), 0.5f);
    }

    private static void Peaks(Node root)
    {
        Statues.Add(AddGroups(root), level: 52, -5.5f, 26.4f);
        root.Sprite("Aurora", "chapters/aurora").Ordered(MapOrder.Scenery).Additive().At(0f, 49f).Playing(Shimmering);
        // Only the size is replaced. The snow keeps AddAir's directions, 235 to 265, whose middle
        // is off the vertical 270, so it falls at a slant.
        AddAir(root, "Snow", "fx/dot", perSecond: 26, fall: (60, 130)).Size = (14, 30);
    }

    /// <summary>Adds the groups that the map looks for, and returns the one for statues.</summary>
    private static Node AddGroups(Node root)
    {
        root.AddChild("bgs");
        return root.AddChild("Statue");
    }

    /// <summary>Motes over the whole chapter, which gather one by one each time it is shown.</summary>
    private static ParticleSystem AddAir(Node root, string name, Sprite mote, float perSecond, Spread fall) =>
        root.AddChild(name).At(0f, Middle).With(air => air.Add<AutoFadeEff>()).Add(new ParticleSystem
        {
            Sprites = [mote],
            Rate = perSecond,
            Loops = true,
            Prewarm = true,
            Area = Extent,
            Direction = (235, 265),
            Speed = fall,
            Life = (4, 7),
            AlphaOverLife = new Curve((0, 0), (0.2, 1), (0.8, 1), (1, 0)),
        }).Ordered(MapOrder.Air);

    private static void AddButterfly(Node root)
    {
        var butterfly = root.AddChild("Butterfly");
        // The group gives wings and body one place in the drawing order. Arriving fades the whole
        // butterfly, while Flapping squeezes the wings alone.
        butterfly.Add<SortingGroup>().Ordered(MapOrder.Air);
        butterfly.Sprite("Wings", "map/butterfly_wings").Playing(Flapping);
        butterfly.Sprite("Body", "map/butterfly_body");
        butterfly.Add(new ButterFlyEff { _speed = 1f }).Playing(Arriving);
    }
}
