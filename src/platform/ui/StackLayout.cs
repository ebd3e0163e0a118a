namespace Tumblewick.Platform;

/// <summary>
/// Lines up its active children in a row or a column centred on its node, and closes the gap when one is hidden.
/// A child takes the room of its rectangle, or of its text if it is a label without a size.
/// </summary>
public sealed class StackLayout : Component
{
    /// <summary>From top to bottom instead of from left to right.</summary>
    public bool Vertical { get; init; }

    /// <summary>The gap between two neighbours, in the node's units.</summary>
    public float Spacing { get; set; }

    /// <summary>Places the children now. It also happens by itself late in every frame.</summary>
    public void Arrange()
    {
        var edge = -TotalLength() / 2f;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i] is { Active: true } child)
            {
                var length = LengthOf(child);
                var middle = edge + (length / 2f);
                child.LocalPosition = Vertical ? child.LocalPosition.WithY(-middle) : child.LocalPosition.WithX(middle);
                edge += length + Spacing;
            }
        }
    }

    /// <summary>Places the children at once, so that the first drawn frame is already in order.</summary>
    protected override void OnEnable() => Arrange();

    /// <summary>Places the children again after everything else has moved, so that a child shown or resized this frame takes its place before drawing.</summary>
    protected override void OnLateUpdate() => Arrange();

    private float TotalLength()
    {
        var total = -Spacing;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            total += Node.Children[i].Active ? LengthOf(Node.Children[i]) + Spacing : 0f;
        }

        return total;
    }

    private float LengthOf(Node child)
    {
        var size = child.UiRect.Size;
        if (size == Vector2.Zero && child.Get<Label>() is { } label)
        {
            size = new Vector2(label.PreferredWidth, label.PreferredHeight);
        }

        return Vertical ? size.Y : size.X;
    }
}
