/*
 * Checks how the engine runs a frame: the order of its phases, when callbacks, routines and
 * delayed calls run, and what lookups find once nodes are hidden or destroyed. Tests build nodes,
 * step a known number of frames and compare a journal or a counter with what those frames should
 * have done. A routine runs to its first yield as soon as it is started, and Destroy takes effect
 * at the end of the frame, so several of the counts depend on where a step falls.
 */
using static Tumblewick.Platform.Tests.PhysicsScene;

namespace Tumblewick.Platform.Tests;

public sealed class FrameTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_their_order() => Isolated.Run(() =>
    {
        List<string> journal = [];
        Scenes.Register("next", _ => journal.Add("load"));
        var node = new Node("N");
        var phases = node.Add(new Phases(journal));
        // The node starts in this step, and the journal is then cleared, so that the next step is
        // judged on its own.
        Engine.Step();
        journal.Clear();

        phases.StartRoutine(Waiting(Wait.PhysicsStep, "step routine"));
        phases.StartRoutine(Waiting(Wait.Frame, "routine"));
        phases.StartRoutine(Waiting(Wait.EndOfFrame, "end of frame"));
        phases.CallDelayed(() => journal.Add("delayed call"), 0f);
        Tween.Value(node, 0f, 1f, 1f, _ => journal.Add("tween"));
        node.AddChild("Late").Add(new Phases(journal) { Label = "start" });
        // Destroy here and Load below only ask: both come due after the end-of-frame routines,
        // destruction first.
        new Node("Doomed").Add(new Phases(journal) { Label = "destroyed" }).Node.Destroy();
        Scenes.Load("next");
        Engine.Step();

        // Several components note the same phases, so Distinct keeps the first mention of each and
        // leaves the order of the phases.
        Assert.Equal(
            "step, step routine, start, update, routine, delayed call, tween, late, end of frame, destroyed, load",
            string.Join(", ", journal.Distinct()));

        IEnumerator<Wait> Waiting(Wait wait, string line)
        {
            yield return wait;
            journal.Add(line);
        }
    });

    [Fact]
    public void Switches_reach_the_callbacks_at_once_and_a_start_waits_for_both() => Isolated.Run(() =>
    {
        List<string> journal = [];
        var parent = new Node("Parent");
        var probe = parent.AddChild("N").Add(new Probe(journal) { Enabled = false });
        Engine.Step();
        Assert.Equal(["N:create"], journal);

        // With the parent off, enabling the component reaches no callback and the step starts
        // nothing.
        parent.Active = false;
        probe.Enabled = true;
        Engine.Step();
        Assert.Equal(["N:create"], journal);

        // Enable is heard before any step. The parent goes off again before one comes, so the
        // start is noted once, after the second enable.
        parent.Active = true;
        Assert.Equal("N:enable", journal[^1]);
        parent.Active = false;
        Assert.Equal("N:disable@", journal[^1]);
        parent.Active = true;
        Engine.Step();
        Assert.Equal(["N:create", "N:enable", "N:disable@", "N:enable", "N:start", "N:update"], journal);
    });

    [Fact]
    public void A_switched_off_component_hears_contacts_and_keeps_its_routines_but_gets_no_frames() => Isolated.Run(() =>
    {
        var shot = Shoot();
        var counter = shot.Node.Add(new Phases([]) { Enabled = false });
        var ticks = 0;
        counter.StartRoutine(Tick());
        var met = Listen(shot.Node);
        Ball("target", 0f, 2f);
        RunFrames(10);

        Assert.Equal(["target"], met);
        // The routine first stops at its yield without counting, so ten frames give ten ticks,
        // while the disabled component had no update.
        Assert.Equal((10, 0), (ticks, counter.Frames));

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Frame;
                ticks++;
            }
        }
    });

    [Fact]
    public void What_is_destroyed_is_gone_everywhere_at_the_frames_end_yet_its_fields_and_methods_still_serve() => Isolated.Run(() =>
    {
        var map = new Node("Map") { Tag = "Keep" }.Add(new Phases([]));
        map.Node.Destroy();
        Assert.True(map.Exists() && Scenes.Find("Map") is not null);

        Engine.Step();
        Assert.False(map.Exists() || map.Node.Exists());
        Assert.Null(Scenes.Find("Map"));
        Assert.Empty(Scenes.FindAllWithTag("Keep"));
        Assert.Null(Scenes.Find<Phases>());

        // The object outlives its node: reading, writing and calling it still work after
        // destruction, though lookups no longer find it.
        map.Frames = 41;
        map.Count();
        Assert.Equal(42, map.Frames);

        Phases? never = null;
        // Exists can be asked of a null reference, which counts as not existing.
        Assert.Equal((false, true), (never.Exists(), map.IsDestroyed));
    });

    [Fact]
    public void Names_are_exact_lookups_by_path_see_hidden_children_and_places_clamp() => Isolated.Run(() =>
    {
        var root = new Node("Root");
        var hidden = root.AddChild("Panel").Hidden();
        hidden.Tag = "Panel";
        var shown = root.AddChild("panel");
        shown.Tag = "Panel";
        var last = root.AddChild("Last").At(2, 0).Rotated(30);

        Assert.Equal((3, hidden, shown), (root.ChildCount, root.Find("Panel"), root.Find("panel")));
        // Searches of the whole scene pass over the hidden child, whereas Find on its parent sees
        // it.
        Assert.Equal([shown], Scenes.FindAllWithTag("Panel"));
        Assert.Null(Scenes.Find("Panel"));

        // An index of 99 is past the end and is clamped to the last place.
        hidden.SiblingIndex = 99;
        Assert.Equal(["panel", "Last", "Panel"], root.Children.Select(child => child.Name));

        var elsewhere = new Node("Elsewhere").At(10, 10).Scaled(2);
        last.SetParent(elsewhere, keepWorldPose: false);
        // The local pose is kept as it was, so the world position becomes 10 + 2 * 2 = 14.
        Assert.Equal((new Vector3(2, 0, 0), 30f, new Vector3(14, 10, 0)), (last.LocalPosition, last.LocalRotation, last.Position));
    });

    [Fact]
    public void A_routine_stops_by_its_handle_and_delayed_calls_of_one_method_pile_up() => Isolated.Run(() =>
    {
        var probe = new Node("N").Add(new Phases([]) { Enabled = false });
        var routine = probe.StartRoutine(Forever());
        Frames.Step(3);
        routine.Stop();
        Frames.Step(3);
        // Starting the routine counts once and three frames count three times; the frames after
        // Stop add nothing. The component is switched off, so OnUpdate does not disturb the
        // number.
        Assert.Equal(4, probe.Frames);

        probe.CallDelayed(probe.Count, 0.1f);
        probe.CallDelayed(probe.Count, 0.2f);
        probe.CallDelayed(probe.Count, 0.3f);
        // Nine frames at 60 a second are 0.15 seconds, so the call at 0.1 has run and cancelling
        // drops the other two. Each mention of probe.Count makes a delegate, and delegates compare
        // equal by target and method.
        Frames.Step(9);
        probe.CancelDelayed(probe.Count);
        Frames.Step(30);
        Assert.Equal(5, probe.Frames);

        IEnumerator<Wait> Forever()
        {
            while (true)
            {
                probe.Count();
                yield return Wait.Frame;
            }
        }
    });

    /// <summary>Notes the frame's phases in a journal, and its start and destruction when labelled so.</summary>
    private sealed class Phases(List<string> journal) : Component
    {
        public string Label { get; init; } = "";

        /// <summary>
        /// OnUpdate and Count both raise this, so a test that counts by hand has to keep updates
        /// out of it.
        /// </summary>
        public int Frames { get; set; }

        public void Count() => Frames++;

        protected override void OnStart() => Note(Label == "start" ? "start" : null);

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnUpdate()
        {
            Frames++;
            Note("update");
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDestroyed() => Note(Label == "destroyed" ? "destroyed" : null);

        /// <summary>
        /// A null line is ignored, which keeps start and destruction silent in components without
        /// the label.
        /// </summary>
        private void Note(string? line)
        {
            if (line is not null)
            {
                journal.Add(line);
            }
        }
    }
}
