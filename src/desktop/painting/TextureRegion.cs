using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumblewick.Desktop;

/// <summary>Where a picture lies on a sheet, in texture coordinates from the top left.</summary>
/// <param name="Place">The pixels that it holds on the sheet, with its padding.</param>
internal readonly record struct TextureRegion(Sheet Sheet, Vector2 Corner, Vector2 Size, Rectangle Place)
{
    /// <summary>The texture coordinates of a point of the picture, whose own run upwards.</summary>
    public Vector2 Locate(Vector2 uv) => Corner + (new Vector2(uv.X, 1f - uv.Y) * Size);
}
