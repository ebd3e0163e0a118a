using SkiaSharp;

namespace Tumblewick.Platform;

/// <summary>The white shape of one character of the game's font at size <see cref="Em"/>, grown by an outline or not.</summary>
public sealed class Glyph : Artwork
{
    /// <summary>The size in design pixels at which glyphs are shaped; a label scales them to its own size.</summary>
    public const float Em = 32f;

    /// <summary>Clear pixels round the shape, so that its edge stays smooth when it is drawn small.</summary>
    private const float Margin = 2f;

    /// <summary>Outlines are rounded to this many steps a pixel, so that similar styles share their glyphs.</summary>
    private const float OutlineSteps = 4f;

    private static readonly SKFont Font = LoadFont();
    private static readonly Dictionary<(char, float), Glyph> Interned = [];

    private readonly SKPath _shape;
    private readonly SKRect _box;

    private Glyph(char character, float outline)
    {
        Character = character;
        Outline = outline;

        // The font has no full-width comma, which is a comma with a space of its own.
        var shown = character == '，' ? ", " : character.ToString();
        Advance = Font.MeasureText(shown);
        _shape = Font.GetGlyphPath(Font.GetGlyph(shown[0])) ?? new SKPath();
        IsBlank = _shape.IsEmpty;
        _box = SKRect.Inflate(_shape.TightBounds, outline + Margin, outline + Margin);
    }

    /// <summary>The character whose shape this is.</summary>
    public char Character { get; }

    /// <summary>How far the shape is grown for an outline, in design pixels at size <see cref="Em"/>; 0 for the letter itself.</summary>
    public float Outline { get; }

    /// <summary>The box round the grown shape and a clear margin, in design pixels at size <see cref="Em"/>.</summary>
    public override Vector2 Size => new(_box.Width, _box.Height);

    internal static float CapHeight { get; } = Font.Metrics.CapHeight;

    /// <summary>How far the pen moves on after this character.</summary>
    internal float Advance { get; }

    internal bool IsBlank { get; }

    /// <summary>From the pen on the baseline to the picture's bottom left corner.</summary>
    internal Vector2 Corner => new(_box.Left, -_box.Bottom);

    /// <summary>Paints the shape between the canvas's origin and <see cref="Size"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-_box.Left, -_box.Top);
        canvas.DrawPath(_shape, paint);
        if (Outline > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2f * Outline;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(_shape, paint);
        }
    }

    internal static Glyph Of(char character, float outline = 0f)
    {
        outline = MathF.Round(outline * OutlineSteps) / OutlineSteps;
        if (!Interned.TryGetValue((character, outline), out var glyph))
        {
            Interned[(character, outline)] = glyph = new Glyph(character, outline);
        }

        return glyph;
    }

    private static SKFont LoadFont()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The game's font is missing.", path);
        return new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
