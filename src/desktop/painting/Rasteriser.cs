/*
 * Chooses a raster's size within limits on area and side, then has Raster.Paint run a callback
 * that draws the art in design units; the caller owns the raster and disposes it.
 */
using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>Turns sprites and glyphs into pixels. Several threads may use it at once.</summary>
internal static class Rasteriser
{
    private const int LongestSide = 4096;
    private const float MostPixels = 2560f * 2560f;

    /// <param name="scale">Pixels to a design pixel; a huge result gets fewer.</param>
    public static Raster Rasterise(Artwork art, float scale)
    {
        // Caps the area, keeping the proportions: a 1000 by 1000 picture asked for at 3 gets about
        // 2.56.
        scale = MathF.Min(scale, MathF.Sqrt(MostPixels / (art.Size.X * art.Size.Y)));
        var width = Math.Clamp((int)MathF.Ceiling(art.Size.X * scale), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Ceiling(art.Size.Y * scale), 1, LongestSide);
        return Raster.Paint(width, height, canvas =>
        {
            // Taken from the whole-pixel sides, not from the scale, so that the art still fills
            // the raster after rounding up or clamping.
            canvas.Scale(width / art.Size.X, height / art.Size.Y);
            Paint(canvas, art);
        });
    }

    private static void Paint(SKCanvas canvas, Artwork art)
    {
        switch (art)
        {
            case Glyph glyph:
                glyph.Paint(canvas);
                break;
            case Sprite sprite when sprite == Sprite.White:
                canvas.Clear(SKColors.White);
                break;
            // A sprite without a drawing matches no case, which leaves its raster transparent.
            case Sprite sprite when Drawings.Of(sprite) is { } picture:
                canvas.Scale(art.Size.X / picture.CullRect.Width, art.Size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
                break;
        }
    }
}
