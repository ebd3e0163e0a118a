namespace Tumblewick;

/// <summary>The balls that a search for loose balls has gathered, in the order in which it came to them.</summary>
public sealed class BallCluster
{
    private readonly HashSet<Ball> _members = [];

    public List<Ball> Balls { get; } = [];

    public int Count => Balls.Count;

    public void Add(Ball ball)
    {
        Balls.Add(ball);
        _members.Add(ball);
    }

    public bool Contains(Ball ball) => _members.Contains(ball);

    public void Clear()
    {
        Balls.Clear();
        _members.Clear();
    }
}
