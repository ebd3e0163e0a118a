/*
 * Checks the positions and the drawing order that the interface layout produces. Each test builds
 * its own nodes inside Isolated.Run, changes something and compares the result with numbers worked
 * out by hand. The canvas and row tests call Engine.Step before they look, while the box test
 * reads its result straight after the change.
 */
namespace Tumblewick.Platform.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void A_kept_canvas_stays_on_the_screen_as_cameras_move_and_change() => Isolated.Run(() =>
    {
        // This camera differs from the first in both place and size, so the canvas has to follow
        // both.
        Scenes.Register("map", scene => scene.AddChild("Camera").At(0, 40).Add(new Camera { OrthographicSize = 13.6f }));
        var kept = new Node("Kept");
        Scenes.Keep(kept);
        var canvas = kept.ScreenCanvas("Canvas");
        var gear = canvas.Node.Group("Gear").Anchored(Anchor.TopRight, -50, -34);
        var camera = new Node("Camera").Add<Camera>();
        canvas.Camera = camera;

        camera.Node.At(3, -7);
        Engine.Step();
        // The offset from the top right corner of a 750 by 1334 screen: 750 - 50 = 700 and 1334 -
        // 34 = 1300.
        Assert.True(Vector2.Distance(new Vector2(700, 1300), camera.WorldToScreen(gear.Position)) < 0.01f);

        Scenes.Load("map");
        Engine.Step();
        Assert.True(Vector2.Distance(new Vector2(700, 1300), Camera.Main.WorldToScreen(gear.Position)) < 0.01f);
    });

    [Fact]
    public void Resizing_a_box_carries_its_anchored_and_stretched_descendants() => Isolated.Run(() =>
    {
        var box = new Node("Box").Sized(200, 100).Pivoted(Anchor.Top);
        var inside = box.Group("Inside").Stretched(10);
        var foot = inside.Group("Foot").Anchored(Anchor.Bottom, 0, 5);

        box.UiRect.Height = 300;

        // With its pivot at the top, the box now spans -100 to 100 across and -300 to 0 down. An
        // inset of 10 leaves 180 by 280 from (-90, -290), and the foot sits 5 above that edge, at
        // -285.
        Assert.Equal(new Rect(-90, -290, 180, 280), inside.UiRect.BoundsIn(box));
        Assert.Equal(new Vector3(0, -285, 0), foot.Position);
        Assert.Equal(new Vector2(0, 5), foot.UiRect.AnchoredPosition);
    });

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_child() => Isolated.Run(() =>
    {
        var row = new Node("Panel").Row("Row", spacing: 10);
        var (first, second, third) = (row.Group("A", 100, 10), row.Group("B", 20, 10), row.Group("C", 50, 10));

        second.Active = false;
        Engine.Step();

        // Without B the row is 100 + 10 + 50 = 160 wide and starts at -80, so A has its middle at
        // -30 and C at 55.
        Assert.Equal((-30f, 55f), (first.LocalPosition.X, third.LocalPosition.X));
    });

    [Fact]
    public void A_text_effect_draws_its_shadows_behind_the_letters() => Isolated.Run(() =>
    {
        new Node("Scene").ScreenCanvas("Canvas").Node.Label("Text", "A", TextStyle.Default).Node.Add<TwoShadows>();
        var list = new DrawList();

        list.Capture();

        // A letter is two triangles, or 6 vertices. What comes first in the list is drawn first,
        // and so lies behind.
        var (left, right, letter) = (list.Vertices[0], list.Vertices[6], list.Vertices[12]);
        Assert.Equal(-3f, left.Position.X - letter.Position.X, tolerance: 0.01f);
        Assert.Equal(3f, right.Position.X - letter.Position.X, tolerance: 0.01f);
        Assert.Equal((0xff000000, 0xff000000, 0xffffffff), (left.Color, right.Color, letter.Color));
    });

    private sealed class TwoShadows : TextEffect
    {
        /// <summary>
        /// The inner call runs first, and its result tells the outer one where to begin.
        /// </summary>
        public override void ModifyMesh(List<TextVertex> vertices) =>
            CastShadow(vertices, CastShadow(vertices, 0, new Vector2(-3, 0)), new Vector2(3, 0));
    }
}
