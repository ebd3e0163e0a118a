/*
 * Builds the world map's view: empty background tiles, an empty "Levels" parent, the walking path,
 * the avatar, two signposts and the markers. Build passes all of these to one LevelsMap component,
 * together with the templates for nodes, bursts, notices and flying stars. The Add helpers each
 * make one child of the map and return what LevelsMap needs to hold. World parts are sorted
 * through MapOrder, while the tiles lie on the background layer.
 */
namespace Tumblewick.Content;

/// <summary>The map itself. Its tiles, nodes and signposts are put in place from the chapter's layout file.</summary>
internal static class LevelsMapView
{
    private const int TileCount = 5;

    private static readonly Clip Beckons = Clip.Loop("Beckon", 1.4).Bob("", 0.16).Pulse("", 1.06);
    /// <summary>
    /// The ring swells to 1.7 over the whole loop but starts fading at 0.2, so it is gone by 1.4
    /// and the jump back to its first size at 1.8 is not seen.
    /// </summary>
    private static readonly Clip Glows = Clip.Loop("Glow", 1.8).Pulse("Glow", 1.15).Grow("Ring", (0, 1), (1.8, 1.7, Ease.OutCubic)).FadeOut("Ring", 0.2, 1.2);
    /// <summary>
    /// The hand reaches its target at 0.35, rests until 0.5 and is back at its starting offset at
    /// 0.9, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Taps = Clip.Loop("dian", 0.9).Move("Hand", (0, 0.25, -0.45), (0.35, 0, 0), (0.5, 0, 0), (0.9, 0.25, -0.45));

    private static readonly Template NewLevelBurst = new("NewLevelBurst", root =>
    {
        root.Add<SortingGroup>().Ordered(MapOrder.Air);
        root.Burst("Burst", Palette.Gold, radius: 120).Scaled(2f);
        // The twinkles are told not to loop, and the whole node destroys itself after two seconds,
        // so whoever spawns a burst need not clear it up.
        root.Twinkles("Twinkles", 150, 120, perSecond: 16).Scaled(2f).Loops = false;
        root.Destroy(afterSeconds: 2f);
    });

    public static Template Template { get; } = new(Menus.WorldMap, Build);

    private static void Build(Node map)
    {
        for (var tile = 1; tile <= TileCount; tile++)
        {
            // Tiles are named map_01 to map_05 and begin without a picture; the chapter
            // backgrounds go to LevelsMap below.
            map.Sprite($"map_{tile:00}", sprite: null).Sorted(DrawOrder.Background);
        }

        map.AddChild("Levels");
        // The map and the avatar's mover share this one path, so points set on it hold for both.
        var path = map.Add(new Walking.Path { IsCurved = true });
        map.Add(new LevelsMap
        {
            IsGenerated = true,
            IsClickEnabled = true,
            TranslationType = TranslationType.Walk,
            WaypointsMover = AddAvatar(map, path),
            _mapBgSpriteAry = Chapters.Backgrounds,
            mapEffectsPfb = Chapters.Decorations,
            _mapLevelPrefab = LevelNodes.Template,
            _nextMapMagicObjUp = AddSignpost(map, "Magic_03_Up", isForward: true),
            _nextMapMagicObjDown = AddSignpost(map, "Magic_03_Down", isForward: false),
            _nextMapArrowGuide = map.AddChild("NextMapGuide").Sprite("Arrow", "icons/arrow").Rotated(180).Node,
            _fingerObj = AddFinger(map),
            maxUnLockEff = AddMarker(map),
            _starProObj = map.Sprite("StarProgress", "icons/star").Hidden().Node,
            newMaxUnLockEff = NewLevelBurst,
            _propNewObj = NewPropNotice.Template,
            _levelStarEff2 = LevelNodes.FlyingStars,
        });
    }

    private static WaypointsMover AddAvatar(Node map, Walking.Path path)
    {
        var avatar = map.AddChild("Avatar");
        var wick = Wick.AddAvatar(avatar).Scaled(0.55f);
        // Wick.AddAvatar must leave a sorting group on its node, as Require depends on it.
        // Ordering the group moves the whole figure over nodes and props.
        wick.Node.Require<SortingGroup>().Ordered(MapOrder.Avatar);
        return avatar.Add(new WaypointsMover { Path = path, Speed = 8f, Figure = wick });
    }

    private static Node AddSignpost(Node map, string name, bool isForward)
    {
        var signpost = map.AddChild(name);
        signpost.Add(new CircleCollider { Radius = 1.3f });
        signpost.Add(new MapMagic { isForward = isForward });
        signpost.Sprite("Glow", "fx/glow_warm").Ordered(MapOrder.NodeGlow).Scaled(3.4f);
        // One picture serves both signposts: the backward one is the same arrow turned by 180
        // degrees.
        signpost.Sprite("Arrow", "map/signpost").Ordered(MapOrder.Prop).Playing(Beckons).Rotated(isForward ? 0 : 180);
        return signpost;
    }

    private static Node AddFinger(Node map)
    {
        var finger = map.AddChild("Finger").Hidden();
        finger.Sprite("Hand", "icons/finger").Ordered(MapOrder.Air).Scaled(1.6f).Rotated(20).At(0.4f, -0.4f).Pivot = Fingers.Tip;
        finger.Add(new Rig { Clips = [Taps] });
        return finger;
    }

    /// <summary>Turns the highest node pink and lights it. It waits far off the map until there is such a node.</summary>
    private static Node AddMarker(Node map)
    {
        var marker = map.AddChild("MaxUnLockEff").At(-1000f, -1000f);
        marker.Sprite("Glow", "fx/glow_warm").Ordered(MapOrder.NodeGlow).Scaled(4f);
        marker.Sprite("Ring", "fx/ring").Ordered(MapOrder.NodeGlow).Scaled(1.8f, 1.5f);
        // Order 3 covers a node's open face (2) while its lock plate (4), number and stars (5)
        // still show on top.
        marker.Sprite("Face", "map/node_current").Ordered(MapOrder.NodeMarker);
        marker.Plays(Glows);
        return marker;
    }
}
