using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumblewick.Desktop;

/// <summary>A texture that holds one large picture, or many small ones in an atlas.</summary>
internal sealed class Sheet(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>The largest side of a picture that can share a sheet.</summary>
    public const int LargestShared = 606;

    /// <summary>The largest side of a picture for which an atlas is begun.</summary>
    public const int LargestBeginningAtlas = 254;

    /// <summary>Pixels pass to the card through this, a strip of rows at a time, so that a raster never needs a copy of its own on the collected heap.</summary>
    private const int StagingBytes = 256 << 10;

    private static readonly byte[] Staging = new byte[StagingBytes];

    private AtlasSpace? _space;

    public Texture2D Texture { get; } = new(device, width, height);

    public long Bytes => (long)width * height * Raster.BytesPerPixel;

    public long LastUsedFrame { get; set; }

    /// <summary>How many pictures it holds.</summary>
    public int Pictures { get; private set; }

    /// <summary>Makes a picture the whole sheet.</summary>
    public TextureRegion Fill(Raster raster)
    {
        Upload(raster, new Rectangle(0, 0, width, height));
        Pictures = 1;
        return new TextureRegion(this, Vector2.Zero, Vector2.One, new Rectangle(0, 0, width, height));
    }

    /// <summary>Adds a picture beside the others, if there is room.</summary>
    public TextureRegion? TryAdd(Raster raster)
    {
        _space ??= new AtlasSpace(width, height);
        if (_space.Reserve(raster.Width + 2, raster.Height + 2) is not { } place)
        {
            return null;
        }

        using (var padded = raster.Extruded())
        {
            Upload(padded, place);
        }

        Pictures++;
        var size = new Vector2(width, height);
        return new TextureRegion(this, new Vector2(place.X + 1, place.Y + 1) / size, new Vector2(raster.Width, raster.Height) / size, place);
    }

    /// <summary>Gives a picture's room back, to be taken by another. Answers whether the sheet is left empty.</summary>
    public bool Remove(in TextureRegion region)
    {
        _space?.Release(region.Place);
        Pictures--;
        return Pictures == 0;
    }

    public void Dispose() => Texture.Dispose();

    private void Upload(Raster raster, Rectangle place)
    {
        var rowsAtOnce = Math.Max(1, StagingBytes / (raster.Width * Raster.BytesPerPixel));
        for (var top = 0; top < raster.Height; top += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, raster.Height - top);
            var strip = raster.Rows(top, rows);
            strip.CopyTo(Staging);
            Texture.SetData(0, new Rectangle(place.X, place.Y + top, raster.Width, rows), Staging, 0, strip.Length);
        }
    }
}
