/*
 * Builds a level's node for the map and the set of stars that can fly onto it. Build adds the
 * face, lock plate, stars and box before the rest, because the MapLevel component it then adds
 * takes references to them. AddStars serves both templates, so the flying stars are laid out just
 * like the node's own and only the arrival clip differs. The draw order of the parts comes from
 * MapOrder.
 */
namespace Tumblewick.Content;

/// <summary>A level's node on the map, with its stars, its box and its wheel.</summary>
public static class LevelNodes
{
    private const float StarScale = 0.62f;

    /// <summary>
    /// The order matters: both icon arrays in Build are made from this list, so one index picks the
    /// open and the locked picture of the same target. A new name needs two sprites, such as
    /// map/target_pets and map/target_pets_locked.
    /// </summary>
    private static readonly string[] Targets = ["clear", "pets", "ghost", "gold"];
    private static readonly Vector2[] StarPlaces = [new(-0.7f, 0.84f), new(0f, 1.08f), new(0.7f, 0.84f)];
    private static readonly Clip PopsIn = Clip.Once("Leve_01", 0.4).Pop("", seconds: 0.4);
    private static readonly Clip Rattles = Clip.Loop("Rattle", 2.6).Wobble("", 6, at: 0.2, seconds: 0.6).Hop("", 0.14, at: 0.2);

    public static Template Template { get; } = new("Level", Build);

    /// <summary>New stars that fly onto a node.</summary>
    internal static Template FlyingStars { get; } = new("LevelStarEffect", root =>
    {
        // The index is ignored, so the three stars shrink together from three times their size to
        // normal within 0.3 seconds.
        AddStars(root, _ => Clip.Once("Land", 0.3).Grow("", (0, 3), (0.3, 1, Ease.InQuad)).FadeIn(""));
        root.Add<SortingGroup>().Ordered(MapOrder.Air);
        root.Add(new FlyMapLevelStar2 { _delayShowStar = 0.3f });
    });

    private static void Build(Node root)
    {
        root.Add(new SpriteRenderer { Sprite = "map/node_open" }).Ordered(MapOrder.NodeFace);
        root.Add<BoxCollider>();
        // The padlock is a child of this plate, so the two are shown and hidden as one. Order 4
        // puts the plate over the open face (2) and the map's marker (3) but under the number and
        // stars (5).
        var locked = root.Sprite("Lock", "map/node_locked").Ordered(MapOrder.NodeLock).Hidden().Node;
        locked.Sprite("Padlock", "icons/lock").Ordered(MapOrder.NodeDetail).At(-0.88f, -0.56f).Scaled(0.9f);
        var stars = root.AddChild("Stars");
        // The stars pop in turn at 0, 0.22 and 0.44 seconds. The last is done at 0.84, just inside
        // the clip's 0.9, so a longer delay needs a longer clip.
        AddStars(stars, index => Clip.Once("Land", 0.9).Pop("", at: 0.22 * index, seconds: 0.4));
        var box = AddBox(root);

        root.Add(new MapLevel
        {
            Lock = locked,
            BoxAward = box,
            PathPivot = root.AddChild("PathPivot"),
            StarsHoster = stars,
            Star1 = stars.Children[0],
            Star2 = stars.Children[1],
            Star3 = stars.Children[2],
            _turnTableAnimaObj = MapWheel.Template,
            _unLockBoxObj = box["Padlock"],
            AllUnLockStarNum = box["Count"].Require<Label>(),
            _lockBtnBg = "map/node_locked",
            _unLockBtnBg = "map/node_open",
            _grayBg = "map/node_spent",
            _unLockTargetIconAry = [.. Targets.Select(target => Sprite.Named($"map/target_{target}"))],
            _lockTargetIconAry = [.. Targets.Select(target => Sprite.Named($"map/target_{target}_locked"))],
            _targetIcon = root.Sprite("Target", sprite: null).Ordered(MapOrder.NodeDetail).At(0.94f, -0.56f).Scaled(0.9f),
            _numberTr = root.WorldLabel("Number", "", TextStyles.Light.Sized(80)).Ordered(MapOrder.NodeDetail).At(0f, -0.02f),
            _mepLevelAnima = root.Add(new Animator { Clips = [PopsIn] }),
        });
    }

    private static void AddStars(Node parent, Func<int, Clip> arrival)
    {
        foreach (var (index, place) in StarPlaces.Index())
        {
            // The tilt follows the place: x of -0.7 gives 14 degrees, 0 gives none and 0.7 gives
            // -14, so the outer stars mirror each other.
            parent.Sprite($"Star{index + 1}", "icons/star").Ordered(MapOrder.NodeDetail).Playing(arrival(index))
                .At(place.X, place.Y).Scaled(StarScale).Rotated(-20 * place.X).Hidden();
        }
    }

    private static Node AddBox(Node root)
    {
        var box = root.AddChild("BoxAward").At(0f, 1.3f).Hidden();
        // The parts below get no order of their own; the group sorts them as one at Prop, over the
        // node's number and stars.
        box.Add<SortingGroup>().Ordered(MapOrder.Prop);
        box.Add(new BoxCollider { Size = new Vector2(2.1f, 1.7f) });
        box.Add<BoxTapArea>();
        box.Sprite("Glow", "fx/glow_warm").Scaled(2.8f);
        box.Sprite("Chest", "map/chest").Playing(Rattles);
        // Build looks up this node and "Count" by name, so a rename must be made there too.
        box.Sprite("Padlock", "icons/lock").At(0f, -0.1f).Scaled(1.1f);
        box.Sprite("Star", "icons/star").At(0.95f, 0.75f).Scaled(1.05f);
        box.WorldLabel("Count", "0", TextStyles.Outlined(48, Palette.Brown)).At(0.95f, 0.7f);
        return box;
    }
}
