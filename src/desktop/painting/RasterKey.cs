namespace Tumblewick.Desktop;

/// <summary>One rasterisation of a picture.</summary>
/// <param name="Scale">Pixels to a design pixel.</param>
internal readonly record struct RasterKey(Artwork Art, float Scale, bool Grey, bool Repeats)
{
    /// <summary>Pictures seldom lie on whole pixels; rasterising finer than the screen keeps filtering from softening them.</summary>
    private const float Oversampling = 1.5f;
    private const float BackdropOversampling = 1.1f;

    /// <summary>Rasters come in powers of two of the window's scale, so that an animated size needs only a few.</summary>
    private const float CoarsestOctave = -3f;
    private const float FinestOctave = 3f;

    /// <summary>A backdrop that is blown up has no detail to gain, and would cost tens of megabytes.</summary>
    private const float FinestBackdropOctave = 0f;

    /// <summary>The window's scale is rounded to this many steps an octave, so that dragging its edge does not redo everything each frame.</summary>
    private const float WindowSteps = 8f;

    private const float WhiteScale = 0.04f;

    private const float LargeSide = 254f;

    /// <summary>So large that rasterising it would hold up a frame.</summary>
    public bool IsLarge => MathF.Max(Art.Size.X, Art.Size.Y) * Scale > LargeSide;

    /// <summary>The same picture an octave down.</summary>
    public RasterKey Coarser => this with { Scale = Scale / 2f };

    public static RasterKey For(in DrawCommand command, float windowScale)
    {
        var art = command.Art;
        if (art == Sprite.White)
        {
            return new RasterKey(art, WhiteScale, Grey: false, Repeats: false);
        }

        var oversampling = art.IsBackdrop ? BackdropOversampling : Oversampling;
        var finest = art.IsBackdrop ? FinestBackdropOctave : FinestOctave;
        var octave = Math.Clamp(MathF.Ceiling(MathF.Log2(command.Zoom / oversampling)), CoarsestOctave, finest);
        var windowOctave = MathF.Round(MathF.Log2(windowScale) * WindowSteps) / WindowSteps;
        return new RasterKey(
            art,
            oversampling * MathF.Pow(2f, windowOctave + octave),
            Grey: (command.Sampling & Sampling.Grey) != 0 && art is Sprite,
            Repeats: (command.Sampling & Sampling.Repeat) != 0);
    }
}
