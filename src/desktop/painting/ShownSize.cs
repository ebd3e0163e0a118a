namespace Tumblewick.Desktop;

/// <summary>A picture at one of the sizes that it is rasterised at, whatever the window's size.</summary>
/// <param name="Octave">The power of two of the window's scale that the raster has, before oversampling.</param>
internal readonly record struct ShownSize(Artwork Art, int Octave, bool Grey, bool Repeats)
{
    /// <summary>Pictures seldom lie on whole pixels; rasterising finer than the screen keeps filtering from softening them.</summary>
    private const float Oversampling = 1.5f;
    private const float BackdropOversampling = 1.1f;

    /// <summary>Rasters come in powers of two of the window's scale, so that an animated size needs only a few.</summary>
    private const int CoarsestOctave = -3;
    private const int FinestOctave = 3;

    /// <summary>A backdrop that is blown up has no detail to gain, and would cost tens of megabytes.</summary>
    private const int FinestBackdropOctave = 0;

    /// <summary>The window's scale is rounded to this many steps an octave, so that dragging its edge does not redo everything each frame.</summary>
    private const float WindowSteps = 8f;

    private const float WhiteScale = 0.04f;

    private float Oversampled => Art.IsBackdrop ? BackdropOversampling : Oversampling;

    public static ShownSize Of(in DrawCommand command)
    {
        var art = command.Art;
        if (art == Sprite.White)
        {
            return new ShownSize(art, 0, Grey: false, Repeats: false);
        }

        var oversampling = art.IsBackdrop ? BackdropOversampling : Oversampling;
        var finest = art.IsBackdrop ? FinestBackdropOctave : FinestOctave;
        return new ShownSize(
            art,
            Math.Clamp((int)MathF.Ceiling(MathF.Log2(command.Zoom / oversampling)), CoarsestOctave, finest),
            Grey: (command.Sampling & Sampling.Grey) != 0 && art is Sprite,
            Repeats: (command.Sampling & Sampling.Repeat) != 0);
    }

    /// <summary>The window's scale as the power of two that rasters follow, which changes only in steps.</summary>
    public static float WindowOctave(float windowScale) => MathF.Round(MathF.Log2(windowScale) * WindowSteps) / WindowSteps;

    public RasterKey At(float windowScale) => Art == Sprite.White
        ? new RasterKey(Art, WhiteScale, Grey: false, Repeats: false)
        : new RasterKey(Art, Oversampled * MathF.Pow(2f, WindowOctave(windowScale) + Octave), Grey, Repeats);
}
