namespace Tumblewick.Platform;

/// <summary>Where a cast met a shape.</summary>
/// <param name="Collider">The shape that was met.</param>
/// <param name="Point">The place on its outline, or the cast's start when that lies inside it.</param>
/// <param name="Distance">How far the cast had come; 0 when it started in the shape.</param>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance)
{
    /// <summary>The node of the shape that was met, which carries the components that a caster looks for.</summary>
    public Node Node => Collider.Node;
}
