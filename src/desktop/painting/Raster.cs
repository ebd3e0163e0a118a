using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>
/// Premultiplied RGBA pixels, top row first. They lie outside the collected heap: a raster is spent as soon as it is on
/// the card, and the collector let tens of megabytes of spent rasters wait, where these go back to the system at once.
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    public const int BytesPerPixel = 4;

    private byte* _pixels;

    private Raster(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = (byte*)NativeMemory.AllocZeroed((nuint)Length);
    }

    ~Raster() => Free();

    public int Width { get; }

    public int Height { get; }

    public int Length => Width * Height * BytesPerPixel;

    public Span<byte> Bytes => new(Pixels(), Length);

    /// <summary>Where the pixels lie, for as long as the raster is not disposed.</summary>
    public nint Address => (nint)Pixels();

    public static Raster Blank(int width, int height) => new(width, height);

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = Blank(width, height);
        using var surface = SKSurface.Create(Format(width, height), raster.Address);
        paint(surface.Canvas);
        return raster;
    }

    /// <summary>The rows from <paramref name="top"/> on.</summary>
    public ReadOnlySpan<byte> Rows(int top, int count) => Bytes.Slice(top * Width * BytesPerPixel, count * Width * BytesPerPixel);

    public void MakeGrey()
    {
        var bytes = Bytes;
        for (var i = 0; i < bytes.Length; i += BytesPerPixel)
        {
            var luminance = Color.FromBytes(bytes[i], bytes[i + 1], bytes[i + 2]).Luminance;
            bytes.Slice(i, 3).Fill((byte)MathF.Round(luminance * byte.MaxValue));
        }
    }

    /// <summary>A copy with its outermost pixels repeated once all round, so that filtering never reaches a neighbour in an atlas.</summary>
    public Raster Extruded()
    {
        var grown = Blank(Width + 2, Height + 2);
        var pixels = MemoryMarshal.Cast<byte, uint>(Bytes);
        var grownPixels = MemoryMarshal.Cast<byte, uint>(grown.Bytes);
        for (var y = 0; y < grown.Height; y++)
        {
            var from = pixels.Slice(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var to = grownPixels.Slice(y * grown.Width, grown.Width);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return grown;
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixels(Format(Width, Height), Address);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte* Pixels() => _pixels != null ? _pixels : throw new ObjectDisposedException(nameof(Raster));

    private void Free()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
