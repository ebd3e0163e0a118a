using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

/// <summary>
/// Text in a rectangle; in one without a size it is aligned on the node. <see cref="Renderer.Color"/> tints letters and outline alike.
/// </summary>
public sealed class Label : Graphic
{
    private const int VerticesPerTriangle = 3;

    private static readonly List<TextVertex> Mesh = [];

    private readonly TextLayout _layout = new();

    /// <summary>May hold <c>&lt;color=#rrggbb&gt;</c> markup.</summary>
    public string Text { get; set; } = "";

    /// <summary>The size, colour, outline, shadow and line spacing of the text.</summary>
    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>Where the lines sit in the rectangle, across and up and down.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The size of the text; with <see cref="MinFontSize"/> set, its largest automatic size.</summary>
    public float FontSize
    {
        get => Style.Size;
        set => Style = value == Style.Size ? Style : Style.Sized(value);
    }

    /// <summary>When above zero, text that does not fit the rectangle shrinks as far as this.</summary>
    public float MinFontSize { get; set; }

    /// <summary>The colour of the letters alone.</summary>
    public Color TextColor
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>For a label outside any canvas: it is drawn like a sprite, 100 pixels to a local unit.</summary>
    public bool InWorld { get; init; }

    /// <summary>The width of the widest line as the text is laid out now, for layouts that size themselves to their text.</summary>
    public float PreferredWidth => Arranged.Size.X;

    /// <summary>The height of all the lines as they are broken now.</summary>
    public float PreferredHeight => Arranged.Size.Y;

    private TextLayout Arranged => _layout.Arrange(Text, Style, new TextBox(UiRect.Area, Align, Wraps, MinFontSize));

    /// <summary>Draws the laid-out glyphs, through the node's text effect if one is on.</summary>
    protected internal override void Draw(DrawList list)
    {
        if (InWorld)
        {
            list.Transform = Matrix3x2.CreateScale(1f / Sprite.PixelsPerUnit) * list.Transform;
        }

        if (Node.Get<TextEffect>() is { Enabled: true } effect)
        {
            BuildMesh();
            effect.ModifyMesh(Mesh);
            DrawMesh(list);
        }
        else
        {
            list.DrawGlyphs(Arranged.Glyphs);
        }
    }

    private static void DrawMesh(DrawList list)
    {
        for (var rest = CollectionsMarshal.AsSpan(Mesh); rest.Length >= VerticesPerTriangle; rest = rest[VerticesPerTriangle..])
        {
            list.DrawTriangles(rest[0].Glyph, [rest[0].Corner, rest[1].Corner, rest[2].Corner]);
        }
    }

    private void BuildMesh()
    {
        ReadOnlySpan<Vector2> corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopLeft];
        Mesh.Clear();
        foreach (var (glyph, area, color) in Arranged.Glyphs)
        {
            foreach (var corner in corners)
            {
                Mesh.Add(new TextVertex(glyph, area.Min + (corner * area.Size), corner, color));
            }
        }
    }
}
