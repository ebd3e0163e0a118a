/*
 * Builds two pieces of the map's HUD and returns their components to the caller. AddCurtain makes
 * a rig with one clip that shuts two halves and opens them again. AddEnding makes a hidden group
 * with one animator for the dimmer and one for the title. Both clips get the same length, worked
 * out from the character's animation, so that they end together.
 */
namespace Tumblewick.Content;

/// <summary>The show at a chapter's end, and the curtain between two chapters.</summary>
internal static class ChapterShows
{
    private const double WickEntersAt = 1;
    private const double FadeSeconds = 0.25;
    private const float CurtainTravel = 420f;

    // It is taken away a little before its end, so it is open again by then.
    private static readonly Clip Drawing = Clip.Once("move", 1.2)
        .MoveX("Left", (0, 0), (0.45, CurtainTravel, Ease.OutCubic), (0.68, CurtainTravel), (1.04, 0, Ease.InQuad))
        .MoveX("Right", (0, 0), (0.45, -CurtainTravel, Ease.OutCubic), (0.68, -CurtainTravel), (1.04, 0, Ease.InQuad));

    public static Rig AddCurtain(Node hud)
    {
        // The halves rest at -600 and 600 and travel 420 inwards, to -180 and 180, where they stay
        // from 0.45 to 0.68 s. The right one is the left picture mirrored.
        const float wings = 600f;
        var curtain = hud.Group("Curtain");
        curtain.Image("Left", "map/curtain").At(-wings, 0);
        curtain.Image("Right", "map/curtain").At(wings, 0).Scaled(-1f, 1f);
        return curtain.Add(new Rig { Clips = [Drawing] });
    }

    public static ChapterEnd AddEnding(Node hud)
    {
        var root = hud.Group("ChapterEnd").Hidden();
        var mask = root.Dimmer("Mask").Node;
        var title = root.Group("Title");
        title.Group("Halo").At(0, -60).Rays("Rays", 900);
        title.Ribbon("Chapter complete!").At(0, 330);
        title.Stage("Fx").At(0, 300).ConfettiPop(count: 90);

        var stage = title.Stage("Stage").At(0, -300);
        var character = stage.AddChild("Character").Scaled(1.6f);
        var wick = Wick.AddAvatar(character);
        stage.Add(new CharAnimForMap { anim = wick, roleObj = wick.Node });

        // The fade ends just as the character's animation does. If that lasts 2 s from its entry
        // at 1, the fade begins at 2.75 and both are over at 3.
        var fadesAt = WickEntersAt + wick.Duration("normal-dianzan") - FadeSeconds;
        var darken = Clip.Once("ChapterEndMask", fadesAt + FadeSeconds).FadeIn("", seconds: 0.4).FadeOut("", fadesAt, FadeSeconds);
        var announce = Clip.Once("ChapterTitle", fadesAt + FadeSeconds)
            .SlideIn("Ribbon", 0, 480, seconds: 0.6)
            .Pop("Halo", at: 0.6, seconds: 0.6)
            .Pop("Stage", at: WickEntersAt, seconds: 0.35)
            .FadeOut("", fadesAt, FadeSeconds)
            .Event(WickEntersAt, title.Add<ChapterEndAnima>().PlayDianZanAnima);
        return root.Add(new ChapterEnd
        {
            _characterEndChar = character,
            _characterEndMaskAnima = mask.Add(new Animator { Clips = [darken] }),
            _characterEndTitleAnima = title.Add(new Animator { Clips = [announce] }),
        });
    }
}
