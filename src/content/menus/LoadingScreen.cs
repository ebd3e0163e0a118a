/*
 * Builds the cover for scene changes under a given canvas and returns its root and its two village
 * pictures, which the menu manager keeps. Both pictures come from the same helper; "First" starts
 * hidden, and "Levels" also carries five tip cards. The cover itself starts hidden, and the
 * manager reaches the cards by their names.
 */
namespace Tumblewick.Content;

/// <summary>What covers a change of scene: the village, and around levels one of five tips.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// Shared by the fade of the levels picture and the punch of the tip cards, so that both last
    /// equally long.
    /// </summary>
    private const float OutSeconds = 0.35f;

    public static (Node Root, Node First, Node Levels) AddTo(Node canvas)
    {
        var root = canvas.HitArea("Loading", Screen.Width, Screen.Height).Node.Hidden();
        root.Add(new Canvas { SortingLayer = DrawOrder.TopMost, SortingOrder = 100 });
        root.Plays(Clip.Once("In", 0.15).FadeIn("", seconds: 0.15));

        var first = AddVillage(root, "First").Hidden();
        var levels = AddVillage(root, "Levels");
        levels.Add<FadeGroup>();
        // The event sits at the very end of the fade, so HideLoadingBg is called when the picture
        // has faded; an earlier time would cut the fade short.
        levels.Plays(Clip.Once("Out", OutSeconds).FadeOut("", seconds: OutSeconds).Event(OutSeconds, levels.Add<LoadingBgAnima>().HideLoadingBg));

        AddTip(levels, 1, "Match three balls of one colour to pop them.", "balls/red", "balls/red", "balls/red");
        AddTip(levels, 2, "Balls that are cut off from the top fall into the pots.", "balls/green", "balls/violet", "balls/orange");
        AddTip(levels, 3, "Tap the launcher to swap your two balls.", "balls/blue", "icons/retry", "balls/yellow");
        AddTip(levels, 4, "A ball that you cannot use can feed the lamp.", "balls/violet", "icons/next", "menus/flame");
        AddTip(levels, 5, "Bounce a shot off the wall to reach hidden places.", "balls/orange", "icons/undo", "pets/green");
        return (root, first, levels);
    }

    private static Node AddVillage(Node root, string name)
    {
        var village = root.Image(name, EntryScreen.Backdrop).Node;
        Wick.AddAvatar(village).At(0, -330).Scaled(90).Default = "walk";
        village.Label("Word", "Loading", TextStyles.Light.Sized(44)).At(0, -440);
        // The dots stand at x = -56, 0 and 56 and start their hops at 0, 0.15 and 0.3 seconds of a
        // 0.9 second loop, which makes a wave from left to right.
        foreach (var (index, colour) in ((string[])["red", "yellow", "blue"]).Index())
        {
            village.Image("Dot", $"balls/{colour}").At((index - 1) * 56, -520).Scaled(0.6f)
                .Playing(Clip.Loop("Hop", 0.9).Hop("", 22, at: index * 0.15));
        }

        return village;
    }

    /// <summary>
    /// Expects three pictures, which land at x = -120, 0 and 120; a fourth would go to 240 and
    /// unbalance the card. The name "Picture" plus the number is looked up when the menu manager is
    /// filled.
    /// </summary>
    private static void AddTip(Node levels, int number, string text, params Sprite[] pictures)
    {
        var card = levels.Image($"Picture{number}", "ui/slab_plum").Sized(600, 340).At(0, 260).Node;
        foreach (var (index, picture) in pictures.Index())
        {
            card.Image("Icon", picture).Fitted(104).At((index - 1) * 120, 66);
        }

        card.Label("Tip", text, TextStyles.Light.Sized(36)).Wrapped(520, 120).At(0, -72);
        card.Plays(Clip.Once("Out", OutSeconds).Punch("", scale: 1.06, seconds: OutSeconds));
    }
}
