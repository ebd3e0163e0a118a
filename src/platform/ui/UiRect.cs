namespace Tumblewick.Platform;

/// <summary>
/// The rectangle of an interface node, in the node's own units. It keeps no position of its own, so the node can be moved
/// like any other. A parent without a rectangle counts as a screen-sized one round its origin.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _size;
    private Vector2 _pivot = Platform.Anchor.Center;
    private Vector2 _anchor = Platform.Anchor.Center;
    private Vector2? _stretchMargin;

    /// <summary>Setting it ends stretching. Anchored children move with their edges.</summary>
    public Vector2 Size
    {
        get => SizeWithin(_stretchMargin is null ? default : ParentArea);
        set => Reshape(value, _pivot, stretchMargin: null);
    }

    /// <summary>The width alone; setting it keeps the height and ends stretching.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Height);
    }

    /// <summary>The height alone; setting it keeps the width and ends stretching.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Width, value);
    }

    /// <summary>The point of the rectangle that lies on the node.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_size, value, _stretchMargin);
    }

    /// <summary>When set, the rectangle is as large as its parent's, less this margin on each side.</summary>
    public Vector2? StretchMargin
    {
        get => _stretchMargin;
        set => Reshape(Size, _pivot, value);
    }

    /// <summary>The point of the parent's rectangle that <see cref="AnchoredPosition"/> counts from. The node moves with it.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            var offset = AnchoredPosition;
            _anchor = value;
            AnchoredPosition = offset;
        }
    }

    /// <summary>The node's local position counted from <see cref="Anchor"/> in the parent's rectangle, so that it follows the parent's edges.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY() - AnchorIn(ParentArea);
        set => Node.LocalPosition = (value + AnchorIn(ParentArea)).WithZ(Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => AreaOf(Size);

    /// <summary>The upright box round the rectangle in the world.</summary>
    public Rect WorldBounds => Bounds(Node.LocalToWorld);

    private Rect ParentArea => Node.Parent?.Get<UiRect>()?.Area ?? Rect.Around(Vector2.Zero, Screen.Size);

    /// <summary>The upright box round the rectangle in another node's space; empty while that node is scaled to nothing.</summary>
    public Rect BoundsIn(Node space) => Matrix3x2.Invert(space.LocalToWorld, out var toSpace) ? Bounds(Node.LocalToWorld * toSpace) : default;

    /// <summary>Whether a world point lies on the rectangle as it is turned and scaled now.</summary>
    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && Area.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Whether a point on the screen, in pixels, lies on the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 point) => ContainsWorldPoint(Ui.ScreenToWorld(point));

    private Vector2 SizeWithin(Rect parent) => _stretchMargin is { } margin ? parent.Size - (2f * margin) : _size;

    private Rect AreaOf(Vector2 size) => new(-_pivot * size, size);

    private Vector2 AnchorIn(Rect parent) => parent.Min + (_anchor * parent.Size);

    private void Reshape(Vector2 size, Vector2 pivot, Vector2? stretchMargin)
    {
        var before = Area;
        (_size, _pivot, _stretchMargin) = (size, pivot, stretchMargin);
        CarryChildren(before, Area);
    }

    private void CarryChildren(Rect before, Rect after)
    {
        for (var i = 0; before != after && i < Node.ChildCount; i++)
        {
            if (Node.Children[i].Get<UiRect>() is { } child)
            {
                child.Node.LocalPosition += (child.AnchorIn(after) - child.AnchorIn(before)).WithZ();
                child.CarryChildren(child.AreaOf(child.SizeWithin(before)), child.AreaOf(child.SizeWithin(after)));
            }
        }
    }

    private Rect Bounds(Matrix3x2 transform)
    {
        var area = Area;
        var across = Vector2.TransformNormal(new Vector2(area.Width, 0f), transform);
        var up = Vector2.TransformNormal(new Vector2(0f, area.Height), transform);
        return Rect.Around(Vector2.Transform(area.Center, transform), Vector2.Abs(across) + Vector2.Abs(up));
    }
}
