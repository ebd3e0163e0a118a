namespace Tumblewick.Platform;

/// <summary>A circle: the one shape that a <see cref="Body"/> moves with and makes contacts through; a box can only be met.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the node's space; in the world it grows with the larger of the node's two scales.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    internal override Shape WorldShape()
    {
        var world = Node.LocalToWorld;
        var scale = MathF.Max(world.X.Length(), world.Y.Length());
        return Shape.Circle(Vector2.Transform(Offset, world), Radius * scale);
    }
}
