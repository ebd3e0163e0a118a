/*
 * Registers the dialog templates and equips a canvas with the manager that runs them. AddManager
 * builds the gold level tip and the loading screen before the manager, because their nodes fill
 * its fields.
 */
namespace Tumblewick.Content;

/// <summary>The dialogs and their manager.</summary>
public static class MenusContent
{
    public static void Register()
    {
        // A new dialog has to be added to this list, since the loop below registers just what
        // stands here.
        Template[] views =
        [
            PlayView.Template, TargetBanner.Template, WinView.Template, OutOfMovesView.Template,
            IntroViews.Multiplier, IntroViews.Streak, IntroViews.GoldLevel,
            SettingsViews.InLevel, SettingsViews.OnMap, QuitViews.Pause, QuitViews.StreakWarning, LifeShopView.Template,
            WheelView.Template, BoxViews.Progress, BoxViews.Prizes, StatueView.Template,
        ];
        foreach (var view in views)
        {
            Templates.Register(view);
        }
    }

    /// <summary>Makes a canvas the home of the dialogs.</summary>
    public static void AddManager(Node canvas)
    {
        // Bubble returns the label inside the bubble, so the parent is taken to hide and animate
        // the whole bubble.
        var tip = canvas.Bubble("GoldLevelTip", new Vector2(0, 120), "A gold level can be won only once.", 460, 150).Node.Parent!.Hidden();
        tip["Tail"].Hidden();
        tip.Plays(Clip.Once("Show", 0.25).Pop("", seconds: 0.25));

        // The lookups "Picture1" to "Picture5" below must match the names that
        // LoadingScreen.AddTip gives its cards.
        var (loading, first, levels) = LoadingScreen.AddTo(canvas);
        canvas.Add(new MenuManager
        {
            _goldLevelTip = tip,
            _loading = loading,
            _firstLoading = first,
            _batLoadingParent = levels,
            _batLoading1 = levels["Picture1"],
            _batLoading2 = levels["Picture2"],
            _batLoading3 = levels["Picture3"],
            _batLoading4 = levels["Picture4"],
            _batLoading5 = levels["Picture5"],
        });
    }
}
