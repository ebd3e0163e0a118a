/*
 * Builds the win dialog: stars, score, gold well with multiplier, praise words, buttons and the
 * streak widget, all handed to MenuWin. The helpers each return an Animator or Rig whose clips
 * MenuWin can play by name. Control also runs back from the clips, whose events report star
 * landings, praise and the multiplier's stamp. Since the helpers run before MenuWin is ready,
 * their events reach it by type or through the dialog's node, not by a direct reference.
 */
namespace Tumblewick.Content;

/// <summary>The win dialog.</summary>
internal static class WinView
{
    private const double StarInterval = 0.3;
    private const double StarFall = 0.25;

    private static readonly (float X, float Y, float Scale, float Degrees)[] StarPlaces = [(-156, 160, 1f, 14), (0, 196, 1.4f, 0), (156, 160, 1f, -14)];

    public static readonly Template Template = new(Menus.Win, root =>
    {
        var popup = new Popup(root, opening: "MenuWin");
        var panel = root.DialogFrame(title: "", height: 740).At(0, -12);
        panel.PeekingWick("peek-happy");
        var stars = AddStars(panel, root);
        panel.Label("ScoreCaption", "Score", TextStyles.Caption).At(0, -24);
        var well = panel.Inset("Well", 380, 100).At(0, -192).Node;
        var figure = well.Group("Figure").At(36, 0).Label("Amount", "0", TextStyles.Gold.Sized(58)).Fitted(270);
        well.Image("Coin", "icons/coin").At(-132, 0);
        var multiplier = AddMultiplier(well);
        var buttons = AddButtons(panel, popup);
        var streak = StreakWidget.AddTo(root);
        root.Stage("Fx").ConfettiRain();

        // Finds several parts by path, such as "Star1" and "WithReplay/Next", so renaming a node
        // in a helper means changing it here too.
        root.Add(new MenuWin
        {
            MenuWinPanel = panel,
            LevelText = panel[Dialog.TitlePath].Require<Label>(),
            ScoreText = panel.Label("Points", "0", TextStyles.Figure).Fitted(480).At(0, -82),
            stars = [stars.Node["Star1"], stars.Node["Star2"], stars.Node["Star3"]],
            _menuWinAnim = popup.Animator,
            _winStarAnim = stars,
            PraiseWord = AddPraise(panel.Group("Praise").At(0, 48)),
            WinGold = figure,
            _winGoldAnim = AddCountSparkle(well.Group("Counting")),
            _beiLvEffObj = multiplier,
            MultiplierImage = multiplier.Node["Badge"].Require<Image>(),
            _beiLv2 = "menus/times_2",
            _beiLv3 = "menus/times_3",
            ButtonRow = buttons,
            ReplayButtons = buttons.Node["WithReplay"],
            NextButton = buttons.Node["WithReplay/Next"],
            ThreeStarButtons = buttons.Node["ThreeStars"],
            Streak = streak,
            _menuWinStreak = streak.Node.Require<Animator>(),
            Finger = root.FingerRig().Hidden(),
        });
    });

    private static Animator AddStars(Node panel, Node dialog)
    {
        var group = panel.Group("Stars");
        group.Glow("Glow", 440).At(0, 170);
        // All sockets are added before any star, so that no socket is drawn over a neighbouring
        // star or its burst.
        foreach (var (x, y, scale, degrees) in StarPlaces)
        {
            group.Image("Socket", "icons/star_empty").At(x, y).Scaled(scale).Rotated(degrees);
        }

        foreach (var (index, (x, y, scale, degrees)) in StarPlaces.Index())
        {
            group.Image($"Star{index + 1}", "icons/star").At(x, y).Scaled(scale).Rotated(degrees);
            group.Stage($"Landing{index + 1}").At(x, y).Hidden().Burst("Burst", Palette.Gold, 110);
        }

        var events = group.Add(new MenuWinStarEff { _menuWin = dialog });
        // Makes one clip for each possible result, "star_over_001" to "star_over_003".
        return group.Add(new Animator { Clips = [.. Enumerable.Range(1, StarPlaces.Length).Select(count => Landing(count, events))] });
    }

