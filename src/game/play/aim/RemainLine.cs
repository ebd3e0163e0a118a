namespace Tumblewick;

/// <summary>A line across the top of the view that shrinks from both ends.</summary>
public sealed class RemainLine : Component
{
    private const float HalfWidth = 8f;

    private LineRenderer line => field ??= Node.Require<LineRenderer>();

    /// <summary>Makes the line shorter than its full width by this much.</summary>
    public void UpdateLine(float value)
    {
        var (x, y) = (HalfWidth - (value / 2f), Node.Position.Y);
        line.SetPoints(new Vector3(-x, y, 0f), new Vector3(x, y, 0f));
    }

    public void ResetLine() => UpdateLine(0f);

    protected override void OnStart()
    {
        Node.Position = Camera.Main.OrthographicSize switch
        {
            5f => new Vector3(0f, 5.8f, 0f),
            6f => new Vector3(0f, 6.7f, 0f),
            _ => Node.Position,
        };
        ResetLine();
    }
}
