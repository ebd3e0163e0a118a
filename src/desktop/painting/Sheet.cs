using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumblewick.Desktop;

/// <summary>A texture that holds one large picture, or many small ones in rows.</summary>
internal sealed class Sheet(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>The largest side of a picture that can share a sheet.</summary>
    public const int LargestShared = 254;

    /// <summary>Pictures of about one height share a row. More heights would only mean more rows that never fill.</summary>
    private static readonly int[] RowHeights = [16, 32, 48, 64, 96, 128, 192, LargestShared + 2];

    private readonly Dictionary<int, (int X, int Y)> _openRows = [];
    private int _usedHeight;

    public Texture2D Texture { get; } = new(device, width, height);

    public long Bytes => (long)width * height * Raster.BytesPerPixel;

    public long LastUsedFrame { get; set; }

    /// <summary>Makes a picture the whole sheet.</summary>
    public TextureRegion Fill(Raster raster)
    {
        Texture.SetData(raster.Bytes);
        return new TextureRegion(this, Vector2.Zero, Vector2.One);
    }

    /// <summary>Adds a picture beside the others, if there is room.</summary>
    public TextureRegion? TryAdd(Raster raster)
    {
        var padded = raster.Extruded();
        if (Reserve(padded.Width, padded.Height) is not (var x, var y))
        {
            return null;
        }

        Texture.SetData(0, new Rectangle(x, y, padded.Width, padded.Height), padded.Bytes, 0, padded.Bytes.Length);
        var size = new Vector2(width, height);
        return new TextureRegion(this, new Vector2(x + 1, y + 1) / size, new Vector2(raster.Width, raster.Height) / size);
    }

    public void Dispose() => Texture.Dispose();

    private (int X, int Y)? Reserve(int neededWidth, int neededHeight)
    {
        var rowHeight = Array.Find(RowHeights, rowHeight => rowHeight >= neededHeight);
        if (!_openRows.TryGetValue(rowHeight, out var place) || place.X + neededWidth > width)
        {
            if (_usedHeight + rowHeight > height)
            {
                return null;
            }

            place = (0, _usedHeight);
            _usedHeight += rowHeight;
        }

        _openRows[rowHeight] = (place.X + neededWidth, place.Y);
        return place;
    }
}