    private static Clip Landing(int count, MenuWinStarEff events)
    {
        // For two stars, the second starts at 0.3 and lands at 0.55, the word follows at 0.6, and
        // the clip lasts 1.3 seconds. The extra 0.7 leaves room for the last burst, which is over
        // at 1.2.
        var end = count * StarInterval;
        var clip = Clip.Once($"star_over_{count:000}", end + 0.7).Event(end, events.WordAnima);
        // Each pass has its own number, which the sound event captures; a plain for loop would
        // share one variable, and every landing would report its final value.
        foreach (var number in Enumerable.Range(1, count))
        {
            var (star, at) = ($"Star{number}", (number - 1) * StarInterval);
            var landed = at + StarFall;
            // The star falls from 2.6 times its size to 0.88, a little too small, and springs back
            // to 1 in the next 0.15 seconds.
            clip.Show(star, at).FadeIn(star, at, 0.1).Turn(star, (at, 70), (landed, 0))
                .Grow(star, (at, 2.6), (landed, 0.88, Ease.InQuad), (landed + 0.15, 1))
                .Show($"Landing{number}", landed, until: landed + 0.65)
                .Event(landed, () => events.PlayHuodeXingXingSound(number));
        }

        return clip;
    }

    private static Rig AddPraise(Node node)
    {
        var rig = node.Add(new Rig { BlendSeconds = 0f });
        (string Clip, string Text, Color Color)[] words =
            [("nice", "Nice!", Palette.Green), ("welldone", "Well done!", Palette.Blue), ("fantastic", "Fantastic!", Palette.Pink)];
        foreach (var (index, (clip, text, color)) in words.Index())
        {
            // The label bears its clip's name, since the clip finds it by that. Its colour is
            // lightened by 35 percent towards white.
            node.Label(clip, text, TextStyles.Light.Sized(52) with { Color = Color.Lerp(color, Color.White, 0.35f) }).Hidden();
            // The wobble grows with the praise: 4, 8 and 12.
            rig.Clips.Add(Clip.Once(clip, 0.5).Show(clip).Pop(clip, seconds: 0.35).Wobble(clip, 4 * (index + 1))
                .Event<MenuWin>(0, dialog => dialog.PlayScoringStar()));
        }

        return rig;
    }

    private static Animator AddCountSparkle(Node node)
    {
        // Lies exactly over the well's own coin, so the pulse seems to be that coin's.
        node.Image("Coin", "icons/coin").At(-132, 0);
        node.Stage("Fx").Twinkles("Twinkles", 360, 90);
        return node.Add(new Animator { Clips = [Clip.Loop("Count", 0.16).Pulse("Coin", 1.25).Sound(0, sounds => sounds.jinbi02)] });
    }

    private static Animator AddMultiplier(Node well)
    {
        const double Landed = 0.45;
        var node = well.Group("Multiplier").At(200, 20);
        node.Image("Badge", "menus/times_2");
        node.Stage("Landing").Hidden().Burst("Burst", Palette.Pink, 90);
        // Burst and hit sound share the moment Landed with the badge's smallest size, 0.85.
        // WinBeiLvEff is added while the clip is built, and its effect waits for the end at 0.8.
        var stamp = Clip.Once("Gold_ziti_beilv", 0.8).FadeIn("Badge").Grow("Badge", (0, 3.5), (Landed, 0.85, Ease.InCubic), (0.6, 1))
            .Show("Landing", Landed).Event<MenuWin>(Landed, dialog => dialog.PlayHitSound())
            .Event(0.8, node.Add<WinBeiLvEff>().PlayAddGemsEff);
        return node.Add(new Animator { Clips = [stamp] });
    }

    private static Animator AddButtons(Node panel, Popup popup)
    {
        var row = panel.Group("Buttons").Anchored(Anchor.Bottom, 0, 24);
        // Both Next buttons share this one action, so they leave the dialog the same way.
        var next = popup.Leaving(popup.Handler.Next);
        row.Group("ThreeStars").GreenButton("Next", "Next", next);

        var withReplay = row.Group("WithReplay");
        withReplay.IconButton("Replay", "icons/retry", popup.Leaving(popup.Handler.RePlayEvent), side: 116).At(-180, 0);
        withReplay.GreenButton("Next", "Next", next).At(68, 0);
        // Both groups hold a node called "Next", so the clips name the group as well.
        return row.Add(new Animator
        {
            Clips =
            [
                Clip.Once("menu_win_next_btn", 0.3).Pop("ThreeStars/Next"),
                Clip.Once("menu_win_btn", 0.4).Pop("WithReplay/Next").Pop("Replay", at: 0.1),
            ],
        });
    }
}
