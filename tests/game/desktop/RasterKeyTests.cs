using Tumblewick.Desktop;

namespace Tumblewick.Tests;

public sealed class RasterKeyTests
{
    /// <summary>The scales of a window as tall as a 4K monitor allows, and of one half the design size.</summary>
    private const float LargeWindow = 1936f / Screen.Height;
    private const float SmallWindow = 960f / Screen.Height;

    /// <summary>Window scales are rounded to an eighth of an octave: these two to 2^0.5 and 2^-0.5.</summary>
    [Theory]
    [InlineData("balls/red", 1f, LargeWindow, 1.5f)]
    [InlineData("balls/red", 3f, LargeWindow, 3f)]
    [InlineData("hud/top_bar", 1f, SmallWindow, 1.5f)]
    [InlineData("hud/top_bar", 1f, LargeWindow, 1.1f)]
    [InlineData("level/meadow", 1f, LargeWindow, 1.1f)]
    [InlineData("fx/glow", 0.3f, LargeWindow, 0.375f)]
    [InlineData("fx/glow", 6.5f, SmallWindow, 1.5f)]
    [InlineData("fx/glow", 6.5f, LargeWindow, 1.5f)]
    public void Art_is_rasterised_finer_than_the_window_only_where_filtering_would_soften_an_edge(
        string sprite, float zoom, float windowScale, float pixelsPerWindowPixel)
    {
        var key = RasterKey.For(new DrawCommand(Sprite.Named(sprite), zoom, Sampling.Plain, Screen.Area, 0, 3), windowScale);

        var roundedWindow = MathF.Pow(2f, MathF.Round(MathF.Log2(windowScale) * 8f) / 8f);
        Assert.Equal(pixelsPerWindowPixel, key.Scale / roundedWindow, 3);
    }

    /// <summary>What is magnified is let go at a scene change when it is held coarser too; art at rest must stay sharp.</summary>
    [Theory]
    [InlineData("wick/head", 1f, LargeWindow, false)]
    [InlineData("ui/button_green", 0.8f, LargeWindow, false)]
    [InlineData("ui/ribbon", 1f, LargeWindow, false)]
    [InlineData("wick/head", 1f, SmallWindow, false)]
    [InlineData("icons/star", 4f, LargeWindow, true)]
    [InlineData("fx/rays", 2.5f, LargeWindow, true)]
    [InlineData("balls/red", 2f, SmallWindow, true)]
    [InlineData("fx/glow", 6.5f, LargeWindow, false)]
    public void Only_art_drawn_larger_than_its_own_size_counts_as_magnified(string sprite, float zoom, float windowScale, bool magnified)
    {
        var key = RasterKey.For(new DrawCommand(Sprite.Named(sprite), zoom, Sampling.Plain, Screen.Area, 0, 3), windowScale);

        Assert.Equal(magnified, key.IsMagnified(windowScale));
    }
}
