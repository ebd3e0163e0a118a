/*
 * Checks what a DrawList captures from the node tree: which renderers are drawn, in what order,
 * where on the screen and in what colour. Tests build nodes, capture a frame and read its
 * commands, each of which points to a run of vertices that Drawn turns into a screen rectangle.
 * Where a test adds no camera, a world unit is 100 pixels and the origin falls at (375, 667),
 * which explains the numbers in the assertions. Tests that reuse one DrawList check that what it
 * keeps between captures follows the tree.
 */
namespace Tumblewick.Platform.Tests;

public sealed class DrawListTests
{
    [Fact]
    public void Renderers_sort_by_layer_then_order_then_tree_and_a_group_keeps_its_own_together() => Isolated.Run(() =>
    {
        SortingLayers.Define("Back", SortingLayers.Default, "Front");
        var root = new Node("Root");
        Square(root, x: 2).SortingLayer = "Front";
        var group = root.AddChild("Group").Add(new SortingGroup { SortingOrder = 5 });
        // The order of 900 has no effect inside the group: the squares here sort by the group's
        // key, so their place in the tree decides and this one comes before second.
        Square(group.Node, x: 0).SortingOrder = 900;
        var second = Square(group.Node, x: 1);
        // Naming a layer takes the square out of its group's sorting, so it is drawn at order 0 of
        // the default layer, before the group at order 5.
        Square(group.Node, x: -2).SortingLayer = SortingLayers.Default;
        // The z of 200 does not count; this square follows the one at -2 because it comes later in
        // the tree.
        Square(root, x: -1).At(-1, 0, z: 200);
        // The layer is compared before the order, so even 1000 in Back is drawn first.
        Square(root, x: -3).With(square => square.SortingLayer = "Back").SortingOrder = 1000;

        Assert.Equal([-3, -2, -1, 0, 1, 2], Drawn(Capture()).Select(area => (area.Center.X - 375) / 100));
        Assert.Equal(group.ResolveSortKey(), second.ResolveSortKey());
    });

    [Fact]
    public void What_is_hidden_switched_off_faded_out_or_out_of_view_is_not_drawn() => Isolated.Run(() =>
    {
        var root = new Node("Root");
        // The size is half the view's height, so 667 pixels cover 13.34 units and a unit is 50
        // pixels. The left edge of the view is at 10 - 375 / 50 = 2.5. The square at 1.9 ends at
        // 2.4 and is dropped, while the one at 2.5 is cut in half by the edge and still drawn
        // whole, from -25 to 25.
        root.AddChild("Camera").Add(new Camera { OrthographicSize = 13.34f }).At(10, 0);
        Square(root, x: 10).Hidden();
        Square(root, x: 10).Enabled = false;
        Square(root.AddChild("Faded").Add(new SortingGroup { Alpha = 0f }).Node, x: 10);
        Square(root, x: 1.9f);
        Square(root, x: 2.5f);

        Assert.Equal([new Rect(-25, 642, 50, 50)], Drawn(Capture()));
        Assert.Equal(new Vector3(2.5f, 0f, 0f), Camera.Main.ScreenToWorld(new Vector2(0, 667)));
    });

    [Fact]
    public void Tint_and_alpha_multiply_down_the_tree_and_additive_light_covers_nothing() => Isolated.Run(() =>
    {
        var outer = new Node("Outer").Add(new SortingGroup { Color = new Color(1f, 0f, 1f, 0.4f) });
        Square(outer.Node, x: 0).Alpha = 0.5f;
        Square(outer.Node, x: 1).Material.Additive = true;

        var frame = Capture();
        // Colours are multiplied by alpha and packed with red in the lowest byte and alpha in the
        // highest. An alpha of 0.4 * 0.5 = 0.2 gives 51, or 0x33. The additive square gives 0.4 *
        // 255 = 102, or 0x66, with a zero alpha byte so that it adds light without covering.
        Assert.Equal([0x33_33_00_33u, 0x00_66_00_66u], frame.Commands.ToArray().Select(command => frame.Vertices[command.FirstVertex].Color));
    });

