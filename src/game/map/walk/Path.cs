namespace Tumblewick.Walking;

/// <summary>The avatar's way through a chapter. Its own namespace keeps it from hiding the framework's file paths.</summary>
public sealed class Path : Component
{
    public readonly List<Node> Waypoints = [];

    /// <summary>Walks advance only while this is set.</summary>
    public required bool IsCurved;

    /// <summary>Lines up the points of the chapter's nodes; a wheel comes before its level unless it is the last node.</summary>
    public void UpdatePathWayPoints()
    {
        var levels = Node.Require<LevelsMap>().GetAllMapLevels().ToList();
        for (var i = 1; i < levels.Count - 1; i++)
        {
            if (levels[i].IsTurnTableLevel && levels[i - 1].Number == levels[i].Number)
            {
                (levels[i - 1], levels[i]) = (levels[i], levels[i - 1]);
            }
        }

        Waypoints.Clear();
        Waypoints.AddRange(levels.Select(level => level.PathPivot));
    }

    /// <summary>The distance from a point to the next.</summary>
    public float GetLength(int index) =>
        Vector2.Distance(Waypoints[index].Position.XY(), Waypoints[(index + 1) % Waypoints.Count].Position.XY());
}
