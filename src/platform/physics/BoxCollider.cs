namespace Tumblewick.Platform;

/// <summary>A rectangle that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Width and height in the node's space.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    internal override Shape WorldShape()
    {
        var world = Node.LocalToWorld;
        var scale = new Vector2(world.X.Length(), world.Y.Length());
        var axis = scale.X > 0f ? world.X / scale.X : Vector2.UnitX;
        return new Shape(Vector2.Transform(Offset, world), Size * scale / 2f, axis, radius: 0f);
    }
}
