/*
 * Builds two dialogs that ask before a level is quit: a pause question with a second stage showing
 * the loss, and a streak warning. Both start from AddFrame, which supplies the staying and closing
 * buttons and leaves "Quit" without an action. Each template then finds that button by name and
 * connects its own handler.
 */
namespace Tumblewick.Content;

/// <summary>The questions before quitting a level.</summary>
internal static class QuitViews
{
    public static readonly Template Pause = new(Menus.Pause, root =>
    {
        var popup = new Popup(root);
        var panel = AddFrame(popup);
        var first = panel.Group("Question");
        first.Sentence("Do you really want to leave this level?", y: 30, height: 200, width: 440).FontSize = 42;
        var second = panel.Group("Warning");
        second.Plays(Clip.Once("Show", 0.3).Pop(""));
        // The group is shifted by (-118, -188), so parts that the component places at (118, 188)
        // appear at the well's centre.
        var (gold, amount, gift) = second.Inset("Well", 420, 150).At(0, -40).Node.Stakes(new Vector2(118, 188), y: 0);

        var pause = root.Add(new MenuPause
        {
            _firstShowObj = first,
            _secondShowObj = second,
            _exitDesc = second.Label("Loss", "", TextStyles.Body).At(0, 106),
            _getGoldVal = amount.ForAmounts(),
            _goldObj = gold,
            _dishObj = gift.Node,
            _princessGiftImg = gift,
            _princessGiftImgAry = MenuParts.Gifts,
        });
        // Calls the component directly, so unlike the streak warning's button this press does not
        // play the dialog out first.
        panel["Quit"].Require<Button>().Clicked += pause.CloseMenuPause;
    });

    public static readonly Template StreakWarning = new(Menus.StreakFailed, root =>
    {
        var popup = new Popup(root);
        var panel = AddFrame(popup);
        panel.Showpiece("Gift", "menus/gift_4", y: 70, scale: 1.3f);
        panel.Sentence("Quitting ends your win streak.", y: -80);
        panel["Quit"].Require<Button>().Clicked += popup.Leaving(popup.Handler.StreakReset);
        root.Add<MenuStreakFailed>();
    });

    /// <summary>
    /// The buttons are 240 wide and centred at -132 and 132, which leaves a gap of 24 between them.
    /// </summary>
    private static Node AddFrame(Popup popup)
    {
        var panel = popup.Root.DialogFrame("Quit level?", height: 500);
        panel.PeekingWick("peek-sad");
        panel.TextButton("Quit", "Quit", null, Hue.Pink, width: 240).AtFoot(-132);
        panel.GreenButton("Stay", "Stay", popup.Close, width: 240).AtFoot(132);
        panel.CloseButton(popup.Close);
        popup.Root.Add(new BackButton { manager = popup.Handler });
        return panel;
    }
}
