/*
 * Checks how a Rig plays, queues and clears named animations and swaps attachments. Each test
 * takes a fresh rig from Ghost, whose "jump" lasts 30 frames and raises two events, and whose
 * looping "fly" holds the body 2 above its set-up height of 1. Frames.Step then moves time on to
 * just before or after a change.
 */
namespace Tumblewick.Platform.Tests;

public sealed class RigTests
{
    [Fact]
    public void Queued_animations_follow_at_the_end_or_after_their_delay() => Isolated.Run(() =>
    {
        var rig = Ghost();
        Assert.Equal(0.5f, rig.Play("jump"));
        rig.Queue("fly", loop: true);
        rig.Queue("jump", delay: 1.5f);

        // The delay of 1.5 seconds counts from the start of "fly": it begins at frame 30 and gives
        // way at frame 120. The last "jump" stays current long after its 30 frames.
        foreach (var (frames, expected) in new[] { (29, "jump"), (1, "fly"), (89, "fly"), (1, "jump"), (100, "jump") })
        {
            Frames.Step(frames);
            Assert.Equal(expected, rig.Current());
        }
    });

    [Fact]
    public void Events_carry_their_animation_and_end_when_it_is_replaced() => Isolated.Run(() =>
    {
        var rig = Ghost();
        List<RigEvent> raised = [];
        rig.Event += raised.Add;
        rig.Play("jump");
        rig.Queue("fly", loop: true);
        Frames.Step(40);
        Assert.Equal([new("top", "jump"), new("landed", "jump")], raised);

        raised.Clear();
        rig.Event += _ => rig.Play("fly");
        rig.Play("jump");
        // One frame now covers a whole second and so passes both events, but the handler replaces
        // "jump" at "top", and "landed" must not follow.
        rig.Speed = 60f;
        Frames.Step(5);
        Assert.Equal([new("top", "jump")], raised);
    });

    [Fact]
    public void Clearing_the_tracks_restores_the_set_up_pose() => Isolated.Run(() =>
    {
        var rig = Ghost();
        rig.Play("fly");
        rig.Queue("jump");
        Frames.Step(20);
        Assert.Equal(3f, rig.Node["Body"].Position.Y);

        rig.ClearTracks();
        Frames.Step(60);
        // No current animation a second later shows that the queued "jump" was dropped along with
        // the playing track.
        Assert.Equal((null, 1f), (rig.Current(), rig.Node["Body"].Position.Y));
    });

    [Fact]
    public void A_slot_shows_one_attachment_or_none() => Isolated.Run(() =>
    {
        var rig = Ghost();
        var (hat, crown) = (rig.Node["Body"].AddChild("Hat"), rig.Node["Body"].AddChild("Crown").Hidden());

        // The children of the slot's node are its attachments: naming one shows it and hides its
        // sibling, and null hides the one shown.
        rig.SetAttachment("Body", "Crown");
        Assert.Equal((false, true), (hat.ActiveInHierarchy, crown.ActiveInHierarchy));
        rig.SetAttachment("Body", null);
        Assert.False(crown.ActiveInHierarchy);
    });

    private static Rig Ghost()
    {
        var root = new Node("Ghost");
        root.AddChild("Body").At(0, 1);
        return root.Add(new Rig
        {
            Clips = [Clip.Once("jump", 0.5).Event(0.25, "top").Event(0.5, "landed"), Clip.Loop("fly", 1).MoveY("Body", (0, 2))],
        });
    }
}
