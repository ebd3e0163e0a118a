/*
 * Checks how bodies move, meet colliders and are drawn. PhysicsScene builds the balls and boxes,
 * Listen records the names a node touches, and RunFrames advances the engine. Frames come at 60 to
 * the second but physics steps at 50, so 30 frames make 25 steps. A shot rises 0.64 a step, and
 * two balls touch when their centres are 0.68 apart, twice the radius of 0.34.
 */
using static Tumblewick.Platform.Tests.PhysicsScene;

namespace Tumblewick.Platform.Tests;

public class BodyTests
{
    [Fact]
    public void A_body_falls_with_its_collider_off_and_goes_on_from_where_code_put_it() => Isolated.Run(() =>
    {
        var collider = Ball("falling", 0f, 0f);
        collider.Enabled = false;
        var body = collider.Node.Add(new Body { GravityScale = 2f });
        RunFrames(60);
        Assert.Equal(-19.62f, body.Velocity.Y, 0.01f);
        // Velocity changes before position in a step, so 50 steps fall 19.62 * 0.02 * 0.02 * 1275
        // = 10.006; the exact formula's 9.81 would fail.
        Assert.Equal(-10f, body.Node.Position.Y, 0.05f);

        body.IsKinematic = true;
        body.Velocity = Vector2.UnitX;
        body.Node.Position = new Vector3(5f, 5f, 0.1f);
        RunFrames(60);
        Assert.Equal(0f, Vector3.Distance(new Vector3(6f, 5f, 0.1f), body.Node.Position), 0.001f);
    });

    [Fact]
    public void Contacts_begin_once_in_the_order_met_on_both_sides_and_stop_nothing() => Isolated.Run(() =>
    {
        // "second" is created before "first", and the shot meets both in its third step, from 1.28
        // to 1.92, so only sorting by point of contact gives the expected order.
        Ball("second", 0f, 2.5f);
        var first = Listen(Ball("first", 0f, 2.2f).Node);
        Box("thin bar", new Vector2(0f, 5f), new Vector2(12f, 0.01f));
        Box("for casts", new Vector2(0f, 6f), Vector2.One).CastsOnly = true;
        Ball("cell", 0f, 7f, layer: 10);
        var shot = Shoot();
        var met = Listen(shot.Node);

        RunFrames(30);

        Assert.Equal(["first", "second", "thin bar"], met);
        Assert.Equal(["shot"], first);
        // 25 steps of 0.64 make 16, so no contact has slowed the shot.
        Assert.Equal(16f, shot.Node.Position.Y, 0.001f);
    });

    [Fact]
    public void A_graze_between_two_steps_is_never_missed() => Isolated.Run(() =>
    {
        // At 0.679 the balls overlap along only about 0.07 of the path, far less than a step. The
        // spacing of 0.71 shifts each one by 0.07 against the steps, so grazes fall at many points
        // within them.
        var grazed = Enumerable.Range(0, 64).Select(i => Listen(Ball("grazed", 0.679f, 2f + (i * 0.71f)).Node)).ToList();
        var passed = Listen(Ball("passed", -0.681f, 3f).Node);
        Shoot();

        RunFrames(120);

        Assert.All(grazed, contacts => Assert.Single(contacts));
        Assert.Empty(passed);
    });

    [Theory]
    [InlineData("stop", 1.52f)]
    [InlineData("remove", 1.52f)]
    [InlineData("move", -3f)]
    public void A_handler_that_ends_the_flight_keeps_the_ball_from_what_lay_further_on(string action, float expectedY) => Isolated.Run(() =>
    {
        Ball("first", 0f, 2.2f);
        Ball("second", 0f, 2.5f);
        var shot = Shoot();
        var met = Listen(shot.Node, _ =>
        {
            // Changing to a moved and turned parent in mid-contact must keep the world position,
            // or the expected heights would not hold.
            shot.Node.SetParent(new Node("board") { Position = new Vector3(3f, 4f, 0f), Rotation = 30f });
            switch (action)
            {
                case "stop": shot.Velocity = Vector2.Zero; break;
                case "remove": shot.RemoveNow(); break;
                default: shot.Node.Position = new Vector3(0f, -3f, 0f); break;
            }
        });

        // Contact comes at 2.2 - 0.68 = 1.52, in the third step. Four frames hold just three
        // steps, so a moved ball, which keeps its velocity, is checked before it flies on from -3.
        RunFrames(action == "move" ? 4 : 30);

        Assert.Equal(["first"], met);
        Assert.Equal(expectedY, shot.Node.Position.Y, 0.001f);
    });

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_although_some_frames_have_no_step() => Isolated.Run(() =>
    {
        var shot = Shoot();
        RunFrames(2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = shot.Node.Position.Y + shot.DrawOffset.Y;
            Engine.Step();
            // The position alone jumps by 0.64 or not at all; adding DrawOffset must give 32 / 60
            // in every frame.
            Assert.Equal(32f / 60f, shot.Node.Position.Y + shot.DrawOffset.Y - before, 0.001f);
        }

        shot.Node.Position = Vector3.Zero;
        // Placing the node by code clears the offset at once, so it is drawn exactly where it was
        // put.
        Assert.Equal(Vector2.Zero, shot.DrawOffset);
    });
}
