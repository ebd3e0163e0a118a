/*
 * Lays out the statue dialog as two groups in one panel, Reached with the harvest figure and
 * Locked with a progress bar. Neither group is hidden here; both go to MenuCollectStatue together
 * with the labels and bar it fills. The go-on and close buttons reach that component through
 * popup.Leaving, so they are wired only after it exists.
 */
namespace Tumblewick.Content;

/// <summary>The dialog of a statue on the map.</summary>
internal static class StatueView
{
    private const float StatueY = 146f;
    private const float StatueScale = 0.72f;

    public static readonly Template Template = new(Menus.CollectStatue, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Statue", height: 740);
        var reached = panel.Group("Reached");
        reached.Showpiece("Statue", "map/statue_lit", StatueY, StatueScale);
        reached.Sentence("Every harvest now brings more gold!", y: -62, width: 420);
        var well = reached.Inset("Well", 420, 110).At(0, -190).Node;
        var locked = panel.Group("Locked");
        // Shares height and scale with the lit statue above, so the statue keeps its place
        // whichever group shows.
        locked.Image("Statue", "map/statue_stone").At(0, StatueY).Scaled(StatueScale);
        locked.Label("Hint", "Statues make the harvest grow.", TextStyles.Caption.Sized(28)).At(0, -256);
        var go = panel.GreenButton("GoOn", "Go on", null).AtFoot();

        var dialog = root.Add(new MenuCollectStatue
        {
            _midInfo = reached,
            _goldIcon = well.Image("Coin", "icons/coin").At(-150, 0).Node,
            _gems = well.Label("Harvest", "0", TextStyles.Gold).ForAmounts(),
            _arrow = well.Image("Arrow", "icons/arrow").At(150, -6).Scaled(0.7f).Rotated(180).Node,
            _goBtn = go.Node,
            _lockTip = locked,
            _lockTipDesc = locked.Sentence("", y: -76),
            _lockTipPro = locked.Bar("Progress", new Vector2(0, -170), 440, 52, "ui/bar_green"),
            _lockTipProVal = locked.Label("Levels", "", TextStyles.Light).At(0, -168),
        });
        go.Clicked += popup.Leaving(dialog.GoOnBtn);
        panel.CloseButton(popup.Leaving(dialog.CloseMenu));
    });
}
