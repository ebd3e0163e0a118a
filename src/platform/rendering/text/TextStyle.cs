namespace Tumblewick.Platform;

/// <summary>How text looks. Lengths are in design pixels; derive variants with <c>with</c>.</summary>
public sealed record TextStyle
{
    /// <summary>32 pixels of white letters, without outline or shadow.</summary>
    public static TextStyle Default { get; } = new();

    /// <summary>The height of the letters in design pixels; a label with a smallest size may shrink below it.</summary>
    public float Size { get; init; } = 32f;

    /// <summary>The colour of the letters, unless markup in the text sets another.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of the outline, which is drawn under the letters.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls, y up. There is none at zero.</summary>
    public Vector2 ShadowOffset { get; init; }

    /// <summary>The colour of the shadow, which is drawn under the outline.</summary>
    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>The height of a line as a multiple of <see cref="Size"/>.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>The same look at another size, with outline and shadow in proportion.</summary>
    public TextStyle Sized(float size) =>
        this with { Size = size, OutlineWidth = OutlineWidth * size / Size, ShadowOffset = ShadowOffset * size / Size };
}
