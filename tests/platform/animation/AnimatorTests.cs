/*
 * Pins down how an Animator poses a node over time, at 60 engine frames to the second. The tests
 * build a small node tree with Make, advance it with Frames.Step and compare the ball's position
 * with values worked out by hand. Both shared clips move one unit a frame: Slide sets X outright
 * from 10 to 70, while Rise adds an offset of 0 to 60 to Y, so their effects on one ball can be
 * told apart.
 */
namespace Tumblewick.Platform.Tests;

public sealed class AnimatorTests
{
    private static Clip Slide => Clip.Once("slide", 1).X("Ball", (0, 10), (1, 70, Ease.Linear));

    private static Clip Rise => Clip.Once("rise", 1).MoveY("Ball", (0, 0), (1, 60, Ease.Linear));

    [Fact]
    public void A_finished_state_stays_with_its_time_growing_and_restarts_when_played() => Isolated.Run(() =>
    {
        var (animator, ball) = Make(Slide);
        Frames.Step(90);
        Assert.True(animator.IsIn("slide"));
        Assert.Equal(1.5f, animator.NormalizedTime(), 0.001f);
        Assert.Equal(70f, ball.Position.X);

        // Half of Slide puts X at 40, and the single frame that follows adds 1.
        animator.Play("slide", normalizedTime: 0.5f);
        Frames.Step();
        Assert.Equal(41f, ball.Position.X, 0.01f);
    });

    [Fact]
    public void Events_fire_on_every_pass_and_may_restart_their_clip() => Isolated.Run(() =>
    {
        List<string> fired = [];
        Make(Clip.Loop("loop", 0.5).Event(0.5, () => fired.Add("last")).Event(0, () => fired.Add("first")));
        Frames.Step(60);
        // A pass takes 30 frames, and the wrap at frame 60 fires the event at time 0 in that same
        // frame, hence the fifth entry.
        Assert.Equal(["first", "last", "first", "last", "first"], fired);

        var passes = 0;
        Make(Clip.Once("again", 0.5).Event(0.5, () => passes++).Event<Animator>(0.5, animator => animator.Play("again")));
        Frames.Step(90);
        Assert.Equal(3, passes);
    });

    [Fact]
    public void Showing_restarts_the_default_state_unless_another_was_asked_for_meanwhile() => Isolated.Run(() =>
    {
        var (animator, ball) = Make(Slide, Rise);
        animator.Play("rise");
        Frames.Step(30);
        animator.Enabled = false;
        Frames.Step(30);
        Assert.Equal(30f, ball.Position.Y, 0.01f);

        animator.Node.Active = false;
        animator.Node.Active = true;
        animator.Enabled = true;
        Frames.Step();
        Assert.Equal(("slide", 0f), (animator.Current(), ball.Position.Y));

        // Playing while hidden overrides the restart of the default state, but time waits: after
        // 30 hidden frames and one shown frame, Y is only 1.
        animator.Node.Active = false;
        animator.Play("rise");
        Frames.Step(30);
        animator.Node.Active = true;
        Frames.Step();
        Assert.Equal(1f, ball.Position.Y, 0.01f);
    });

    [Fact]
    public void A_clip_started_late_in_the_frame_is_posed_before_it_is_drawn() => Isolated.Run(() =>
    {
        var (animator, ball) = Make(Rise.Then("slide"), Slide);
        Frames.Step(60);
        // Slide is posed at its own start in the frame that ends Rise, and Rise's offset of 60 is
        // already gone from Y.
        Assert.Equal(("slide", new Vector3(10, 0, 0)), (animator.Current(), ball.Position));
    });

    [Fact]
    public void A_cross_fade_blends_back_what_the_new_state_does_not_key() => Isolated.Run(() =>
    {
        var (animator, ball) = Make(Slide, Rise);
        Frames.Step(60);
        animator.CrossFade("rise", 0.5f);
        Frames.Step(15);
        // Rise does not key X, so Slide's 70 fades towards 0 over 30 frames and is halved after
        // 15.
        Assert.Equal(35f, ball.Position.X, 0.01f);
        Frames.Step(16);
        Assert.Equal(0f, ball.Position.X);
    });

    [Fact]
    public void Offsets_build_on_where_code_put_the_part_and_do_not_pile_up() => Isolated.Run(() =>
    {
        var (animator, ball) = Make(Rise, Slide);
        Frames.Step(70);
        ball.At(0, 100);
        Frames.Step();
        Assert.Equal(100f, ball.Position.Y);

        animator.Play("slide", layer: 1);
        for (var i = 0; i < 3; i++)
        {
            animator.Play("rise");
            Frames.Step(70);
        }

        // Y is 100 + 60 and not 100 + 180, because a replay of Rise does not add to its earlier
        // offset; X is held at 70 by layer 1.
        Assert.Equal(new(70, 160, 0), ball.Position);
    });

    [Fact]
    public void A_missing_clip_or_part_is_an_error() => Isolated.Run(() =>
    {
        var errors = Frames.CollectErrors();
        var (animator, _) = Make(Slide.Pop("Nose"));
        animator.Play("sneeze");
        Frames.Step(5);
        // Collection also checks the count, so five frames must log each problem just once.
        Assert.Collection(errors, line => Assert.Contains("Nose", line), line => Assert.Contains("sneeze", line));
    });

    private static (Animator Animator, Node Ball) Make(params Clip[] clips)
    {
        var root = new Node("Pot");
        var ball = root.AddChild("Holder").AddChild("Ball");
        // The first clip becomes the default state, so the order of arguments matters and at least
        // one clip is required.
        return (root.Add(new Animator { Clips = [.. clips], Default = clips[0].Name }), ball);
    }
}
