/*
 * Checks the timing, replacement and end state of tweens on bare nodes. Each test starts tweens,
 * steps a counted number of frames at 60 to the second, and then compares the node's transform and
 * the callbacks recorded by OnComplete. Exact comparisons are deliberate where a tween has ended,
 * since it must land on its target without rounding.
 */
namespace Tumblewick.Platform.Tests;

public sealed class TweenTests
{
    [Theory]
    [InlineData(0.7f, 0.5f, 30)]
    [InlineData(0f, 0.5f, 30)]
    [InlineData(0.7f, 0f, 1)]
    public void A_move_takes_its_time_and_ends_exactly_on_its_target(float x, float seconds, int frames) => Isolated.Run(() =>
    {
        var node = new Node("Ball");
        var completions = 0;
        // A count of 1 proves that the callback ran once and that the tween had already left the
        // node by then; otherwise 100 would be added.
        Tween.Move(node, new Vector3(x, 0, 0), seconds, Ease.OutElastic).OnComplete(() => completions += Tween.IsOn(node) ? 100 : 1);

        Frames.Step(frames - 1);
        Assert.True(Tween.IsOn(node));
        Frames.Step();
        Assert.Equal((x, 1), (node.Position.X, completions));
    });

    [Fact]
    public void A_tween_replaces_its_own_kind_once_its_delay_is_over() => Isolated.Run(() =>
    {
        var node = new Node("Ball");
        List<string> completed = [];
        Tween.Move(node, new Vector3(60, 0, 0), 1f, Ease.Linear).OnComplete(() => completed.Add("first"));
        Tween.Scale(node, 2f, 1f).OnComplete(() => completed.Add("scale"));
        Tween.MoveBy(node, Vector3.UnitY, 1f).Delay(0.5f).OnComplete(() => completed.Add("second"));

        Frames.Step(120);

        Assert.Equal(["scale", "second"], completed);
        // The first move runs alone for the 30 frames of the delay, reaches X = 30 and is then
        // replaced without completing. Scaling is another kind of tween and runs on.
        Assert.Equal(30f, node.Position.X, 0.01f);
        Assert.Equal(1f, node.Position.Y);
    });

    [Fact]
    public void Stopped_and_destroyed_tweens_never_complete_and_hidden_ones_wait() => Isolated.Run(() =>
    {
        Node[] nodes = [new("Stopped"), new("Destroyed"), new("Hidden")];
        List<string> completed = [];
        Array.ForEach(nodes, node => Tween.Scale(node, 2f, 0.2f).OnComplete(() => completed.Add(node.Name)));
        // Three of the 12 frames pass first, so that all the tweens are under way when they are
        // interrupted.
        Frames.Step(3);

        Tween.StopAll(nodes[0]);
        nodes[1].Destroy();
        nodes[2].Active = false;
        Frames.Step(30);
        Assert.Empty(completed);

        nodes[2].Active = true;
        Frames.Step(30);
        Assert.Equal(["Hidden"], completed);
    });

    [Fact]
    public void A_long_turn_is_not_shortened_and_a_ping_pong_comes_back() => Isolated.Run(() =>
    {
        var wheel = new Node("Wheel");
        Tween.RotateLocal(wheel, -2880f, 1f, Ease.Linear).PingPong();
        // -2880 degrees is eight full turns, the same direction as 0, so a tween taking the
        // shortest way would not move at all.
        foreach (var expected in new[] { -1440f, -2880f, -1440f, 0f, -1440f })
        {
            Frames.Step(30);
            Assert.Equal(expected, wheel.LocalRotation, 0.1f);
        }
    });

    [Fact]
    public void A_path_is_followed_at_an_even_speed() => Isolated.Run(() =>
    {
        var node = new Node("Star");
        Tween.MoveAlong(node, [new(1, 0, 0), new(4, 0, 0), new(4, 4, 0)], 1f, Ease.Linear);
        Frames.Step(30);
        // The legs are 1, 3 and 4 long, so half the time covers 4 of 8 units and reaches the
        // corner. Equal time for each leg would give X = 2.5.
        Assert.True(Vector3.Distance(new(4, 0, 0), node.Position) < 0.1f);
        Frames.Step(30);
        Assert.Equal(new(4, 4, 0), node.Position);
    });

    [Fact]
    public void Shakes_leave_the_node_where_it_was_even_when_cut_short() => Isolated.Run(() =>
    {
        var camera = new Node("Camera").At(1, 2);
        for (var i = 0; i < 3; i++)
        {
            // Each new shake cuts the last one short after 5 of its 18 frames; taking the
            // displaced position as its base would make the camera drift.
            Tween.Shake(camera, new Vector3(0.5f, 0.5f, 0), 0.3f);
            Frames.Step(5);
            Assert.NotEqual(new(1, 2, 0), camera.Position);
        }

        Frames.Step(20);
        Assert.Equal(new(1, 2, 0), camera.Position);
    });
}
