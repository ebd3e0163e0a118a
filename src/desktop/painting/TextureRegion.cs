namespace Tumblewick.Desktop;

/// <summary>Where a picture lies on a sheet, in texture coordinates from the top left.</summary>
internal readonly record struct TextureRegion(Sheet Sheet, Vector2 Corner, Vector2 Size)
{
    /// <summary>The texture coordinates of a point of the picture, whose own run upwards.</summary>
    public Vector2 Locate(Vector2 uv) => Corner + (new Vector2(uv.X, 1f - uv.Y) * Size);
}
