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

    public bool Contains(Vector2 worldPoint) => WorldShape().Overlaps(worldPoint, 0f);

    internal abstract Shape WorldShape();

    protected override void OnEnable() => Entry = ShapeIndex.Add(this);

    protected override void OnDisable()
    {
        Entry?.Remove();
        Entry = null;
    }

    internal override void OnPoseChanged() => Reshape();

    private protected void Reshape() => Entry?.MarkStale();
}