    [Fact]
    public void A_nine_slice_keeps_its_border_and_missing_art_is_an_error_without_a_window() => Isolated.Run(() =>
    {
        Assets.Root = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(Assets.Root, "Art"));
        File.WriteAllText(Path.Combine(Assets.Root, "Art", "panel.svg"), """<svg width="90" height="80" data-border="10 20 30 40"/>""");
        List<string> errors = [];
        Log.Written += (_, line) => errors.Add(line);

        new Node("Panel").Add(new SpriteRenderer { Sprite = "panel", Size = new Vector2(4f, 2f) });
        new Node("Lost").Add(new SpriteRenderer { Sprite = "absent" });
        // The art is gone before the capture, so its size and border must have been read when the
        // renderer was added.
        Directory.Delete(Assets.Root, recursive: true);

        Assert.Contains("absent", Assert.Single(errors));
        var frame = Capture();
        var cells = Drawn(frame);
        // The panel is 400 by 200 pixels. Its columns are 10 + 360 + 30 and its rows 40 + 140 +
        // 20, so the corners keep their size and the middle takes up the rest.
        Assert.Equal([new(10, 40), new(360, 140), new(30, 20)], new[] { cells[0].Size, cells[4].Size, cells[^1].Size });
        Assert.All(frame.Commands.ToArray(), command => Assert.Equal(1f, command.Zoom, precision: 3));
    });

    /// <summary>
    /// The view reaches 3.75 units to each side. A square at 4.245 has its left edge at 3.745 and
    /// shows; at 4.255 the edge is at 3.755 and it does not. Turned by 90 degrees, a height of 4
    /// reaches 2 sideways, and 5.745 - 2 is 3.745. Under a parent of scale 2, 2.3725 becomes 4.745
    /// and the half width 1, which gives 3.745 again.
    /// </summary>
    [Theory]
    [InlineData(4.245f, 1f, 0f, 1f, false, 0f, true)]
    [InlineData(4.255f, 1f, 0f, 1f, false, 0f, false)]
    [InlineData(4.745f, 1f, 0f, 1f, true, 0f, true)]
    [InlineData(-3.755f, 1f, 0f, 1f, true, 0f, false)]
    [InlineData(5.745f, 0.2f, 4f, 1f, false, 90f, true)]
    [InlineData(2.3725f, 1f, 0f, 2f, false, 0f, true)]
    public void A_sprite_is_passed_over_only_when_none_of_it_reaches_into_view(
        float x, float width, float height, float parentScale, bool flipped, float degrees, bool shown) => Isolated.Run(() =>
    {
        // A flipped sprite hangs to the left of its node, and so does the one that is not, from the other edge.
        var pivot = flipped ? new Vector2(0f, 0.5f) : new Vector2(0.5f);
        // A height of zero means that no size is given: the sprite keeps its natural one and the
        // row's width goes unused.
        var size = height > 0f ? new Vector2(width, height) : (Vector2?)null;
        var sprite = new Node("Parent").Scaled(parentScale).AddChild("Sprite").At(x, 0f).Rotated(degrees)
            .Add(new SpriteRenderer { Sprite = Sprite.White, FlipX = flipped, Pivot = pivot, Size = size });

        Assert.Equal(shown ? 1 : 0, Capture().Commands.Length);
        sprite.Node.LocalPosition = new Vector3(0f, 0f, 0f);
        Assert.Equal(1, Capture().Commands.Length);
    });

    [Fact]
    public void A_line_runs_through_world_points_and_scrolls_its_texture() => Isolated.Run(() =>
    {
        var line = new Node("Line").At(50, 50).Add(new LineRenderer { StartWidth = 0.2f, EndWidth = 0.4f });
        line.Material = new Material { Texture = Sprite.White, TextureTiling = new(3f, 1f), TextureOffset = new(-0.5f, 0f) };
        // The points are world points, so the node's place at (50, 50) does not shift them, and
        // their z does not show. The wider end, 0.4, makes the drawn area 40 pixels wide.
        line.SetPoints(Vector3.Zero, new Vector3(0f, 2f, 102f));

        var frame = Capture();
        Assert.Equal([new Rect(355, 667, 40, 200)], Drawn(frame));
        // The texture runs from the offset of -0.5 to -0.5 + 3 = 2.5, beyond the range 0 to 1, so
        // it has to repeat along x.
        Assert.Equal([-0.5f, 2.5f], frame.Vertices.ToArray().Select(vertex => vertex.Uv.X).Distinct());
        Assert.Equal(Sampling.RepeatX, frame.Commands[0].Sampling);
    });

    [Fact]
    public void Nested_clips_and_a_fill_cut_an_image_down() => Isolated.Run(() =>
    {
        var outer = new Node("Root").ScreenCanvas("Canvas").Node.Group("Outer", 150, 400).Add<ClipRect>();
        var inner = outer.Node.Group("Inner", 400, 50).Add<ClipRect>();
        var image = inner.Node.Image("Bar", Sprite.White).Sized(200, 200).TakingHits();
        (image.FillMethod, image.FillAmount) = (FillMethod.FromBottom, 0.5f);

        var frame = Capture();
        // Screen y grows upwards, so the lower half of the 200 pixel image is 567 to 667. The clip
        // is what 150 by 400 and 400 by 50 have in common.
        Assert.Equal([new Rect(275, 567, 200, 100)], Drawn(frame));
        Assert.Equal(new Vector2(150, 50), Vector2.Round(frame.Commands[0].Clip.Size));
        Assert.Single(Ui.HitTest(Screen.Area.Center));
        // A point 90 to the right lies within the image, which reaches 100, but outside the clip,
        // which reaches 75, so hits obey the clip too.
        Assert.Empty(Ui.HitTest(Screen.Area.Center + new Vector2(90, 0)));
    });

    [Fact]
    public void Each_frame_shows_the_scene_as_it_has_become_since_the_last() => Isolated.Run(() =>
    {
        var moving = new Node("Moving");
        Square(moving, x: 3);
        var root = new Node("Root");
        // The variable holds the inner node, so the first square added there has to be noticed two
        // levels down in a branch that had nothing to draw.
        var empty = root.AddChild("Empty").AddChild("Deeper");
        var holder = root.AddChild("Holder");
        SpriteRenderer late = null!, first = null!, second = null!;
        FadeGroup fade = null!;
        (Action Change, float[] Shown)[] steps =
        [
            (() => { }, [3]),
            (() => late = empty.AddChild("Late").Add(new SpriteRenderer { Sprite = Sprite.White }), [3, 0]),
            (() => moving.SetParent(holder), [0, 3]),
            (() => empty.Active = false, [3]),
            (() => (first, second) = (Square(root, x: 1), Square(root, x: 2)), [3, 1, 2]),
            (() => second.Node.SiblingIndex = 0, [2, 3, 1]),
            (() => first.Node.DestroyNow(), [2, 3]),
            (() => empty.Active = true, [2, 0, 3]),
            (() => late.RemoveNow(), [2, 3]),
            (() => fade = holder.Add(new FadeGroup { Alpha = 0f }), [2]),
            (() => fade.Alpha = 1f, [2, 3]),
        ];

        // One DrawList serves all the steps, and each step builds on the tree left by the ones
        // before it, so they cannot be reordered alone.
        var frame = new DrawList();
        foreach (var (change, shown) in steps)
        {
            change();
            frame.Capture();
            Assert.Equal(shown, Drawn(frame).Select(area => (area.Center.X - 375) / 100));
        }
    });

    /// <summary>
    /// Makes 400 random changes from a fixed seed, so that a failure can be repeated, and after
    /// each one compares the reused DrawList with a fresh walk of the tree. A pick whose guard
    /// fails and has no other case to go to changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void What_a_frame_keeps_of_the_last_walk_never_goes_stale_however_the_tree_changes(int seed) => Isolated.Run(() =>
    {
        var chance = new Random(seed);
        List<Node> nodes = [new Node("Root")];
        var renderers = 0;
        var frame = new DrawList();
        for (var change = 0; change < 400; change++)
        {
            var node = nodes[chance.Next(nodes.Count)];
            var other = nodes[chance.Next(nodes.Count)];
            switch (chance.Next(8))
            {
                case 0 or 1:
                    nodes.Add(Numbered(node.AddChild("Square"), ++renderers, chance.Next(3)).Node);
                    break;
                case 2:
                    nodes.Add(node.AddChild("Group").Add(new SortingGroup { SortingOrder = chance.Next(3) }).Node);
                    break;
                case 3:
                    node.Active = !node.Active;
                    break;
                // Moving a node below one of its own descendants would close a loop, so such a
                // pair is passed over.
                case 4 when !other.IsWithin(node):
                    node.SetParent(chance.Next(4) == 0 ? null : other);
                    break;
                case 5:
                    node.SiblingIndex = chance.Next(-1, 4);
                    break;
                // This guarded case must stay ahead of the plain case 6, which then gives a
                // renderer to nodes that have none.
                case 6 when node.Get<SpriteRenderer>() is { } renderer:
                    renderer.RemoveNow();
                    break;
                case 6:
                    Numbered(node, ++renderers, chance.Next(3));
                    break;
                case 7 when node != nodes[0]:
                    node.DestroyNow();
                    // Destruction takes the descendants along, so the list is swept for all
                    // destroyed nodes and not just the one picked.
                    nodes.RemoveAll(gone => gone.IsDestroyed);
                    break;
            }

            frame.Capture();
            Assert.Equal(InTreeOrderBySortKey(), frame.Commands.ToArray().Select(command => (int)(frame.Vertices[command.FirstVertex].Color & 0xffff)));
        }
    });

    [Fact]
    public void A_frame_at_rest_allocates_nothing() => Isolated.Run(() =>
    {
        var root = new Node("Root");
        root.Add(new Camera());
        root.Add(new LineRenderer()).SetPoints(Vector3.Zero, Vector3.One);
        Square(root.AddChild("Group").Add(new SortingGroup()).Node, x: 0);
        // This first capture does the one-time work, so that only a repeat over an unchanged scene
        // is measured.
        var frame = Capture();

        var before = GC.GetAllocatedBytesForCurrentThread();
        frame.Capture();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    private static SpriteRenderer Square(Node parent, float x) => parent.AddChild("Square").Add(new SpriteRenderer { Sprite = Sprite.White }).At(x, 0);

    /// <summary>A square whose colour holds its number, with no layer of its own, so that it is drawn where its groups are.</summary>
    private static SpriteRenderer Numbered(Node node, int number, int order) =>
        node.Add(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = order, Color = new Color(number % 256 / 255f, number / 256 / 255f, 0f) });

    /// <summary>The numbers of the squares that are on, as the tree lists them and then by where each sorts.</summary>
    private static List<int> InTreeOrderBySortKey()
    {
        List<SpriteRenderer> found = [];
        foreach (var root in Scenes.Roots)
        {
            Collect(root);
        }

        // OrderBy is stable, so renderers with equal keys stay in tree order. The colour is turned
        // back into the number: 300 was stored as red 44 and green 1, and 44 + 256 is 300.
        return [.. found.OrderBy(renderer => renderer.ResolveSortKey().Depth).Select(renderer => (int)MathF.Round((renderer.Color.R * 255) + (renderer.Color.G * 255 * 256)))];

        void Collect(Node node)
        {
            // An inactive node hides its whole subtree, so the walk stops here, whereas a disabled
            // renderer drops out alone.
            if (node.Active)
            {
                found.AddRange(node.Components.OfType<SpriteRenderer>().Where(renderer => renderer.Enabled));
                foreach (var child in node.Children)
                {
                    Collect(child);
                }
            }
        }
    }

    private static DrawList Capture() => new DrawList().With(frame => frame.Capture());

    /// <summary>The screen area of each command, in drawing order.</summary>
    private static List<Rect> Drawn(DrawList frame) =>
    [
        .. from command in frame.Commands.ToArray()
           let points = frame.Vertices.Slice(command.FirstVertex, command.VertexCount).ToArray().Select(vertex => Vector2.Round(vertex.Position))
           select Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)),
    ];
}
