/*
 * Checks the life of nodes and components from template to destruction, along with scene loads,
 * timed waits and searches of the tree. Probe components write their callbacks to a journal whose
 * exact sequence is compared, so a callback added or moved in the engine shows up here. An enabled
 * component on an active node is created and enabled at once, while its start and update come with
 * the next step. Timed tests count on 60 frames a second, so 15 frames are 0.25 seconds.
 */
namespace Tumblewick.Platform.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_template_comes_to_life_whole_and_its_hidden_parts_at_first_activation() => Isolated.Run(() =>
    {
        List<string> journal = [];
        var template = new Template("T", root =>
        {
            root.Add(new Probe(journal));
            root.AddChild("Late").Add(new Probe(journal)).Hidden();
            root.AddChild("Off").Add(new Probe(journal) { Enabled = false });
            // The tree is still being built at this point, so no component may have been woken.
            Assert.Empty(journal);
        });

        var copy = template.Instantiate();
        // Off is created but not enabled, because its component is switched off. Late has heard
        // nothing at all, because its node is hidden.
        Assert.Equal(["T(Clone):create", "T(Clone):enable", "Off:create"], journal);

        journal.Clear();
        copy["Late"].Active = true;
        Engine.Step();
        // Late is created and enabled as soon as it is activated, but both starts wait for the
        // step and come ahead of both updates.
        Assert.Equal(["Late:create", "Late:enable", "T(Clone):start", "Late:start", "T(Clone):update", "Late:update"], journal);
    });

    [Fact]
    public void Loads_are_deferred_and_ordered_and_spare_kept_roots() => Isolated.Run(() =>
    {
        List<string> journal = [];
        Scenes.Register("loading", _ => { });
        Scenes.Register("game", scene =>
        {
            scene.AddChild("B").Add(new Probe(journal));
            // A is added second, yet its lower RunOrder puts it first in creation, start and
            // update.
            scene.AddChild("A").Add(new Probe(journal) { RunOrder = -1 });
        });
        Scenes.Loaded += journal.Add;
        var old = new Node("Old").Add(new Probe(journal));
        var kept = new Node("Kept").AddChild("Child");
        // Keep is given a child node rather than a root, and that same node must still be found
        // after both loads.
        Scenes.Keep(kept);
        Engine.Step();

        journal.Clear();
        Scenes.Load("loading");
        Scenes.Load("game");
        Assert.Empty(journal);
        // Both loads are carried out in turn at the end of this step, after Old has had its
        // update. The second step then starts and updates the probes of game.
        Engine.Step();
        Engine.Step();

        Assert.Equal(
            "Old:update Old:disable@loading Old:destroyed loading A:create A:enable B:create B:enable game A:start B:start A:update B:update",
            string.Join(' ', journal));
        Assert.False(old.Exists());
        Assert.Same(kept, Scenes.Find("Child"));
    });

    [Fact]
    public void Hiding_ends_routines_and_only_destruction_ends_delayed_calls() => Isolated.Run(() =>
    {
        var (steps, calls) = (0, 0);
        var probe = new Node("Parent").AddChild("N").Add(new Probe([]));
        probe.StartRoutine(Count());
        probe.Enabled = false;
        Engine.Step();
        // One count comes from starting the routine and one from the end of the frame, so
        // disabling the component did not stop it.
        Assert.Equal(2, steps);

        probe.Node.Parent!.Active = false;
        probe.CallDelayed(Call, 0f);
        probe.CallDelayed(Call, 0f);
        probe.CallDelayed(Call, 0.03f);
        // Hiding the parent has ended the routine, so steps stays at 2. Destruction waits for the
        // end of the next step, by which time the two calls without delay have run. The call at
        // 0.03 seconds would be due a frame later and is lost with its probe.
        probe.Node.Parent.Destroy();
        Assert.True(probe.Exists());
        Engine.Step();
        Engine.Step();
        Assert.Equal((2, 2, false), (steps, calls, probe.Exists()));

        void Call() => calls++;

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.EndOfFrame;
            }
        }
    });

    [Fact]
    public void Waits_and_delayed_calls_end_on_the_exact_frame() => Isolated.Run(() =>
    {
        List<long> frames = [];
        var probe = new Node("N").Add(new Probe([]));
        probe.StartRoutine(Outer());
        probe.CallDelayed(Note, 0.1f);
        probe.CancelDelayed(Note);
        probe.CallDelayed(Note, 0.25f);
        while (Time.Frame < 60)
        {
            Engine.Step();
        }

        // Inner notes frame 0 as soon as the routine starts. The call at 0.25 seconds falls on
        // frame 15. The half-second wait ends on frame 30, and Outer goes on within that same
        // frame, hence the second 30; Wait.Frame then gives 31. The cancelled call would have
        // shown up as a 6.
        Assert.Equal([0, 15, 30, 30, 31], frames);

        void Note() => frames.Add(Time.Frame);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            Note();
            yield return Wait.Frame;
            Note();
        }

        IEnumerator<Wait> Inner()
        {
            Note();
            yield return Wait.Seconds(0.5f);
            Note();
        }
    });

    [Fact]
    public void Stopping_game_time_holds_tweens_and_waits_but_not_real_waits() => Isolated.Run(() =>
    {
        var probe = new Node("Probe").Add(new Probe([]));
        var inGameTime = probe.StartRoutine(Once(Wait.Seconds(0.5f)));
        var inRealTime = probe.StartRoutine(Once(Wait.RealSeconds(0.5f)));
        Tween.Fade(probe.Node, to: 0f, seconds: 0.5f, Ease.Linear);

        Frames.Step(15);
        // All three are halfway after 15 frames. From here the tween and the game-time wait stand
        // still, which leaves alpha at 0.5, while 15 more frames complete the real-time wait.
        Time.Scale = 0f;
        Frames.Step(15);

        Assert.Equal((true, false), (inGameTime.IsRunning, inRealTime.IsRunning));
        Assert.Equal(0.5f, probe.Node.Require<FadeGroup>().Alpha, precision: 3);

        static IEnumerator<Wait> Once(Wait wait)
        {
            yield return wait;
        }
    });

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on() => Isolated.Run(() =>
    {
        List<string> journal = [];
        List<string> errors = [];
        Log.Written += (_, line) => errors.Add(line);
        new Node("Bad").Add(new Probe([]) { Updating = () => throw new InvalidOperationException("boom") });
        new Node("Good").Add(new Probe(journal));

        Engine.Step();

        Assert.Contains("Good:update", journal);
        // The (?s) lets the dots match line breaks too, since a logged exception can span several
        // lines.
        Assert.Matches("(?s)Bad.* in OnUpdate: .*boom", Assert.Single(errors));
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_searches_skip_hidden_nodes() => Isolated.Run(() =>
    {
        var wheel = new Node("Root").AddChild("Wheel").At(1, 2, 3).Rotated(90).Scaled(2);
        var ball = new Node("Ball").At(1, 4);

        ball.SetParent(wheel);
        // The ball is (0, 2, -3) away from the wheel. Undoing the turn of 90 degrees makes x and y
        // (2, 0), and dividing by the scale of 2 gives (1, 0); z is shifted but not scaled.
        Assert.True(Vector3.Distance(new Vector3(1, 0, -3), ball.LocalPosition) < 1e-5f);
        Assert.Equal((0f, Vector3.One), (ball.Rotation, ball.Scale));

        wheel.Parent!.At(10, 0);
        Assert.Equal(11f, ball.Position.X, 4);
        Assert.Same(ball, Scenes.Find("Wheel/Ball"));

        ball.Active = false;
        Assert.Null(Scenes.Find("Wheel/Ball"));
        Assert.Same(ball, wheel.Root.Find("Wheel/Ball"));
    });

    [Fact]
    public void A_tag_search_follows_nodes_that_move_change_tag_or_go_and_keeps_depth_first_order() => Isolated.Run(() =>
    {
        var board = new Node("Board");
        var cell = board.AddChild("Cell");
        var ball = cell.AddChild("Ball");
        ball.Tag = "Ball";
        var spare = new Node("Spare") { Tag = "Ball" };
        var other = board.AddChild("Other");
        other.AddChild("Deep").AddChild("Deeper").Tag = "Ball";
        Assert.Equal(["Ball", "Deeper", "Spare"], Names());

        spare.SetParent(cell);
        ball.SetParent(other);
        // The order follows the tree and not the time of tagging: Spare now sits under Cell, ahead
        // of Other, and Ball comes after Deep within Other.
        Assert.Equal(["Spare", "Deeper", "Ball"], Names());

        other.Active = false;
        Assert.Equal(["Spare"], Names());
        other.Active = true;
        // Without a parent, Other becomes a root of its own, and its tagged nodes must still be
        // found.
        other.SetParent(null);
        spare.Tag = "Leaving";
        Assert.Equal(["Deeper", "Ball"], Names());
        Assert.Equal([spare], Scenes.FindAllWithTag("Leaving"));

        other["Deep"].DestroyNow();
        ball.Tag = "";
        cell.Tag = "Ball";
        board.AddChild("Later").Tag = "Ball";
        Assert.Equal(["Cell", "Later"], Names());

        board.DestroyNow();
        // Spare lay under Cell and was destroyed with the board, so giving it the tag now must not
        // bring it back into the search.
        spare.Tag = "Ball";
        Assert.Empty(Names());

        static List<string> Names() => Scenes.FindAllWithTag("Ball").ConvertAll(node => node.Name);
    });
}
