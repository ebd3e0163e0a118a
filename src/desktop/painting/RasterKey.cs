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

    /// <summary>
    /// In a window larger than the design size a window pixel is a smaller part of a design pixel, and on a picture this
    /// large, whose edges are long and smooth, the softening that oversampling guards against cannot be told from that of
    /// a backdrop; there it is oversampled as a backdrop is. Balls, buttons, glyphs and the fox are smaller, and keep theirs.
    /// </summary>
    private const float LargePictureSide = 256f;

    /// <summary>A backdrop that is blown up has no detail to gain, and would cost tens of megabytes.</summary>
    private const float FinestBackdropOctave = 0f;

    /// <summary>
    /// A soft picture has no edge that magnifying it would blur, so it is rasterised no finer than its natural size, however
    /// large it is drawn: a glow drawn across the screen takes a few hundred kilobytes instead of tens of megabytes.
    /// </summary>
    private const float FinestSoftOctave = 0f;

    /// <summary>The window's scale is rounded to this many steps an octave, so that dragging its edge does not redo everything each frame.</summary>
    private const float WindowSteps = 8f;

    private const float WhiteScale = 0.04f;

    private const float LargeSide = 254f;

    /// <summary>So large that rasterising it would hold up a frame.</summary>
    public bool IsLarge => MathF.Max(Art.Size.X, Art.Size.Y) * Scale > LargeSide;

    /// <summary>The same picture an octave down.</summary>
    public RasterKey Coarser => this with { Scale = Scale / 2f };

    /// <summary>The same picture an octave up.</summary>
    public RasterKey Finer => this with { Scale = Scale * 2f };

    public static RasterKey For(in DrawCommand command, float windowScale)
    {
        var art = command.Art;
        if (art == Sprite.White)
        {
            return new RasterKey(art, WhiteScale, Grey: false, Repeats: false);
        }

        var (oversampling, finest) = SamplingOf(art, windowScale);
        var octave = Math.Clamp(MathF.Ceiling(MathF.Log2(command.Zoom / oversampling)), CoarsestOctave, finest);
        return new RasterKey(
            art,
            oversampling * MathF.Pow(2f, WindowOctave(windowScale) + octave),
            Grey: (command.Sampling & Sampling.Grey) != 0 && art is Sprite,
            Repeats: (command.Sampling & Sampling.Repeat) != 0);
    }

    /// <summary>
    /// Rasterised for a drawing larger than the picture's own size, as only effects and pictures on their way to their
    /// size are drawn; the fox, buttons and the rest of the art at rest are drawn at their own size or smaller.
    /// </summary>
    public bool IsMagnified(float windowScale) =>
        Scale > SamplingOf(Art, windowScale).Oversampling * MathF.Pow(2f, WindowOctave(windowScale) + 0.5f);

    private static (float Oversampling, float Finest) SamplingOf(Artwork art, float windowScale) => art switch
    {
        Sprite { IsSoft: true } => (Oversampling, FinestSoftOctave),
        { IsBackdrop: true } => (BackdropOversampling, FinestBackdropOctave),
        _ when windowScale > 1f && MathF.Max(art.Size.X, art.Size.Y) >= LargePictureSide => (BackdropOversampling, FinestOctave),
        _ => (Oversampling, FinestOctave),
    };

    private static float WindowOctave(float windowScale) => MathF.Round(MathF.Log2(windowScale) * WindowSteps) / WindowSteps;
}
