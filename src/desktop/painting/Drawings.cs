using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tumblewick.Desktop;

/// <summary>The sprites' SVG files, each parsed once. Several threads may ask at once.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture?>> Parsed = new();

    /// <summary>Null, and an error in the log, for a sprite that cannot be drawn.</summary>
    public static SKPicture? Of(Sprite sprite) => Parsed.GetOrAdd(sprite, key => new(() => Parse(key))).Value;

    public static void ParseAll()
    {
        foreach (var sprite in Sprite.ListAll())
        {
            Of(sprite);
        }
    }

    private static SKPicture? Parse(Sprite sprite)
    {
        try
        {
            // Only the picture is kept: the document behind it is many times its size.
            return SKSvg.CreateFromSvg(sprite.ReadSource() ?? throw new FileNotFoundException("There is no such file.")).Picture;
        }
        catch (Exception exception)
        {
            Log.Error($"Sprite \"{sprite}\" cannot be drawn: {exception.Message}");
            return null;
        }
    }
}
