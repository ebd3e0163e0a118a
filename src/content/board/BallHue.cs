namespace Tumblewick.Content;

/// <summary>One of the six plain colours: its name in the art, its name in the catalogue, and its paint.</summary>
public sealed record BallHue(string Art, string ColorName, ItemColor Color, Color Paint)
{
    /// <summary>In the order in which level files number them.</summary>
    public static IReadOnlyList<BallHue> All { get; } =
    [
        new("red", "red", ItemColor.RED, Palette.Red),
        new("yellow", "yellow", ItemColor.YELLOW, Palette.Yellow),
        new("green", "green", ItemColor.GREEN, Palette.Green),
        new("blue", "blue", ItemColor.BLUE, Palette.Blue),
        new("violet", "vlolet", ItemColor.VIOLET, Palette.Violet),
        new("orange", "ornage", ItemColor.ORANGE, Palette.Orange),
    ];

    public Sprite Ball => $"balls/{Art}";

    public static BallHue Of(ItemColor color) => All.First(hue => hue.Color == color);
}
