namespace Tumblewick.Content;

/// <summary>The colours that the art is drawn in, for text, tints and particles.</summary>
public static class Palette
{
    /// <summary>The outline of characters, props and white text.</summary>
    public static Color Plum { get; } = Color.Hex("#2b1547");

    public static Color Night { get; } = Color.Hex("#1d1040");

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static Color Dim { get; } = Color.Hex("#140a2ecc");

    public static Color Cream { get; } = Color.Hex("#fff8e6");

    public static Color Brown { get; } = Color.Hex("#7a3b12");

    public static Color Tan { get; } = Color.Hex("#a66a2c");

    public static Color Gold { get; } = Color.Hex("#ffe14d");

    public static Color Pink { get; } = Color.Hex("#ff6f96");

    public static Color WarmGlow { get; } = Color.Hex("#ffd66b");

    public static Color CoolGlow { get; } = Color.Hex("#8ff0ff");

    public static Color DarkGold { get; } = Color.Hex("#a85408");

    public static Color DarkGreen { get; } = Color.Hex("#1d6b22");

    public static Color DarkBlue { get; } = Color.Hex("#17479e");

    public static Color DarkPink { get; } = Color.Hex("#8c1745");

    public static Color Red { get; } = Color.Hex("#f0414d");

    public static Color Yellow { get; } = Color.Hex("#ffcc29");

    public static Color Green { get; } = Color.Hex("#47c543");

    public static Color Blue { get; } = Color.Hex("#2a9bf5");

    public static Color Violet { get; } = Color.Hex("#a852ee");

    public static Color Orange { get; } = Color.Hex("#ff8826");

    /// <summary>The six colours of the balls.</summary>
    public static Color[] Rainbow => [Red, Yellow, Green, Blue, Violet, Orange];
}
