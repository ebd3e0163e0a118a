namespace Tumblewick.Platform;

/// <summary>Chainable set-up of rectangles and renderers, to go with <see cref="Placement"/>.</summary>
public static class UiPlacement
{
    /// <summary>Sets the size of the node's rectangle, which also ends any stretching.</summary>
    public static Node Sized(this Node node, float width, float height) => node.With(n => n.UiRect.Size = new Vector2(width, height));

    /// <summary>Places the node at an offset from a point of its parent's rectangle: <c>Anchored(Anchor.Top, 0, -60)</c>.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0f, float y = 0f)
    {
        node.UiRect.Anchor = anchor;
        node.UiRect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Sets which point of the node's rectangle lies on the node, such as <see cref="Anchor.Top"/> to hang it from its top edge.</summary>
    public static Node Pivoted(this Node node, Vector2 pivot) => node.With(n => n.UiRect.Pivot = pivot);

    /// <summary>Fills the parent's rectangle, or the screen when the parent has none, less a margin on each side.</summary>
    public static Node Stretched(this Node node, float marginX = 0f, float? marginY = null) =>
        node.Anchored(Anchor.Center).With(n => n.UiRect.StretchMargin = new Vector2(marginX, marginY ?? marginX));

    /// <summary>Sets the size of the component's rectangle; see <see cref="Sized(Node, float, float)"/>.</summary>
    public static T Sized<T>(this T component, float width, float height)
        where T : Component => component.With(c => c.Node.Sized(width, height));

    /// <summary>Places the component's node from a point of its parent's rectangle; see <see cref="Anchored(Node, Vector2, float, float)"/>.</summary>
    public static T Anchored<T>(this T component, Vector2 anchor, float x = 0f, float y = 0f)
        where T : Component => component.With(c => c.Node.Anchored(anchor, x, y));

    /// <summary>Sets the pivot of the component's rectangle; see <see cref="Pivoted(Node, Vector2)"/>.</summary>
    public static T Pivoted<T>(this T component, Vector2 pivot)
        where T : Component => component.With(c => c.Node.Pivoted(pivot));

    /// <summary>Stretches the component's rectangle over its parent's; see <see cref="Stretched(Node, float, float?)"/>.</summary>
    public static T Stretched<T>(this T component, float marginX = 0f, float? marginY = null)
        where T : Component => component.With(c => c.Node.Stretched(marginX, marginY));

    /// <summary>Makes the graphic stop the pointer, which a button on its node or above it needs in order to be pressed.</summary>
    public static T TakingHits<T>(this T graphic)
        where T : Graphic => graphic.With(g => g.TakesHits = true);

    /// <summary>Sets the renderer's tint, which multiplies the colours of its picture.</summary>
    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer => renderer.With(r => r.Color = color);

    /// <summary>Sets the renderer's opacity alone, leaving its tint.</summary>
    public static T Faded<T>(this T renderer, float alpha)
        where T : Renderer => renderer.With(r => r.Alpha = alpha);

    /// <summary>Adds the renderer's colours to what lies behind, for glows and sparks.</summary>
    public static T Additive<T>(this T renderer)
        where T : Renderer => renderer.With(r => r.Material.Additive = true);

    /// <summary>Puts the renderer on a sorting layer, and at an order within it, which decides what it is drawn over.</summary>
    public static T Sorted<T>(this T renderer, string layer, int order = 0)
        where T : Renderer => renderer.With(r => (r.SortingLayer, r.SortingOrder) = (layer, order));

    /// <summary>Keeps this and any later sprite undistorted within a square.</summary>
    public static Image Fitted(this Image image, float side) => image.Sized(side, side).With(i => i.KeepsAspect = true);

    /// <summary>Keeps the text on one line and shrinks it, as far as <paramref name="minSize"/>, when it is wider than this.</summary>
    public static Label Fitted(this Label label, float width, float minSize = 22f) =>
        label.Sized(width, label.FontSize * label.Style.LineSpacing).With(l => l.MinFontSize = minSize);

    /// <summary>Wraps the text at a width. Given a height too, the text shrinks to stay within it.</summary>
    public static Label Wrapped(this Label label, float width, float height = 0f, float minSize = 22f) =>
        label.Sized(width, height).With(l => (l.Wraps, l.MinFontSize) = (true, height > 0f ? minSize : 0f));
}
