namespace Tumblewick.Platform;

/// <summary>
/// A component that draws while it is on and active. Renderers are drawn by sorting layer, then by order, then in tree order.
/// One that names no layer and lies in a <see cref="SortingGroup"/> takes the group's layer and order.
/// </summary>
public abstract class Renderer : Component
{
    private string? _namedLayer;
    private int _layerRank;
    private Material? _material;

    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get => _namedLayer ?? SortingLayers.Default;
        set
        {
            _namedLayer = value;
            _layerRank = SortingLayers.RankOf(value);
        }
    }

    /// <summary>The place within the sorting layer: higher is drawn later, in front; equal ones go in tree order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the colours of the picture, alpha included; everything under a sorting group takes the group's colour too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>; at 0 the renderer is passed over without drawing.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>This renderer's own material, unless a shared one is assigned.</summary>
    public Material Material
    {
        get => _material ??= new Material();
        set => _material = value;
    }

    /// <summary>The material, without making one for the many renderers that never ask for it.</summary>
    internal Material? CustomMaterial => _material;

    /// <summary>The layer and order at which this is drawn, taking the groups above it into account.</summary>
    public SortKey ResolveSortKey() => SortKeyWithin(EnclosingGroup()?.ResolveSortKey());

    internal SortKey SortKeyWithin(SortKey? group) =>
        _namedLayer is null && group is { } inherited ? inherited : new SortKey(_layerRank, SortingOrder);

    /// <summary>Emits the picture in the node's local space. The list applies <see cref="Color"/> and <see cref="Material"/> itself.</summary>
    protected internal abstract void Draw(DrawList list);

    /// <summary>
    /// What <see cref="Draw"/> covers in the node's space, when that is cheaper to tell than drawing, so that the list can
    /// pass over a renderer that lies out of sight. Null draws it regardless.
    /// </summary>
    internal virtual Rect? Extent => null;

    private SortingGroup? EnclosingGroup()
    {
        for (var node = this is SortingGroup ? Node.Parent : Node; node is not null; node = node.Parent)
        {
            if (node.Get<SortingGroup>() is { } group)
            {
                return group;
            }
        }

        return null;
    }
}
