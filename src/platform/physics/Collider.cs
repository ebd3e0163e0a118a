namespace Tumblewick.Platform;

/// <summary>A shape for queries and contacts, on its node's layer. It follows the node's pose and counts only while it is on and active.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in the node's space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Queries find the shape, but no body makes contact with it.</summary>
    public bool CastsOnly { get; set; }

    internal ShapeIndex.Entry? Entry { get; private set; }

    /// <summary>Whether a world point lies inside the shape or on its edge, where the node is now.</summary>
    public bool Contains(Vector2 worldPoint) => WorldShape().Overlaps(worldPoint, 0f);

    internal abstract Shape WorldShape();

    /// <summary>A shape counts for queries and contacts only while it is on, on an active node.</summary>
    protected override void OnEnable() => Entry = ShapeIndex.Add(this);

    /// <summary>A hidden shape leaves the index at once, so that no query or contact finds it.</summary>
    protected override void OnDisable()
    {
        Entry?.Remove();
        Entry = null;
    }

    internal override void OnPoseChanged() => Reshape();

    private protected void Reshape() => Entry?.MarkStale();
}
