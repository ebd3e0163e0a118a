namespace Tumblewick.Walking;

/// <summary>The avatar's way through a chapter. Its own namespace keeps it from hiding the framework's file paths.</summary>
public sealed partial class Path : Component
{
    public readonly List<Node> Waypoints = [];

    public required bool IsCurved;
}
