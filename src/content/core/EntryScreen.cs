/*
 * Builds the entry screen on one canvas: backdrop, stars, lanterns, title, Wick, balls and
 * buttons. AddTo places the groups and the helpers fill them. The entrance clip runs on the canvas
 * node and finds Title, Balls and Play by name, so those names must match. Lanterns, letters,
 * balls and the Play button also carry loops of their own. Both buttons call the AnimationManager
 * that is added to the same node.
 */
namespace Tumblewick.Content;

/// <summary>The first thing that the player sees: Wick under the lanterns of his village, the title and Play.</summary>
internal static class EntryScreen
{
    public const string Backdrop = "entry/village";

    private const float LetterSize = 150f;
    private const float LetterOverlap = 2f;

    private static readonly Clip Entrance = Clip.Once("enter", 1)
        .SlideIn("Title", 0, 560, seconds: 0.7, ease: Ease.OutBounce)
        .Pop("Balls", at: 0.25, seconds: 0.45)
        .FadeIn("Play", at: 0.1, seconds: 0.3);

    public static void AddTo(Node scene)
    {
        var screen = scene.ScreenCanvas("EntryScreen").Node;
        screen.Image("Village", Backdrop);
        screen.Stage("Sky").At(0, 360).Twinkles("Stars", Screen.Width, 520, perSecond: 3);
        AddLanterns(screen.Group("Lanterns").At(0, 602));
        AddTitle(screen.Group("Title").At(0, 310));
        Wick.AddAvatar(screen).At(0, -232).Scaled(105);
        AddBalls(screen.Group("Balls").At(0, -110));
        AddButtons(screen, screen.Add<AnimationManager>());
        screen.Plays(Entrance);
    }

    private static void AddLanterns(Node lanterns)
    {
        lanterns.Image("String", "entry/string");
        foreach (var (index, x) in ((float[])[-300, -150, 0, 150, 300]).Index())
        {
            // A parabola that follows the sagging string: -34 at the middle, about -20 at 150 to
            // either side and about 23 at 300.
            var onString = -34f + (91f * MathF.Pow(x / 380f, 2));
            lanterns.Image("Lantern", "entry/lantern").Pivoted(new Vector2(0.5f, 0.72f)).At(x, onString)
                .Playing(Clip.Loop("swing", 3.2).Sway("", 6, phase: index * 0.27));
        }
    }

    private static void AddTitle(Node title)
    {
        title.Glow("Glow", 760).Faded(0.45f);
        AddWord(title.Group("Tumble").At(0, 62), "Tumble", Palette.Rainbow, arch: 26f);
        AddWord(title.Group("Wick").At(0, -84), "wick", [Palette.Cream], arch: 6f);
    }

    /// <summary>Letters along an arch, each bobbing a little after the one before.</summary>
    private static void AddWord(Node word, string text, Color[] colors, float arch)
    {
        var style = TextStyles.Outlined(LetterSize, Palette.Plum) with { OutlineWidth = 11f };
        // The list is walked twice, once for the total width and once for placing. Without ToList
        // the second walk would run the query again and make a second set of labels. Colours
        // repeat when the word is longer than the array, which must not be empty.
        var letters = text.Select((letter, index) => word.Label($"{letter}", $"{letter}", style with { Color = colors[index % colors.Length] })).ToList();
        var halfWidth = letters.Sum(letter => letter.PreferredWidth - LetterOverlap) / 2;
        var left = -halfWidth;
        foreach (var (index, letter) in letters.Index())
        {
            var width = letter.PreferredWidth - LetterOverlap;
            // The letter's middle on a scale from -1 at the word's left end to 1 at its right. Two
            // letters of net width 100 give -0.5 and 0.5. With an arch of 26 both rise by 19.5,
            // and they turn by about 4.3 and -4.3 degrees, so they fan outwards.
            var across = (left + (width / 2)) / halfWidth;
            letter.At(across * halfWidth, arch * (1 - (across * across))).Rotated(-across * arch / 3)
                .Playing(Clip.Loop("bob", 2.4).Bob("", 5, phase: -index / 8.0));
            left += width;
        }
    }

    /// <summary>A ball of each colour, floating on either side of Wick.</summary>
    private static void AddBalls(Node balls)
    {
        (string Color, float X, float Y, float Scale)[] places =
        [
            ("red", -205, 150, 1.1f), ("green", -290, 40, 0.85f), ("violet", -205, -62, 1f),
            ("blue", 215, 165, 0.9f), ("yellow", 295, 55, 1.1f), ("orange", 222, -58, 0.85f),
        ];
        foreach (var (index, (color, x, y, scale)) in places.Index())
        {
            // Periods from 3 to 4.15 seconds, together with shifted phases, keep the balls from
            // moving in step.
            balls.Image(color, $"balls/{color}").At(x, y).Scaled(scale * 1.15f)
                .Playing(Clip.Loop("float", 3 + (index * 0.23)).Bob("", 12, phase: index * 0.37).Sway("", 10, phase: index * 0.2));
        }
    }

    private static void AddButtons(Node screen, AnimationManager popup)
    {
        screen.GreenButton("Play", "Play", () => popup.StartScenePlay(false), width: 400, height: 144).At(0, -345)
            .Playing(Clip.Loop("invite", 1.8).Pulse("", 1.04));
        // Checked once, while the screen is built, so a later change in availability neither adds
        // nor removes the button.
        if (Online.Social.IsAvailable)
        {
            screen.BlueButton("SocialButton", "Sign in", () => popup.StartScenePlay(true), width: 280, height: 100).At(0, -500);
        }
    }
}
