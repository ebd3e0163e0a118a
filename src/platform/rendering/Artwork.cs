namespace Tumblewick.Platform;

/// <summary>Something that a painter can rasterise at any scale: a sprite or a glyph.</summary>
public abstract class Artwork
{
    private const float BackdropArea = 600f * 600f;

    private protected Artwork()
    {
    }

    /// <summary>The natural size in design pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>So large that rasterising it takes longer than a frame.</summary>
    public bool IsBackdrop => Size.X * Size.Y >= BackdropArea;
}
