using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

/// <summary>Breaks text into lines and places its letters. It needs no window, and does no work while its inputs stay the same.</summary>
public sealed class TextLayout
{
    /// <summary>Lets text fit a box that was sized from its own measure, despite rounding.</summary>
    private const float Slack = 0.01f;

    private readonly List<(Glyph Glyph, Color Color)> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<GlyphQuad> _quads = [];
    private (string Text, TextStyle Style, TextBox Box)? _arranged;
    private bool _splitsWord;

    /// <summary>The shadows, then the outlines, then the letters, in the box's space.</summary>
    public ReadOnlySpan<GlyphQuad> Glyphs => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The width of the longest line and the height of all lines: the text's preferred size.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size in use, which is less than the style's when the text had to shrink.</summary>
    public float FontSize { get; private set; }

    private float Scale => FontSize / Glyph.Em;

    /// <summary>The preferred size of a text, wrapped at a width if one is given.</summary>
    public static Vector2 Measure(string text, TextStyle style, float? wrapWidth = null) =>
        new TextLayout().Arrange(text, style, new TextBox(new Rect(0f, 0f, wrapWidth ?? 0f, 0f), Wrap: wrapWidth is not null)).Size;

    /// <summary>Lays the text out in the box, and does nothing when text, style and box are those of the last call.</summary>
    public TextLayout Arrange(string text, TextStyle style, TextBox box)
    {
        if (_arranged == (text, style, box))
        {
            return this;
        }

        _arranged = (text, style, box);
        _letters.Clear();
        ColorMarkup.Read(text, style.Color, _letters);
        BreakLines(style.Size, style, box);
        while (box.MinSize > 0f && FontSize > box.MinSize && !Fits(box.Area))
        {
            BreakLines(MathF.Max(FontSize - 1f, box.MinSize), style, box);
        }

        PlaceAll(style, box);
        return this;
    }

    private bool Fits(Rect area) => !_splitsWord && Size.X <= area.Width + Slack && Size.Y <= area.Height + Slack;

    private void BreakLines(float fontSize, TextStyle style, TextBox box)
    {
        FontSize = fontSize;
        _splitsWord = false;
        _lines.Clear();
        var room = box.Wrap ? box.Area.Width + Slack : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < _letters.Count;)
        {
            var (end, next) = FindBreak(start, room);
            _lines.Add(new Line(start, end, WidthOf(start, end)));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, _lines.Count * fontSize * style.LineSpacing);
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start, float room)
    {
        (int End, int Next)? lastGap = null;
        var width = 0f;
        for (var i = start; i < _letters.Count; i++)
        {
            var glyph = _letters[i].Glyph;
            width += glyph.Advance * Scale;
            if (glyph.Character == '\n')
            {
                return (i, i + 1);
            }

            if (glyph.Character == ' ')
            {
                lastGap = (lastGap?.Next == i ? lastGap.Value.End : i, i + 1);
            }
            else if (width > room && i > start)
            {
                _splitsWord |= lastGap is null;
                return lastGap ?? (i, i);
            }
            else if (glyph.Character == '，')
            {
                lastGap = (i + 1, i + 1);
            }
        }

        return (_letters.Count, _letters.Count);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _letters[i].Glyph.Advance;
        }

        return width * Scale;
    }

    private void PlaceAll(TextStyle style, TextBox box)
    {
        _quads.Clear();
        var outline = style.OutlineWidth * Glyph.Em / style.Size;
        if (style.ShadowOffset != Vector2.Zero)
        {
            Place(style, box, outline, style.ShadowOffset * FontSize / style.Size, style.ShadowColor);
        }

        if (outline > 0f)
        {
            Place(style, box, outline, Vector2.Zero, style.OutlineColor);
        }

        Place(style, box, 0f, Vector2.Zero, null);
    }

    private void Place(TextStyle style, TextBox box, float outline, Vector2 offset, Color? backing)
    {
        var (row, column) = Math.DivRem((int)box.Align, 3);
        var lineHeight = FontSize * style.LineSpacing;
        var top = box.Area.Max.Y - ((box.Area.Height - Size.Y) * row / 2f);

        // Capitals and digits sit in the middle of their line, which is what looks centred on a button.
        var baseline = top - ((lineHeight + (Glyph.CapHeight * Scale)) / 2f);
        foreach (var line in _lines)
        {
            var pen = new Vector2(box.Area.X + ((box.Area.Width - line.Width) * column / 2f), baseline) + offset;
            PlaceLine(line, pen, outline, backing);
            baseline -= lineHeight;
        }
    }

    private void PlaceLine(Line line, Vector2 pen, float outline, Color? backing)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            var (letter, color) = _letters[i];
            if (!letter.IsBlank)
            {
                var glyph = Glyph.Of(letter.Character, outline);
                var area = new Rect(pen + (glyph.Corner * Scale), glyph.Size * Scale);
                _quads.Add(new GlyphQuad(glyph, area, backing is { } behind ? behind with { A = behind.A * color.A } : color));
            }

            pen.X += letter.Advance * Scale;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
