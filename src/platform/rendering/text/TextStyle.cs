namespace Tumblewick.Platform;

/// <summary>How text looks. Lengths are in design pixels; derive variants with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 32f;

    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls, y up. There is none at zero.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>The height of a line as a multiple of <see cref="Size"/>.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>The same look at another size, with outline and shadow in proportion.</summary>
    public TextStyle Sized(float size) =>
        this with { Size = size, OutlineWidth = OutlineWidth * size / Size, ShadowOffset = ShadowOffset * size / Size };
}
