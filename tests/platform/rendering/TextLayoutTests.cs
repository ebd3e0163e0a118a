/*
 * Checks how TextLayout breaks text into lines, picks a font size and colours its glyphs, by
 * arranging short strings and reading back the quads and sizes.
 */
namespace Tumblewick.Platform.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("pop pop", "poppop")]
    [InlineData("pop pop   pop", "poppop|pop")]
    [InlineData("pop\r\npop", "pop|pop")]
    [InlineData("pop，poppop", "pop，|poppop")]
    [InlineData("poppoppop", "poppop|pop")]
    [InlineData("<color=#ff0000>pop</color> pop", "poppop")]
    [InlineData("<b>", "<b>")]
    public void Text_wraps_between_words_and_inside_one_only_when_it_must(string text, string lines) => Isolated.Run(() =>
    {
        var width = TextLayout.Measure("pop pop", TextStyle.Default).X;
        var layout = new TextLayout().Arrange(text, TextStyle.Default, new TextBox(new Rect(0, 0, width, 0), Wrap: true));

        // A quad's Y less its glyph's corner gives a baseline that the whole line shares, so
        // grouping by it recovers the lines.
        var byBaseline = layout.Glyphs.ToArray().GroupBy(quad => MathF.Round(quad.Area.Y - quad.Glyph.Corner.Y), quad => quad.Glyph.Character);
        Assert.Equal(lines, string.Join('|', byBaseline.Select(line => string.Concat(line))));
        Assert.Equal(byBaseline.Count() * 38.4f, layout.Size.Y, precision: 2);
    });

    /// <summary>
    /// The text is 100 percent wide at size 20, so 150 percent allows 30. At 400 percent 80 would
    /// fit, but the style's 40 is the limit, and 20 percent would need 4, but the minimum of 22
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(400, 40)]
    [InlineData(150, 30)]
    [InlineData(20, 22)]
    public void Automatic_size_is_the_largest_that_fits_without_splitting_a_word(float widthPercent, float size) => Isolated.Run(() =>
    {
        var width = TextLayout.Measure("999,999", new TextStyle { Size = 20 }).X * widthPercent / 100;
        var box = new TextBox(new Rect(0, 0, width, 500), Wrap: true, MinSize: 22);

        Assert.Equal(size, new TextLayout().Arrange("999,999", new TextStyle { Size = 40 }, box).FontSize);
    });

    [Fact]
    public void Markup_colours_the_letters_and_all_outlines_lie_behind_them() => Isolated.Run(() =>
    {
        var style = new TextStyle { OutlineWidth = 3, OutlineColor = Color.Grey };
        var layout = new TextLayout().Arrange("<color=#ff0000>a<color=#00ff00>b</color>c</color>d", style, default);

        Color red = new(1, 0, 0), green = new(0, 1, 0);
        // The four outlines come first, so none can cover a neighbouring letter. Closing the inner
        // tag brings back red, not white.
        Assert.Equal([.. Enumerable.Repeat(Color.Grey, 4), red, green, red, Color.White], layout.Glyphs.ToArray().Select(quad => quad.Color));
    });
}
