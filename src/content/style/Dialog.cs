namespace Tumblewick.Content;

/// <summary>
/// The frame that dialogs share, and the clips that move it.
/// <code>
/// var panel = root.DialogFrame("Lives", height: 560);
/// panel.Image("Heart", "icons/heart").At(0, 90);
/// panel.PriceButton("Refill", "Refill", 500, popup.BuyLife).AtFoot();
/// panel.CloseButton(popup.CloseMenu);
/// root.Plays(Dialog.Opening(), Dialog.Closing());
/// </code>
/// </summary>
public static class Dialog
{
    public const string Open = "Open";
    public const string Close = "Close";
    public const float OpenSeconds = 0.4f;
    public const float CloseSeconds = 0.22f;

    /// <summary>The label of the title, as a path from the panel.</summary>
    public const string TitlePath = "Ribbon/Title";

    private const string DimName = "Dim";
    private const string PanelName = "Panel";
    private const int SortingOrder = 150;
    private const float StandardWidth = 604f;
    private const float TitleWidth = 440f;

    /// <summary>
    /// Spreads a dialog's root over the screen and gives it "Dim" and "Panel", and returns the panel. The cream is clear from
    /// 80 pixels under the panel's top to 40 from its other edges.
    /// </summary>
    public static Node DialogFrame(this Node root, string? title, float height = 640f, float width = StandardWidth)
    {
        root.Stretched().AboveHud().Dimmer();
        var panel = root.Image(PanelName, "ui/frame").Sized(width, height).Node;
        if (title is not null)
        {
            panel.Ribbon(title).Anchored(Anchor.Top, 0, -6).Scaled(width / StandardWidth);
        }

        return panel;
    }

    /// <summary>Draws a node over the battle panel, whichever of the two was made first. A higher step lies over a lower one.</summary>
    public static Node AboveHud(this Node node, int step = 0) =>
        node.Add(new Canvas { SortingLayer = DrawOrder.Interface, SortingOrder = SortingOrder + step }).Node;

    /// <summary>Darkens the screen and keeps the pointer from it. It is oversized, so that it still covers when its dialog is scaled down.</summary>
    public static Image Dimmer(this Node parent, string name = DimName) =>
        parent.Image(name, Sprite.White).Sized(3 * Screen.Width, 3 * Screen.Height).Tinted(Palette.Dim).TakingHits();

    /// <summary>The pink ribbon, 640 pixels wide, with the label "Title".</summary>
    public static Image Ribbon(this Node parent, string title, string name = "Ribbon")
    {
        var ribbon = parent.Image(name, "ui/ribbon");
        ribbon.Node.Label("Title", title, TextStyles.Title).Edged(Palette.DarkPink).Fitted(TitleWidth).At(0, 18);
        return ribbon;
    }

    /// <summary>Sets a button across the bottom edge of its panel.</summary>
    public static Button AtFoot(this Button button, float x = 0f) => button.Anchored(Anchor.Bottom, x, 24);

    /// <summary>The screen dims while the panel overshoots and settles. More keys and events can be chained on.</summary>
    public static Clip Opening(string name = Open, double seconds = OpenSeconds) => Clip.Once(name, seconds)
        .FadeIn(DimName)
        .FadeIn(PanelName, seconds: 0.12)
        .Grow(PanelName, (0, 0.55), (0.22, 1.06, Ease.OutCubic), (0.32, 0.985), (OpenSeconds, 1));

    /// <summary>The panel swells and shrinks away while the screen clears.</summary>
    public static Clip Closing(string name = Close) => Clip.Once(name, CloseSeconds)
        .FadeOut(DimName, seconds: CloseSeconds)
        .FadeOut(PanelName, at: CloseSeconds / 2, seconds: CloseSeconds / 2)
        .Grow(PanelName, (0, 1), (0.06, 1.04), (CloseSeconds, 0.6, Ease.InQuad));
}
