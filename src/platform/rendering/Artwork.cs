namespace Tumblewick.Platform;

/// <summary>Something that a painter can rasterise at any scale: a sprite or a glyph.</summary>
public abstract class Artwork
{
    private protected Artwork()
    {
    }

    /// <summary>The natural size in design pixels.</summary>
    public abstract Vector2 Size { get; }
}
