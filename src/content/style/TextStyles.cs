namespace Tumblewick.Content;

/// <summary>White or gold with an outline over pictures, brown on cream. For another size use <see cref="TextStyle.Sized"/>; never under 22.</summary>
public static class TextStyles
{
    private const float OutlineShare = 0.1f;
    private const float ShadowShare = 0.07f;

    // Eight copies at this share of an outline's width reach nearly as far as the outline, with steps at the corners too small to see.
    private const float EdgeShare = 0.6f;

    /// <summary>White with a plum outline, which reads on anything.</summary>
    public static TextStyle Light { get; } = Outlined(32, Palette.Plum);

    /// <summary>Plain white, for dark pills and badges.</summary>
    public static TextStyle OnDark { get; } = new() { Size = 32 };

    /// <summary>On a pink ribbon.</summary>
    public static TextStyle Title { get; } = Outlined(54, Palette.DarkPink);

    /// <summary>An amount of gold.</summary>
    public static TextStyle Gold { get; } = Outlined(52, Palette.DarkGold) with { Color = Palette.Gold };

    /// <summary>Sentences on cream.</summary>
    public static TextStyle Body { get; } = new() { Size = 34, Color = Palette.Brown };

    /// <summary>A small heading on cream.</summary>
    public static TextStyle Caption { get; } = new() { Size = 30, Color = Palette.Tan };

    /// <summary>A large number on cream.</summary>
    public static TextStyle Figure { get; } = Body.Sized(62);

    /// <summary>Outlines a label, and its drop shadow, with eight copies of its letters in place of its style's outline.</summary>
    public static Label Edged(this Label label, Color edge)
    {
        label.Node.Add(new CustomOutline { EffectColor = edge, m_size = label.Style.OutlineWidth * EdgeShare });
        label.Style = label.Style with { OutlineWidth = 0f };
        return label;
    }

    /// <summary>White, with an outline and a drop shadow of one colour.</summary>
    public static TextStyle Outlined(float size, Color edge) => new()
    {
        Size = size,
        OutlineWidth = size * OutlineShare,
        OutlineColor = edge,
        ShadowOffset = new Vector2(0f, -size * ShadowShare),
        ShadowColor = edge,
    };
}
