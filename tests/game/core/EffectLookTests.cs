/*
 * Tests the components that change how effects and titles look: a scrolling texture, particles
 * that fade in, a text outline with a glint, and the sorting of effects put on top. Each test
 * builds a few nodes in isolation and reads the results from renderers, particle systems or
 * vertices. Where time matters, Engine.Step advances it one frame at a time.
 */
namespace Tumblewick.Tests;

public class EffectLookTests
{
    /// <summary>
    /// A frame lasts 1/60 s, so 121 frames at speed 0.5 move the picture by 1.0083, which wraps to
    /// 0.0083. A negative speed wraps to -0.0083 and keeps its sign. With the time scale at 0, the
    /// offset still goes from 0.25 to 0.75 in 60 frames, unless pauseTimer is set.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f, 0f, 121, 0.0083f)]
    [InlineData(true, 1f, 0.5f, 0f, 121, 0.0083f)]
    [InlineData(false, 1f, -0.5f, 0f, 121, -0.0083f)]
    [InlineData(false, 0f, 0.5f, 0.25f, 60, 0.75f)]
    [InlineData(true, 0f, 0.5f, 0.25f, 60, 0.25f)]
    public void A_scrolling_picture_wraps_and_stops_with_game_time_only_when_asked(bool pauseTimer, float timeScale, float speed, float from, int frames, float x) =>
        Isolated.Run(() =>
        {
            // Two renderers share this material, so the scrolling must not write to it, or the
            // neighbour would move too. The last assertion checks this.
            var shared = new Material();
            var band = new Node("Band").Add(new SpriteRenderer { Sprite = Sprite.White, Material = shared });
            new Node("Neighbour").Add(new SpriteRenderer { Sprite = Sprite.White, Material = shared });
            band.Node.Add(new UVAnimation { pauseTimer = pauseTimer, uvDefaultOffset = new(from, 0f), uvOffsetSpeed = new(speed, 0f) });
            Time.Scale = timeScale;

            for (var frame = 0; frame < frames; frame++)
            {
                Engine.Step();
            }

            Assert.Equal(x, band.Material.TextureOffset.X, precision: 3);
            Assert.Equal(Vector2.Zero, shared.TextureOffset);
        });

    [Fact]
    public void Particles_under_a_node_grow_in_one_at_a_time_and_start_thin_again_each_time_it_is_shown() => Isolated.Run(() =>
    {
        var motes = new Node("Motes");
        var shown = motes.AddChild("Shown").Add(new ParticleSystem { Sprites = [Sprite.White], Rate = 100, Loops = true });
        var asleep = motes.AddChild("Asleep").Add(new ParticleSystem { Sprites = [Sprite.White] });
        // Turned off before AutoFadeEff is added, to show that inactive children are thinned and
        // grown as well.
        asleep.Node.Active = false;
        motes.Add<AutoFadeEff>();
        Assert.Equal((1, 1), (shown.MaxParticles, asleep.MaxParticles));

        // Each step waits for more than 0.2 s; 65 frames hold five of them.
        for (var frame = 0; frame < 65; frame++)
        {
            Engine.Step();
        }

        // Twelve frames make exactly 0.2 s, which is not yet more than 0.2 s, so each step takes
        // thirteen. Five steps fill the 65 frames and raise the limit from 1 to 6.
        Assert.Equal((6, 6), (shown.MaxParticles, asleep.MaxParticles));

        motes.Active = false;
        // No frame passes before the check, so showing the node must reset the limits at once.
        motes.Active = true;
        Assert.Equal((1, 1), (shown.MaxParticles, asleep.MaxParticles));
    });

    [Fact]
    public void An_outline_is_eight_copies_in_turn_behind_the_letters_whose_chosen_corners_glint() => Isolated.Run(() =>
    {
        var (white, glint) = (Color.White, Color.Hex("#ff6f96"));
        // Two triangles make up the letter, so two of its four corners occur twice among the six
        // vertices.
        Vector2[] corners = [new(0, 10), new(8, 10), new(8, 0), new(8, 0), new(0, 0), new(0, 10)];
        var letter = corners.Select(corner => new TextVertex(null!, corner, Vector2.Zero, white)).ToList();
        var outline = new Node("Title").Add(new CustomOutline
        {
            EffectColor = Color.Black.WithAlpha(0.5f),
            m_size = 2f,
            glintEffect = true,
            glintVertex = 3,
            glintWidth = 1,
            glintColor = glint,
        });

        // The list is changed in place and grows from 6 vertices to 54.
        outline.ModifyMesh(letter);

        // For a size of 2 the diagonal copies move by 2 each way and the straight ones by 3. The
        // unmoved letter comes last, so it is drawn over its outline.
        Vector2[] offsets = [new(2, 2), new(2, -2), new(-2, 2), new(-2, -2), new(0, 3), new(3, 0), new(-3, 0), new(0, -3), Vector2.Zero];
        Assert.Equal(6 * offsets.Length, letter.Count);
        for (var pass = 0; pass < offsets.Length; pass++)
        {
            var copy = letter.Skip(6 * pass).Take(6).ToList();
            Assert.Equal(corners.Select(corner => corner + offsets[pass]), copy.Select(vertex => vertex.Position));
            // With glintVertex 3 and glintWidth 1, vertices 2 to 4 glint: the chosen one and one
            // on either side. The outline copies take only the effect colour.
            Color[] colors = pass < 8 ? [.. Enumerable.Repeat(Color.Black.WithAlpha(0.5f), 6)] : [white, white, glint, glint, glint, white];
            Assert.Equal(colors, copy.Select(vertex => vertex.Color));
        }
    });

    [Theory]
    [InlineData(MyGameSortLayer.EffectLayer1)]
    [InlineData(MyGameSortLayer.UiEffctLayer1)]
    [InlineData(MyGameSortLayer.TopMost)]
    [InlineData(MyGameSortLayer.BallLayers)]
    public void An_effect_put_on_top_moves_its_meshes_and_rigs_to_the_layer_it_names(MyGameSortLayer layer) => Isolated.Run(() =>
    {
        DrawOrder.Define();
        var effect = new Template("Effect", root =>
        {
            root.AddChild("Mesh").Add<MeshRenderer>();
            root.AddChild("Figure").Add<Rig>();
            root.Add(new AutoPutEffectTop { sortLayer = layer, sortingOrder = 7 });
        }).Instantiate();

        // No frame has run since the effect was built, so it must have sorted itself by now. A rig
        // is sorted through its Group.
        var keys = new[] { effect["Mesh"].Require<MeshRenderer>().ResolveSortKey(), effect["Figure"].Require<Rig>().Group.ResolveSortKey() };
        // A plain sprite on the layer supplies the expected key. The enum member's name serves as
        // the layer's name, so the two spellings must agree.
        var expected = new Node("Expected").Add(new SpriteRenderer { SortingLayer = layer.ToString(), SortingOrder = 7 }).ResolveSortKey();
        Assert.All(keys, key => Assert.Equal(expected, key));
    });
}
