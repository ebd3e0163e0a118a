/*
 * Follows pointer input from the list of what lies under a point to the callbacks that handlers
 * hear. The first two tests ask Ui.HitTest directly; the others send whole gestures through Drag,
 * which steps the engine until the input is used up, and then read a click count or the journal of
 * a Listener. Tests start from NewCanvas and add areas in the middle of the screen, where later
 * siblings lie in front.
 */
namespace Tumblewick.Platform.Tests;

public sealed class PressTests
{
    private static readonly Vector2 Middle = Screen.Size / 2f;
    /// <summary>
    /// Far outside the 50 by 50 areas around the middle.
    /// </summary>
    private static readonly Vector2 Corner = Vector2.One;

    [Fact]
    public void The_hit_test_lists_what_opted_in_from_front_to_back() => Isolated.Run(() =>
    {
        var canvas = NewCanvas();
        // Made first, it would lie at the back, but its sorting order of 5 brings it to the front.
        var raised = canvas.Group("Raised").Add<Canvas>().Sorted(SortingLayers.Default, 5);
        raised.Node.HitArea("Top", 50, 50);
        canvas.HitArea("Back", 50, 50);
        canvas.HitArea("Front", 50, 50);
        // An image takes no hits unless it is told to. The next three are left out for other
        // reasons: an inactive node, a scale of zero, and a group that refuses hits for what is
        // under it.
        canvas.Image("Picture", Sprite.White);
        canvas.HitArea("Hidden", 50, 50).Hidden();
        canvas.HitArea("Flat", 50, 50).Scaled(0);
        canvas.Group("Faded").Add(new FadeGroup { TakesHits = false }).Node.HitArea("Passed", 50, 50);
        // The area is 500 wide and would cover the middle, but the window cuts it to 75 to 125
        // from there. Only the second query, at 100, finds it.
        canvas.Group("Window", 50, 50).At(100, 0).Add<ClipRect>().Node.HitArea("Clipped", 500, 500);

        Assert.Equal(["Top", "Front", "Back"], Ui.HitTest(Middle).Select(hit => hit.Name));
        Assert.Equal(["Clipped"], Ui.HitTest(Middle + new Vector2(100, 0)).Select(hit => hit.Name));
    });

    [Fact]
    public void The_hit_test_follows_graphics_that_move_in_stop_taking_hits_or_go() => Isolated.Run(() =>
    {
        var canvas = NewCanvas();
        // Starts outside the canvas and under a hidden node, so it cannot be hit yet.
        var loose = new Node("Shelf").Hidden().AddChild("Loose");
        var moved = loose.HitArea("Moved", 50, 50);
        var panel = canvas.Group("Panel");
        var kept = panel.HitArea("Kept", 50, 50);
        Assert.Equal(["Kept"], Ui.HitTest(Middle).Select(hit => hit.Name));

        loose.SetParent(canvas, keepWorldPose: false);
        Assert.Equal(["Moved", "Kept"], Ui.HitTest(Middle).Select(hit => hit.Name));
        moved.TakesHits = false;
        Assert.Equal(["Kept"], Ui.HitTest(Middle).Select(hit => hit.Name));
        moved.TakesHits = true;

        // This removes the component and leaves its node, which then gets an image in its place
        // and moves in under the panel.
        moved.RemoveNow();
        moved.Node.Add(new Image { TakesHits = true }).Node.SetParent(panel, keepWorldPose: false);
        Assert.Equal(["Moved", "Kept"], Ui.HitTest(Middle).Select(hit => hit.Name));

        kept.RemoveNow();
        panel["Moved"].DestroyNow();
        Assert.Empty(Ui.HitTest(Middle));
        // A panel that has lost all its graphics must still pick up new ones.
        panel.HitArea("Late", 50, 50);
        Assert.Equal(["Late"], Ui.HitTest(Middle).Select(hit => hit.Name));
    });

    [Fact]
    public void A_press_goes_to_the_nearest_enabled_handler_which_gets_the_release_anywhere() => Isolated.Run(() =>
    {
        var outer = NewCanvas().Group("Outer").Add<Listener>();
        // The area takes the hit, and the press climbs from there past the disabled listener to
        // the outer one.
        var inner = outer.Node.HitArea("Inner", 50, 50).Node.Add(new Listener { Enabled = false });

        Drag(Middle, Middle);
        Assert.Equal(["down", "up", "click"], outer.Heard);

        inner.Enabled = true;
        // The release in the corner still reaches the handler that was pressed, but makes no
        // click. The outer listener stays at its three entries.
        Drag(Middle, Corner);
        Assert.Equal(["down", "up"], inner.Heard);
        Assert.Equal(3, outer.Heard.Count);
        Assert.Null(Ui.Selected);
    });

    [Fact]
    public void A_button_is_silent_while_unusable_covered_or_input_is_off() => Isolated.Run(() =>
    {
        var clicks = 0;
        var canvas = NewCanvas();
        var button = canvas.Button("Button", Sprite.White, () => clicks++);
        var cover = canvas.HitArea("Cover", 50, 50).Hidden();

        // Each action blocks the button when given true and frees it when given false. The second
        // tap proves that the block alone kept the first one silent.
        foreach (var block in new Action<bool>[] { on => button.Interactable = !on, on => cover.Node.Active = on, on => Ui.InputEnabled = !on })
        {
            clicks = 0;
            block(true);
            Drag(Middle, Middle);
            Assert.Equal(0, clicks);

            block(false);
            Drag(Middle, Middle);
            Assert.Equal(1, clicks);
        }
    });

    [Fact]
    public void A_collider_hears_taps_and_slides_unless_interface_shields_it() => Isolated.Run(() =>
    {
        var canvas = NewCanvas();
        var level = new Node("Level").Add(new CircleCollider { Radius = 1f }).Node.Add<Listener>();

        // A tap gives press and tap, and sliding off gives press and leave. A press that begins in
        // the corner gives nothing, even when it slides on, and the dialog swallows the last tap.
        Drag(Middle, Middle);
        Drag(Middle, Corner);
        Drag(Corner, Middle);
        canvas.HitArea("Dialog", 50, 50);
        Drag(Middle, Middle);

        Assert.Equal(["press", "tap", "leave", "press", "leave"], level.Heard);
    });

    private static Node NewCanvas()
    {
        var scene = new Node("Scene");
        scene.AddChild("Camera").Add<Camera>();
        return scene.ScreenCanvas("Canvas").Node;
    }

    /// <summary>
    /// All three inputs are queued before the first frame, and may take several frames to play out.
    /// Returning earlier would let a test look before its callbacks have come.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Pointer.Move(to);
        Pointer.Release();
        while (Pointer.HasPendingInput)
        {
            Engine.Step();
        }
    }

    /// <summary>
    /// Hears both interface and world events, with different words for each, so a journal also
    /// shows which way a press went.
    /// </summary>
    private sealed class Listener : Component, IPointerHandler, IWorldPointerHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown() => Heard.Add("down");

        public void OnPointerUp() => Heard.Add("up");

        public void OnPointerClick() => Heard.Add("click");

        public void OnWorldPress() => Heard.Add("press");

        public void OnWorldLeave() => Heard.Add("leave");

        public void OnWorldTap() => Heard.Add("tap");
    }
}
