namespace Tumblewick.Desktop;

/// <summary>One rasterisation of a picture.</summary>
/// <param name="Scale">Pixels to a design pixel.</param>
internal readonly record struct RasterKey(Artwork Art, float Scale, bool Grey, bool Repeats)
{
    public bool IsLarge => MathF.Max(Art.Size.X, Art.Size.Y) * Scale > Sheet.LargestShared;

    /// <summary>The same picture an octave down.</summary>
    public RasterKey Coarser => this with { Scale = Scale / 2f };

    public static RasterKey For(in DrawCommand command, float windowScale) => ShownSize.Of(command).At(windowScale);
}
