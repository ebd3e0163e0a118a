/*
 * Checks that physics overlap and cast queries report the right shapes in the right order. A test
 * places balls or a box, changes them and queries straight away with no frame step between, so the
 * query itself has to reckon with the changes so far. Cast results are expected by distance,
 * overlap results in creation order. The full-board tests compare queries with a plain search of
 * the whole ball list, for which DistanceToSegment measures the reach of a cast.
 */
using static Tumblewick.Platform.Tests.PhysicsScene;

namespace Tumblewick.Platform.Tests;

public class QueryTests
{
    [Fact]
    public void Queries_see_every_change_made_earlier_in_the_same_call() => Isolated.Run(() =>
    {
        var board = new Node("board");
        var ball = Ball("ball", 0f, 0f);
        ball.Node.SetParent(board);
        // The mask admits the Grid layer alone, which is what lets the layer switch below hide the
        // ball.
        bool IsAt(float x, float y) => Physics.OverlapCircle(new Vector2(x, y), 0.1f, 1 << Grid).Contains(ball);
        Assert.True(IsAt(0f, 0f));

        board.Position = new Vector3(20f, 0f, 0f);
        Assert.Equal((false, true, false), (IsAt(0f, 0f), IsAt(20f, 0f), IsAt(23f, 0f)));
        ball.Radius = 3f;
        Assert.True(IsAt(23f, 0f));
        ball.Offset = new Vector2(0f, 10f);
        // The board's scale shrinks offset and radius alike: 10 becomes 1 and 3 becomes 0.3, so
        // the ball sits at (20, 1) and no longer reaches x = 23.
        board.LocalScale = new Vector3(0.1f);
        Assert.Equal((false, true), (IsAt(23f, 0f), IsAt(20f, 1f)));

        Action<bool>[] switches = [on => ball.Enabled = on, on => board.Active = on, on => ball.Node.Layer = on ? Grid : 0];
        foreach (var turn in switches)
        {
            turn(false);
            Assert.False(IsAt(20f, 1f));
            turn(true);
            Assert.True(IsAt(20f, 1f));
        }

        board.DestroyNow();
        Assert.False(IsAt(20f, 1f));
    });

