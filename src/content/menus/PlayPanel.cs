/*
 * Builds the play dialog's panel: title, village picture, gold multiplier, starting boosters and
 * the start buttons. AddTo creates the nodes from the outside in, gathers them in a MenuPlayUpObj,
 * and then connects the controls that call back into it. PlayView calls AddTo, reaches some of the
 * parts by name, and uses AddCard for a card of its own.
 */
namespace Tumblewick.Content;

/// <summary>The play dialog's panel. It hangs from its top edge, and the game sets its height and the places of its rows.</summary>
internal static class PlayPanel
{
    /// <summary>
    /// Height of the panel's top edge, from which frame, village, ribbon and close button are
    /// placed, so changing it moves them together.
    /// </summary>
    private const float Top = 587f;
    /// <summary>
    /// Distance between neighbouring multiplier buttons.
    /// </summary>
    private const float ValuePitch = 93f;

    public static MenuPlayUpObj AddTo(Node dialog, Popup popup)
    {
        var upper = dialog.Group("Upper").Anchored(Anchor.Bottom, 0, 520);
        var panel = upper.Group("Panel").At(0, -80);
        // With the pivot at the top, a new height moves just the lower edge: at 650 it lies at 587
        // - 650 = -63.
        var frame = panel.Image("Frame", "ui/frame").Sized(640, 650).Pivoted(Anchor.Top).At(0, Top);
        // Also hangs from its top, so changing between the tall and the short picture keeps the
        // upper edge in place. The avatar's group is anchored to the picture's bottom and follows
        // that edge.
        var village = panel.Image("Village", "menus/village_short").Pivoted(Anchor.Top).At(0, Top - 44);
        Wick.AddAvatar(village.Node.Group("Path").Anchored(Anchor.Bottom, 0, 14)).Scaled(58);
        var title = AddTitle(panel);
        panel.CloseButton(popup.Leaving(popup.Handler.MenuPlayUpObjClose)).At(314, Top + 70);

        var middle = panel.Group("Middle");
        var multiplier = middle.Inset("Multiplier", 564, 200).At(0, -305).Node;
        var values = multiplier.Group("Values");
        var area = middle.Group("StartItems").At(0, -96);
        var well = area.Inset("Well", 564, 200);
        var items = new StartItemRow(area.Row("Row", spacing: 2).At(0, -16));
        var purse = multiplier.Image("Purse", "menus/purse_1").At(-176, 4).Scaled(1.15f);
        var buttons = panel.Group("Buttons");
        // Both start buttons run the same handler and differ in name, text and width.
        var play = AddStartButton(buttons, "Play", "Play", 400, popup);
        var tryAgain = AddStartButton(buttons, "TryAgain", "Try again", 500, popup);
        // Index 0 holds value 1, so the third value is choices[2] in the fields below.
        Button[] choices = [AddValue(values, 1), AddValue(values, 2), AddValue(values, 3)];

        // Initialisers run in the order written. StartItemPlates copies items.Plates, so it has to
        // stay after the four items.Add calls, or the copy would lack their plates.
        var part = upper.Add(new MenuPlayUpObj
        {
            Frame = frame.UiRect,
            Background = village,
            _menuBgAry = ["menus/village_tall", "menus/village_short"],
            LevelTitle = title,
            MiddleLayout = middle,
            ButtonRow = buttons,
            PlayButton = play.Node,
            TryAgainButton = tryAgain.Node,
            PriceTexts = [play.PriceLabel().ForAmounts(), tryAgain.PriceLabel().ForAmounts()],
            Card = AddCard(panel, "SpareCard"),
            MultiplierControl = multiplier,
            ValueRow = values,
            ThirdValue = choices[2].Node,
            ValueMarks = [.. choices.Select(choice => choice.Node["Lit"])],
            SecondAddMark = AddPlus(choices[1]),
            ThirdAddMark = AddPlus(choices[2]),
            ValueBox = purse,
            _beiLvBoxAry = MenuParts.Numbered("menus/purse_", 1, 3),
            ValueText = AddPurseFigure(purse.Node),
            StartItemArea = area,
            StartItemRow = items.Node,
            StartItemBackground = well.Node,
            StartItemTitleText = area.Label("Title", "Start with a booster", TextStyles.Caption.Sized(28)).At(0, 74).Node,
            StartItemTitleImage = area.Image("Satchel", "menus/satchel").At(-176, -8).Scaled(1.1f).Node,
            _startItem1 = items.Add("StartItem1", BoostType.RandomDelTri, "boosters/breaker"),
            _startItem2 = items.Add("StartItem2", BoostType.RandomAdd3Sprite, "boosters/fairies"),
            _startItem3 = items.Add("StartItem3", BoostType.RandomAdd6Mirror, "boosters/pots"),
            _startItem4 = items.Add("StartItem4", BoostType.RandomAdd3HelpItem, "boosters/skills"),
            StartItemPlates = [.. items.Plates],
            TipText = AddTip(area),
        });
        multiplier.Label("Title", "Multiply your gold", TextStyles.Caption.Sized(28)).At(62, 58);
        // PlayView looks this button up as "MultiplierInfo" to use it as a red point, so the name
        // must stay the same in both places.
        multiplier.InfoButton("MultiplierInfo").At(240, 62).Scaled(0.75f).Clicked += part.ShowGuide;
        foreach (var (index, choice) in choices.Index())
        {
            // Each pass of the loop has its own index, so the handlers keep 1, 2 and 3 and do not
            // share the last value.
            choice.Clicked += () => part.SetMultiplier(index + 1);
        }

        return part;
    }

