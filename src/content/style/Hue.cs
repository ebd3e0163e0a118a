namespace Tumblewick.Content;

/// <summary>The paint of a button: green for the main action, blue for others.</summary>
public sealed class Hue
{
    private Hue(string name, Color edge)
    {
        Slab = $"ui/button_{name}";
        Tile = $"ui/tile_{name}";
        Edge = edge;
    }

    public static Hue Green { get; } = new("green", Palette.DarkGreen);

    public static Hue Blue { get; } = new("blue", Palette.DarkBlue);

    public static Hue Pink { get; } = new("pink", Palette.DarkPink);

    public static Hue Gold { get; } = new("gold", Palette.DarkGold);

    /// <summary>The wide nine-slice, for words.</summary>
    public Sprite Slab { get; }

    /// <summary>The square nine-slice, for an icon.</summary>
    public Sprite Tile { get; }

    /// <summary>The outline of the button and of text on it.</summary>
    public Color Edge { get; }
}
