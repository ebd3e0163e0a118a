namespace Tumblewick;

/// <summary>The few ways in which the board places decorations and effects.</summary>
internal static class BoardNodes
{
    private const float TowardsViewer = -20f;

    /// <summary>Makes the node a child that sits exactly on its parent, at the parent's size.</summary>
    public static Node CentreUnder(this Node node, Node parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        return node;
    }

    /// <summary>Hangs a copy of the template on a node, named like the template so that it can be found again.</summary>
    public static Node HangOn(this Template template, Node parent) => template.BuildUnder(parent).CentreUnder(parent);

    /// <summary>Borrows an effect from its pool and puts it at a world position.</summary>
    public static Node Borrow(this Template template, Vector3 position, Node? parent = null, float rotation = 0f)
    {
        Node effect = ObjectPoolMgr.Instance.GetObj(template)!;
        effect.SetParent(parent, keepWorldPose: false);
        effect.Position = position;
        effect.Rotation = rotation;
        return effect;
    }

    /// <summary>The distance to a point, whatever their depths.</summary>
    public static float PlaneDistance(this Node node, Vector3 point) => Vector2.Distance(node.Position.XY(), point.XY());

    public static Vector3 InFront(this Vector3 position) => position.WithZ(position.Z + TowardsViewer);

    public static void SetSpriteOrder(this Node? node, int order)
    {
        if (node?.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingOrder = order;
        }
    }

    public static Node? FirstChild(this Node? node) => node is { ChildCount: > 0 } ? node.Children[0] : null;
}
