namespace Tumblewick;

/// <summary>A dot that runs along a stretch of the aim line, over and over, while the player aims.</summary>
public sealed class LinePoint : Component
{
    public Vector2 startPoint;
    public Vector2 nextPoint;
    public DrawLine? drawLine;
    public float timeLerped;
    public float moveSpeed = 1f;

    public void SetDraw(DrawLine d) => drawLine = d;

    protected override void OnStart() => Node.Position = DrawLine.waypoints[0].WithZ();

    protected override void OnUpdate()
    {
        if (drawLine is not { draw: true })
        {
            return;
        }

        timeLerped += Time.Delta;
        var next = Maths.MoveTowards(Node.Position, nextPoint.WithZ(), moveSpeed * Time.Delta);
        Node.Position = next == nextPoint.WithZ() ? startPoint.WithZ() : next;
    }
}