    [Fact]
    public void Casts_list_hits_by_distance_starting_with_the_shape_they_begin_in() => Isolated.Run(() =>
    {
        Ball("far", 0f, 4f);
        Ball("near", 0f, 2f);
        Ball("start", 0f, 0.1f);
        Ball("behind", 0f, -1f);
        Ball("beyond", 0f, 6f);

        // Balls have a radius of 0.34, so the segment from y = 0 to 5 enters near at 1.66 and far
        // at 3.66. It begins inside start, ends short of beyond at 5.66 and runs away from behind.
        var hits = Physics.LinecastAll(Vector2.Zero, new Vector2(0f, 5f));

        Assert.Equal(["start", "near", "far"], hits.Select(hit => hit.Node.Name));
        Assert.Equal(Vector2.Zero, hits[0].Point);
        Assert.Equal(1.66f, hits[1].Point.Y, 0.0001f);
        Assert.Equal("start", Physics.Linecast(Vector2.Zero, Vector2.Zero)?.Node.Name);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitY, 1000f, 1 << Shot));
    });

    [Fact]
    public void A_long_cast_finds_shapes_that_were_filed_after_it_far_from_all_the_others() => Isolated.Run(() =>
    {
        bool Sees(string name, Vector2 from, Vector2 direction) =>
            Physics.RaycastAll(from, direction, 100f, 1 << Grid).Any(hit => hit.Node.Name == name);

        // Querying the empty scene first matters: whatever a query keeps from here must not hide
        // the balls added afterwards.
        Assert.Empty(Physics.RaycastAll(Vector2.Zero, Vector2.UnitY, 100f, 1 << Grid));
        Ball("near", 0f, 2f);
        Assert.True(Sees("near", Vector2.Zero, Vector2.UnitY));

        var high = Ball("high", 0f, 60f);
        Ball("left", -40f, 0f);
        Ball("low", 0f, -70f);
        Assert.Equal((true, true, true), (Sees("high", Vector2.Zero, Vector2.UnitY), Sees("left", Vector2.Zero, -Vector2.UnitX), Sees("low", Vector2.Zero, -Vector2.UnitY)));

        high.Node.Position = new Vector3(50f, 60f, 0f);
        Assert.True(Sees("high", new Vector2(50f, 0f), Vector2.UnitY));
        Assert.Equal("high", Physics.OverlapCircle(new Vector2(50f, 60f), 0.1f, 1 << Grid).Single().Node.Name);
    });

    /// <summary>
    /// The box spans y from 4 to 6. Turned by 45 degrees, its corner lies at 5 - 1.4142 = 3.5858. A
    /// circle of radius 0.5 at x = 1.3 meets the corner (1, 4), 0.3 to its side, so its centre
    /// stops sqrt(0.25 - 0.09) = 0.4 below, at 3.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 4f, 4f)]
    [InlineData(45f, 0f, 0f, 3.5858f, 3.5858f)]
    [InlineData(0f, 0f, 0.5f, 3.5f, 4f)]
    [InlineData(0f, 1.3f, 0.5f, 3.6f, 4f)]
    public void A_cast_meets_a_box_on_its_face_or_corner(float degrees, float x, float radius, float distance, float pointY) => Isolated.Run(() =>
    {
        Box("box", new Vector2(0f, 5f), new Vector2(2f, 2f), degrees);

        // The direction is 100 long, yet the distance is expected in world units, so the length
        // must not scale the result.
        var hit = Physics.CircleCast(new Vector2(x, 0f), radius, new Vector2(0f, 100f), 1000f);

        Assert.Equal(distance, hit!.Value.Distance, 0.001f);
        Assert.Equal(pointY, hit.Value.Point.Y, 0.001f);
        Assert.Null(Physics.CircleCast(new Vector2(1.51f, 0f), radius, Vector2.UnitY, 1000f));
    });

    [Fact]
    public void On_a_full_board_each_ball_finds_its_neighbours_in_creation_order_without_allocating() => Isolated.Run(() =>
    {
        var balls = (
            from row in Enumerable.Range(0, 70)
            from col in Enumerable.Range(0, 11 - (row % 2))
            select Ball("ball", -3.35f + (0.67f * (col + (row % 2 / 2f))), 6.3f - (0.58f * row))).ToList();
        var found = new List<Collider>();
        foreach (var ball in balls)
        {
            // Shapes overlap when their centres are within 0.5 + 0.34 = 0.84. Neighbours are about
            // 0.67 apart and the next ones 1.16, so rounding cannot tip the result. Where keeps
            // the list's order, which is creation order.
            var expected = balls.Where(other => Vector3.Distance(other.Node.Position, ball.Node.Position) <= 0.84f);
            Assert.Equal(expected, Physics.OverlapCircle(ball.Node.Position.XY(), 0.5f, 1 << Grid, found));
        }

        // The loop above has already grown the list, so this second pass measures repeated use
        // alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var ball in balls)
        {
            Physics.OverlapCircle(ball.Node.Position.XY(), 0.5f, 1 << Grid, found);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    });

    /// <summary>
    /// The last row has equal ends, so direction and distance are zero and the cast must act as an
    /// overlap at that point.
    /// </summary>
    [Theory]
    [InlineData(0f, -7f, 0f, 40f, 0f)]
    [InlineData(-4f, 8f, 4f, -34f, 0f)]
    [InlineData(-3.4f, -30f, 15f, -14f, 0.34f)]
    [InlineData(-5f, -10f, 5f, -10.2f, 0.5f)]
    [InlineData(2f, -20f, 2f, -20f, 0.2f)]
    public void A_long_cast_over_a_full_board_meets_every_ball_within_its_reach(float x0, float y0, float x1, float y1, float radius) =>
        Isolated.Run(() =>
        {
            var balls = (
                from row in Enumerable.Range(0, 70)
                from col in Enumerable.Range(0, 11 - (row % 2))
                select Ball($"{row}/{col}", -3.35f + (0.67f * (col + (row % 2 / 2f))), 6.3f - (0.58f * row))).ToList();
            var (start, end) = (new Vector2(x0, y0), new Vector2(x1, y1));

            var hits = Physics.CircleCastAll(start, radius, end - start, Vector2.Distance(start, end), 1 << Grid);

            var expected = balls.Where(ball => DistanceToSegment(ball.Node.Position.XY(), start, end) <= 0.34f + radius).Select(ball => ball.Node.Name);
            Assert.NotEmpty(hits);
            // Both sides are sorted by name because the expected balls come in creation order and
            // the hits by distance; the next line checks the distances.
            Assert.Equal(expected.Order(), hits.Select(hit => hit.Node.Name).Order());
            Assert.Equal(hits.OrderBy(hit => hit.Distance).Select(hit => hit.Distance), hits.Select(hit => hit.Distance));
        });

    [Fact]
    public void Shapes_filed_later_beside_a_row_and_moved_along_it_are_still_found() => Isolated.Run(() =>
    {
        // Enough shapes elsewhere that the casts below walk the squares.
        for (var i = 0; i < 40; i++)
        {
            Ball($"elsewhere {i}", i, -90f);
        }

        Ball("middle", 0f, 61f);
        var (start, end) = (new Vector2(-5f, 61f), new Vector2(5f, 61.2f));
        Assert.Equal(["middle"], Physics.LinecastAll(start, end, 1 << Grid).Select(hit => hit.Node.Name));

        Ball("left", -3f, 61f);
        var right = Ball("right", 0f, 61.4f);
        right.Node.Position = new Vector3(4f, 61.1f, 0f);

        Assert.Equal(["left", "middle", "right"], Physics.LinecastAll(start, end, 1 << Grid).Select(hit => hit.Node.Name));
        Assert.Equal(["right"], Physics.OverlapCircle(new Vector2(4.5f, 61f), 0.3f, 1 << Grid).Select(shape => shape.Node.Name));
        // Both balls are 1.5 from the centre, within 1.3 + 0.34, so creation alone decides their
        // order.
        Assert.Equal(["middle", "left"], Physics.OverlapCircle(new Vector2(-1.5f, 61f), 1.3f, 1 << Grid).Select(shape => shape.Node.Name));
    });

    /// <summary>
    /// Projects the point onto the segment and clamps the share to its ends. For (3, 4) and a
    /// segment from (0, 0) to (2, 0) the share is 6 / 4, cut to 1, so the distance is taken to (2,
    /// 0). A segment of no length gets share 0, since the division would be 0 / 0.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var share = along == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, start + (along * share));
    }
}
