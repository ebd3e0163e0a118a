namespace Tumblewick.Platform;

public sealed partial class DrawList
{
    private static readonly Rect WholePicture = new(0f, 0f, 1f, 1f);

    /// <summary>Stretches a sprite over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color) => DrawPart(sprite, area, WholePicture, color);

    /// <summary>Draws a sprite turned counter-clockwise about its centre.</summary>
    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var right = new Vector2(cos, sin) * size.X / 2f;
        var up = new Vector2(-sin, cos) * size.Y / 2f;
        DrawQuad(
            sprite,
            new Vertex(centre - right - up, Vector2.Zero, color),
            new Vertex(centre + right - up, Vector2.UnitX, color),
            new Vertex(centre + right + up, Vector2.One, color),
            new Vertex(centre - right + up, Vector2.UnitY, color));
    }

    /// <summary>Stretches a sprite but keeps its border, which shrinks only where the area is too small for it.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color color, float unitsPerPixel = 1f)
    {
        var border = sprite.Border;
        if (border.IsEmpty)
        {
            DrawSprite(sprite, area, color);
            return;
        }

        // Both axes shrink alike, so that round corners stay round.
        var scale = MathF.Min(unitsPerPixel, MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        if (scale is not > 0f)
        {
            return;
        }

        ReadOnlySpan<float> x = [area.X, area.X + (border.Left * scale), area.Max.X - (border.Right * scale), area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + (border.Bottom * scale), area.Max.Y - (border.Top * scale), area.Max.Y];
        ReadOnlySpan<float> u = [0f, border.Left / sprite.Size.X, 1f - (border.Right / sprite.Size.X), 1f];
        ReadOnlySpan<float> v = [0f, border.Bottom / sprite.Size.Y, 1f - (border.Top / sprite.Size.Y), 1f];
        var first = _commands.Count;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPart(sprite, Cell(x, y, column, row), Cell(u, v, column, row), color);
            }
        }

        // The stretched middle needs no finer a picture than the corners do.
        var zoom = scale * MathF.Max(_localToScreen.X.Length(), _localToScreen.Y.Length());
        for (var i = first; i < _commands.Count; i++)
        {
            _commands[i] = _commands[i] with { Zoom = zoom };
        }
    }

    /// <summary>Draws the share <paramref name="amount"/>, from 0 to 1, of a sprite stretched over an area.</summary>
    public void DrawFilled(Sprite sprite, Rect area, Color color, FillMethod method, float amount)
    {
        var part = method == FillMethod.FromLeft ? WholePicture with { Width = amount } : WholePicture with { Height = amount };
        DrawPart(sprite, new Rect(area.Min, part.Size * area.Size), part, color);
    }

    /// <summary>Draws text that a <see cref="TextLayout"/> has arranged.</summary>
    public void DrawGlyphs(ReadOnlySpan<GlyphQuad> glyphs)
    {
        foreach (ref readonly var quad in glyphs)
        {
            DrawPart(quad.Glyph, quad.Area, WholePicture, quad.Color);
        }
    }

    private void DrawPart(Artwork art, Rect area, Rect part, Color color)
    {
        if (area.Width == 0f || area.Height == 0f)
        {
            return;
        }

        DrawQuad(
            art,
            new Vertex(area.Min, part.Min, color),
            new Vertex(new Vector2(area.Max.X, area.Y), new Vector2(part.Max.X, part.Y), color),
            new Vertex(area.Max, part.Max, color),
            new Vertex(new Vector2(area.X, area.Max.Y), new Vector2(part.X, part.Max.Y), color));
    }

    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
}
