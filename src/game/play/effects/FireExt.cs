namespace Tumblewick;

/// <summary>Keeps a flame, two levels below a ball, on the side that the ball is flying away from.</summary>
public sealed class FireExt : Component
{
    private Node? ball;
    private Body? rb;

    protected override void OnStart() => FindBall();

    protected override void OnUpdate()
    {
        if (!rb.Exists() || ball is null)
        {
            FindBall();
            return;
        }

        var heading = rb.Velocity - Node.Position.XY();
        var fromUp = Maths.Angle(heading, Vector2.UnitY);
        var turn = heading.X < 0f ? fromUp - 180f : 180f - fromUp;
        var distance = Vector3.Distance(ball.Position, Node.Position);
        Node.Rotation = turn;
        Node.Position = ball.Position + (Vector2.UnitY * distance).Turned(turn).WithZ();
    }

    private void FindBall()
    {
        ball = Node.Parent?.Parent;
        rb = ball?.Get<Body>();
    }
}
