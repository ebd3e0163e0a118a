namespace Tumblewick.Content;

/// <summary>Small backgrounds that carry numbers and words. Those that show something return the part that the game writes to.</summary>
public static class Plates
{
    private const float BarRim = 4f;
    private const float BadgeSide = 44f;
    private const float BubbleMargin = 30f;

    /// <summary>A darker well in a cream panel.</summary>
    public static Image Inset(this Node parent, string name, float width, float height) => parent.Image(name, "ui/inset").Sized(width, height);

    /// <summary>A lighter, raised card on a cream panel.</summary>
    public static Image Card(this Node parent, string name, float width, float height) => parent.Image(name, "ui/card").Sized(width, height);

    /// <summary>A dark capsule at a place, with the label "Text" and, if one is given, the image "Icon" over its left end.</summary>
    public static Label Pill(this Node parent, string name, Vector2 at, string text, Sprite? icon = null, float width = 190f, float height = 56f)
    {
        var pill = parent.Image(name, "ui/pill").Sized(width, height).At(at.X, at.Y).Node;
        var iconRoom = icon is null ? 0f : height / 2;
        if (icon is not null)
        {
            pill.Image("Icon", icon).Fitted(height * 1.25f).Anchored(Anchor.Left, height / 10);
        }

        var style = TextStyles.OnDark.Sized(MathF.Max(22f, height * 0.57f));
        return pill.Label("Text", text, style).Fitted(width - iconRoom - (height / 2)).At(iconRoom / 2, 0);
    }

    /// <summary>A pink disc at a place, with the label "Text" for a count of one or two digits. For more, give a width.</summary>
    public static Label Badge(this Node parent, string name, Vector2 at, string text, float width = BadgeSide) =>
        parent.Image(name, "ui/badge_pink").Sized(width, BadgeSide).At(at.X, at.Y).Node
            .Label("Text", text, TextStyles.OnDark.Sized(24));

    /// <summary>A track at a place, with the image "Fill", whose fill amount is the progress. It is gold unless another bar is given.</summary>
    public static Image Bar(this Node parent, string name, Vector2 at, float width, float height = 28f, Sprite? fill = null) =>
        parent.Image(name, "ui/bar_track").Sized(width, height).At(at.X, at.Y).Node
            .Image("Fill", fill ?? "ui/bar_gold").Stretched(BarRim);

    /// <summary>A speech bubble at a place, with "Tail" beneath it and the wrapped label "Text", which follows the bubble's size.</summary>
    public static Label Bubble(this Node parent, string name, Vector2 at, string text, float width, float height)
    {
        var bubble = parent.Image(name, "ui/bubble").Sized(width, height).At(at.X, at.Y).Node;
        bubble.Image("Tail", "ui/bubble_tail").Anchored(Anchor.Bottom, 0, -5);
        return bubble.Label("Text", text, TextStyles.Body).Wrapped(width, height).Stretched(BubbleMargin, BubbleMargin / 2).At(0, 3);
    }

    /// <summary>A green disc with a plus, for the corner of something that can be bought.</summary>
    public static Node PlusBadge(this Node parent) =>
        parent.Image("Add", "ui/badge_green").Node.With(badge => badge.Image("Plus", "icons/plus").Fitted(32));
}
