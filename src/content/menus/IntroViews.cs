/*
 * Builds three explanatory dialogs as static templates, each a callback that fills a root node. A
 * callback wraps the root in a Popup first, because the buttons take their closing handlers from
 * it, then fills a dialog frame and lastly attaches the menu component. The multiplier and streak
 * dialogs end in the same two closing buttons, while the gold level dialog offers a button that
 * starts play.
 */
namespace Tumblewick.Content;

/// <summary>The dialogs that explain something.</summary>
internal static class IntroViews
{
    public static readonly Template Multiplier = new(Menus.MultiplierIntro, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Multiplier", height: 820);
        panel.Sentence("Pay more for a try, and win far more gold!", y: 260);
        var rows = panel.Column("Rows", spacing: 14).At(0, -50);
        string[] terms = ["The usual price and the usual gold", "Twice the price for a big gold bonus", "Three times the price for a huge bonus"];
        // The zero-based index is raised by one for names, pictures and figures: the first term
        // gives "Row1", purse_1 and "x1". A fourth term would need a purse_4 picture.
        foreach (var (index, text) in terms.Index())
        {
            var row = rows.Card($"Row{index + 1}", 520, 150).Node;
            row.Image("Purse", $"menus/purse_{index + 1}").At(-176, 4).Scaled(0.9f).Node.Label("Value", $"x{index + 1}", TextStyles.Gold.Sized(46)).At(0, -28);
            row.Label("Terms", text, TextStyles.Body.Sized(28), TextAlign.Left).Wrapped(330, 120).At(74, 2);
        }

        AddWaysOut(panel, popup);
        root.Add(new MenuBeiLvIntro { _middleObj = rows });
    });

    public static readonly Template Streak = new(Menus.StreakIntro, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Win streak", height: 700);
        panel.Sentence("Win new levels in a row, and each level starts with a better gift!", y: 180, height: 140);
        var well = panel.Inset("Gifts", 530, 200).Node;
        foreach (var (index, wins) in ((string[])["1 win", "2 wins", "3 wins", "More"]).Index())
        {
            // Centres four gifts on the well: indexes 0 to 3 give x = -189, -63, 63 and 189. With
            // another number of gifts, 1.5 has to become half the last index.
            var x = (index - 1.5f) * 126;
            well.Image($"Gift{index}", $"menus/gift_{index + 1}").At(x, 26).Scaled(0.85f);
            well.Label("Wins", wins, TextStyles.Body.Sized(28)).At(x, -56);
            // The clip finds the gift by the name given above. Starts at 0.05, 0.1, 0.15 and 0.2
            // overlap, and the last pop ends at 0.4 seconds.
            popup.Opening.Pop($"Gift{index}", at: 0.05 * (index + 1), seconds: 0.2);
        }

        panel.Sentence("Losing or quitting a level ends the streak.", y: -180);
        AddWaysOut(panel, popup);
        root.Add<MenuStreakWinIntro>();
    });

    public static readonly Template GoldLevel = new(Menus.GoldMode, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Gold level", height: 660);
        panel.Showpiece("Gold", "menus/target_gold", y: 100, scale: 1.35f);
        panel.Sentence("Collect all the gold you can before the moves run out. This level is free!", y: -135, height: 150);
        // Leaving plays the dialog out before Play runs; the close button below merely closes.
        var play = panel.GreenButton("Play", "Play", popup.Leaving(popup.Handler.Play)).AtFoot();
        panel.CloseButton(popup.Close);
        root.Add(new MenuGoldMode { _fingerObj = play.Node.FingerRig().At(100, -10) });
    });

    private static void AddWaysOut(Node panel, Popup popup)
    {
        panel.GreenButton("Ok", "Got it", popup.Close).AtFoot();
        panel.CloseButton(popup.Close);
    }
}
