namespace Tumblewick.Content;

/// <summary>The game's buttons. The white icons that go on them are 64 pixels square, under "icons/".</summary>
public static class Buttons
{
    private const float WideWidth = 340f;
    private const float WideHeight = 122f;
    private const float TextShare = 0.45f;
    private const float TextMargin = 26f;
    private const float PriceShare = 0.36f;
    private const float TileSide = 96f;
    private const float TouchSide = 104f;

    /// <summary>A button's face lies this far above its middle, because of the edge drawn beneath it.</summary>
    private const float FaceLift = 4f;

    /// <summary>The main action. Its words are the label "Text".</summary>
    public static Button GreenButton(this Node parent, string name, string text, Action? onClick, float width = WideWidth, float height = WideHeight) =>
        parent.TextButton(name, text, onClick, Hue.Green, width, height);

    /// <summary>Any other action. Its words are the label "Text".</summary>
    public static Button BlueButton(this Node parent, string name, string text, Action? onClick, float width = WideWidth, float height = WideHeight) =>
        parent.TextButton(name, text, onClick, Hue.Blue, width, height);

    public static Button TextButton(this Node parent, string name, string text, Action? onClick, Hue hue, float width = WideWidth, float height = WideHeight)
    {
        var button = parent.Button(name, hue.Slab, onClick).Sized(width, height);
        button.Node.Label("Text", text, TextStyles.Outlined(height * TextShare, hue.Edge)).Fitted(width - (2 * TextMargin)).At(0, FaceLift);
        return button;
    }

    /// <summary>A green button whose children "Text", "Coin" and "Price" stay centred in a row as the price changes.</summary>
    public static Button PriceButton(
        this Node parent, string name, string text, int price, Action? onClick, float width = 440f, float height = WideHeight)
    {
        var button = parent.Button(name, Hue.Green.Slab, onClick).Sized(width, height);
        var style = TextStyles.Outlined(height * PriceShare, Hue.Green.Edge);
        var row = button.Node;
        row.Add(new StackLayout { Spacing = style.Size / 4 });
        row.Label("Text", text, style).At(0, FaceLift).Node.Active = text.Length > 0;
        row.Image("Coin", "icons/coin").Fitted(height / 2).At(0, FaceLift);
        row.Label("Price", $"{price}", style).At(0, FaceLift);
        return button;
    }

    /// <summary>A rounded square, blue unless told otherwise, with the image "Icon".</summary>
    public static Button IconButton(this Node parent, string name, Sprite icon, Action? onClick, Hue? hue = null, float side = TileSide)
    {
        var button = parent.Button(name, (hue ?? Hue.Blue).Tile, onClick).Sized(side, side);
        button.Node.Image("Icon", icon).Fitted(side * 2 / 3).At(0, FaceLift);
        return button;
    }

    /// <summary>A small disc with the image "Icon", which answers a little beyond its rim. The disc is blue unless another is given.</summary>
    public static Button RoundButton(this Node parent, string name, Sprite icon, Action? onClick, Sprite? disc = null)
    {
        var button = parent.Button(name, sprite: null, onClick).Sized(TouchSide, TouchSide);
        button.Node.Image("Disc", disc ?? "ui/round_blue");
        button.Node.Image("Icon", icon).At(0, 1);
        return button;
    }

    /// <summary>The cross of a dialog, placed above the right end of the panel's ribbon.</summary>
    public static Button CloseButton(this Node panel, Action? onClick, string name = "Close") =>
        panel.RoundButton(name, "icons/close", onClick).Anchored(Anchor.TopRight, -12, 76);

    /// <summary>An unseen button over the whole of its parent, for overlays that any tap answers.</summary>
    public static Button TapSheet(this Node parent, string name, Action? onClick = null) =>
        parent.Button(name, sprite: null, onClick).Stretched().With(button => button.Sinks = false);
}
