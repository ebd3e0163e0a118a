using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
internal sealed record Raster(int Width, int Height, byte[] Bytes)
{
    public const int BytesPerPixel = 4;

    private Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());

    public static Raster Blank(int width, int height) => new(width, height, new byte[width * height * BytesPerPixel]);

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = Blank(width, height);
        using var pinned = new PinnedGCHandle<byte[]>(raster.Bytes);
        using var surface = SKSurface.Create(Format(width, height), Marshal.UnsafeAddrOfPinnedArrayElement(raster.Bytes, 0));
        paint(surface.Canvas);
        return raster;
    }

    public void MakeGrey()
    {
        for (var i = 0; i < Bytes.Length; i += BytesPerPixel)
        {
            var luminance = Color.FromBytes(Bytes[i], Bytes[i + 1], Bytes[i + 2]).Luminance;
            Bytes.AsSpan(i, 3).Fill((byte)MathF.Round(luminance * byte.MaxValue));
        }
    }

    /// <summary>A copy with its outermost pixels repeated once all round, so that filtering never reaches a neighbour in an atlas.</summary>
    public Raster Extruded()
    {
        var grown = Blank(Width + 2, Height + 2);
        for (var y = 0; y < grown.Height; y++)
        {
            var from = Pixels.Slice(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var to = grown.Pixels.Slice(y * grown.Width, grown.Width);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return grown;
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
