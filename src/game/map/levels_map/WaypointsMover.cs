namespace Tumblewick;

/// <summary>Walks the avatar along the path, one segment after the other.</summary>
public sealed partial class WaypointsMover : Component
{
    public required Walking.Path Path;

    /// <summary>World units per second.</summary>
    public required float Speed;

    public bool _isRunning;
}
