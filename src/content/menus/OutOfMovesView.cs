/*
 * Builds the dialog that offers five more moves, free or for gold, and warns of what giving up
 * would lose. The nodes are made first, then handed to a MenuAddMoves component, and the clicks
 * are connected last because most handlers are methods of that component. Offer and streak warning
 * are separate groups in one panel, and a guide overlay with spotlight and arrow lies beneath the
 * panel.
 */
namespace Tumblewick.Content;

/// <summary>The offer of five more moves.</summary>
internal static class OutOfMovesView
{
    public static readonly Template Template = new(Menus.AddMoves, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Out of moves", height: 720).At(0, 6);
        var dim = root["Dim"].Require<Image>();
        panel.PeekingWick("peek-sad");
        var well = panel.Inset("Well", 520, 230).At(0, -150).Node;
        // Stakes shifts its group to (-109, -46 - 80) = (-109, -126), so a part that the dialog
        // places at (109, 80) appears at (0, -46) in the well.
        var (gold, amount, gift) = well.Stakes(new Vector2(109, 80), y: -46);

        // The guide's overlay lies under the dialog, so that the buttons it points at can be pressed.
        var overlay = root.HitArea("GuideOverlay", 3 * Screen.Width, 3 * Screen.Height);
        overlay.Node.SiblingIndex = panel.SiblingIndex;
        var bottom = root.Group("Bottom").At(0, -430);
        var buttons = bottom.Group("Image").Group("BottomObj");
        // Both buttons take the same place and get no action yet, since the dialog component that
        // handles them does not exist until later.
        var free = buttons.GreenButton("Free", "Play on: free", null, 460).At(0, 100);
        var buy = buttons.PriceButton("Buy", "Play on", 0, null, 460).At(0, 100);
        var look = bottom.IconButton("Look", "icons/eye", null).At(0, -50);
        popup.Opening.Pop("Bottom", at: 0.1);

        var dialog = root.Add(new MenuAddMoves
        {
            Background = dim,
            _midObj = panel,
            _bottomObj = bottom,
            _freePropBtn = free.Node,
            _buyPropBtn = buy.Node,
            _goldVal = buy.PriceLabel().ForAmounts(),
            _normalDesc = AddOffer(panel.Group("Offer")),
            _streakDesc = AddStreakWarning(panel.Group("StreakWarning")),
            _seeBoardImg = look.Node["Icon"],
            _returnImg = look.Node.Image("Return", "icons/undo").At(0, 4).Node,
            _exitDesc = well.Label("Loss", "", TextStyles.Body.Sized(30)).At(0, 62),
            _getGoldVal = amount,
            _goldObj = gold,
            _dishObj = gift.Node,
            _selectPropGuide = overlay.Node,
            GuidePanel = overlay.Node.Bubble("GuidePanel", new Vector2(0, -560), "These five moves are a gift!", 560, 110).Node.Parent!,
            Spotlight = overlay.Node.Spotlight(),
            Arrow = overlay.Node.Group("Arrow").AboveHud(1).With(arrow => arrow.Image("Picture", "icons/arrow").At(196, -70)),
        });
        // Either button plays the dialog out first and then calls the same PlayOnBtn.
        free.Clicked += popup.Leaving(dialog.PlayOnBtn);
        // The button was built with price 0; the gate reads the dialog's price through this
        // function, so a later change of price is seen.
        buy.Costing(() => dialog.Price).Clicked += popup.Leaving(dialog.PlayOnBtn);
        look.Clicked += dialog.HideMidObj;
        dim.Tappable().Clicked += dialog.ClickBlank;
        BottomBar.LeaveReachable(dim);
        overlay.Tappable().Clicked += dialog.HideGuide;
        // Goes to the component's own CloseMenu and not to popup.Close, so this press does not
        // itself start the closing clip.
        panel.CloseButton(dialog.CloseMenu);
    });

    /// <summary>
    /// The "+5" hangs on the floating picture, so it bobs, sways and scales with it.
    /// </summary>
    private static Node AddOffer(Node offer)
    {
        offer.Showpiece("Balls", "menus/target_balls", y: 165, scale: 0.9f).Node.Label("Plus", "+5", TextStyles.Gold.Sized(84)).At(120, -50);
        offer.Sentence("Take 5 more moves!", y: 12, height: 60);
        return offer;
    }

    private static Node AddStreakWarning(Node warning)
    {
        warning.Showpiece("Gift", "menus/gift_4", y: 175, scale: 1.5f);
        warning.Sentence("Give up? Your <color=#d9346b>win streak</color> will end!", y: 22, height: 90, width: 400);
        // "Gift" and "Sentence" are the names set by Showpiece and Sentence; renaming either there
        // would leave this clip without its target.
        warning.Plays(Clip.Once("Show", 0.4).Pop("Gift").Wobble("Sentence", 3, seconds: 0.4));
        return warning;
    }
}
