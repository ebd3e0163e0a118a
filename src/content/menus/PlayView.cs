/*
 * Assembles the play dialog around the panel from PlayPanel, adding a second gold card, the streak
 * widget, a gold counter and a guide overlay. The MenuPlay component receives all these parts,
 * many of them found by name or through a parent node, so names and nesting must match the code
 * that builds them. The last lines connect the taps that call back into the component.
 */
namespace Tumblewick.Content;

/// <summary>The play dialog: its gold counter, its streak widget and its guides, around the panel of <see cref="PlayPanel"/>.</summary>
internal static class PlayView
{
    public static readonly Template Template = new(Menus.Play, root =>
    {
        var popup = new Popup(root);
        // Added to the opening clip at time 0, so the gold counter's handler is called as the
        // dialog begins to open.
        popup.Opening.Event(0, popup.Handler.PlayGemsAnima);
        // This dialog uses no DialogFrame, so it makes its dim sheet itself, before the panel that
        // has to lie over it.
        root.AboveHud().Dimmer();
        var upper = PlayPanel.AddTo(root, popup);
        var panel = upper.Node["Panel"];
        var card = PlayPanel.AddCard(panel, "GoldCard");
        var streak = StreakWidget.AddTo(root);
        var streakInfo = streak.Node.InfoButton("StreakInfo").At(250, 2);
        // Purse returns the animator of the inner slider; the component also gets its parent, the
        // outer group that holds the resting place.
        var purse = root.Purse();
        var idleFinger = root.FingerRig("IdleFinger");

        var overlay = root.Group("GuideOverlay").Hidden();
        // Three times the screen in each direction; a tap on it closes the guide through the
        // handler connected below.
        var mask = overlay.Group("DarkMask", 3 * Screen.Width, 3 * Screen.Height).Add<Guide>().Tinted(Palette.Dim.WithAlpha(0.1f));
        var spotlight = overlay.Spotlight().With(rect => rect.Node.Plays(Clip.Once("In", 0.25).FadeIn("", seconds: 0.25)));
        var guideText = AddGuidePanel(overlay);
        var dialog = root.Add(new MenuPlay
        {
            _menuPlayUpObj = upper,
            _levelText = upper.LevelTitle["Number"].Require<Label>(),
            _nTimesAwardObj = card,
            IdleFinger = idleFinger,
            _gemsObj = purse.Node.Parent!,
            _gemsAnima = purse,
            _winStreakObj = streak,
            _menuStreak = streak.Node.Require<Animator>(),
            BackDishSparkles = streak.Node["Gift/BackSparkles"],
            FrontDishSparkles = streak.Node["Gift/FrontSparkles"],
            _selectPropGuide = overlay,
            DarkMask = mask.Node,
            _roundUIMask = spotlight,
            Arrow = overlay.Group("Arrow").With(arrow => arrow.Image("Picture", "icons/arrow").At(0, 50).Rotated(180)),
            GuideFinger = overlay.FingerRig(),
            _guideDesc = guideText,
            _guideObjAnima = guideText.Node.Parent!.Require<Animator>(),
            MultiplierRedPoint = upper.MultiplierControl["MultiplierInfo"],
            StreakRedPoint = streakInfo.Node,
            StreakRightSide = streak.Node["RightSide"],
        });
        mask.Tappable().Clicked += dialog.CloseSelectPropGuide;
        streakInfo.Clicked += dialog.ShowStreakWinIntro;
        card.Node.Require<Button>().Clicked += dialog.ChangeDiffNTimesAwardProp;
    });

    /// <summary>
    /// Returns the text label. The caller gets the bubble's animator through the label's parent, so
    /// the label must stay a direct child.
    /// </summary>
    private static Label AddGuidePanel(Node overlay)
    {
        var text = overlay.Bubble("GuidePanel", Vector2.Zero, "", 640, 170);
        var bubble = text.Node.Parent!;
        bubble["Tail"].Hidden();
        var events = bubble.Add<NoviceGuideAnima>();
        // Each event stands at its clip's full length, 0.35 and 0.2 seconds, so the handlers hear
        // of the end of the movement; change length and event together.
        bubble.Plays(
            Clip.Once("NoviceGuideIn", 0.35).Pop("", seconds: 0.35).Event(0.35, events.NoviceGuideMoveInFinish),
            Clip.Once("NoviceGuideOut", 0.2).PopOut("").Event(0.2, events.HideNoviceGuide));
        return text;
    }
}