    /// <summary>The card of the win-gold multipliers, tucked into the corner of the picture.</summary>
    public static NTimesAwardCard AddCard(Node panel, string name)
    {
        // The card component is put on the button's own node, which lets PlayView get the button
        // from the card.
        var card = panel.Button(name, "ui/tile_gold").Sized(100, 120).At(222, 400).Rotated(-6).Node;
        card.Image("Coin", "icons/coin").At(0, 26).Scaled(0.7f);
        return card.Add(new NTimesAwardCard
        {
            _nTimesAwardValText = card.Label("Value", "", TextStyles.Outlined(36, Palette.DarkGold)).At(0, -22),
            CountText = card.Badge("Count", new Vector2(44, -50), ""),
        });
    }

    /// <summary>
    /// The word is right-aligned at 76 and the number left-aligned at 90, so a longer number grows
    /// to the right and leaves the word alone. PlayView finds the number by its name.
    /// </summary>
    private static Node AddTitle(Node panel)
    {
        var title = panel.Ribbon("").At(0, Top - 6).Scaled(1.06f).Node.Group("LevelTitle").At(0, 18);
        title.Label("Word", "Level", TextStyles.Title, TextAlign.Right).Edged(Palette.DarkPink).At(76, 0);
        title.Label("Number", "", TextStyles.Title, TextAlign.Left).Edged(Palette.DarkPink).At(90, 0);
        return title;
    }

    /// <summary>
    /// The price starts at 0 on the label, while the gate asks for PlayNeedGold through a function,
    /// so it follows the current level's value.
    /// </summary>
    private static Button AddStartButton(Node row, string name, string text, float width, Popup popup) =>
        row.PriceButton(name, text, 0, popup.Leaving(popup.Handler.MenuPlayUpObjPlay), width).Costing(() => LevelEditorBase.Instance.PlayNeedGold);

    private static Button AddValue(Node row, int value)
    {
        // Values 1, 2 and 3 give x = 123, 216 and 309.
        var button = row.Button($"Times{value}", "ui/tile_cream").Sized(88, 92).At((ValuePitch * value) + 30, 0);
        // Added before the text so that the number stays on top of the lit tile.
        button.Node.Image("Lit", "ui/tile_gold").Stretched();
        button.Node.Label("Text", $"x{value}", TextStyles.Outlined(38, Palette.DarkGold)).At(0, 4);
        return button;
    }

    private static Node AddPlus(Button choice) => choice.Node.PlusBadge().At(32, -36).Scaled(0.8f);

    /// <summary>
    /// Returns just the figure; the smaller "x" is a label of its own, so code that sets the value
    /// writes a bare number.
    /// </summary>
    private static Label AddPurseFigure(Node purse)
    {
        var style = TextStyles.Gold.Sized(46);
        purse.Label("Times", "x", style.Sized(34)).At(-16, -32);
        return purse.Label("Value", "1", style).At(12, -28);
    }

    private static Label AddTip(Node area)
    {
        var text = area.Bubble("Tip", Vector2.Zero, "", 290, 110).With(label => label.FontSize = 28);
        text.Node.Parent!.Hidden().Plays(Clip.Once("Show", 0.2).Pop("", seconds: 0.2));
        return text;
    }
}
