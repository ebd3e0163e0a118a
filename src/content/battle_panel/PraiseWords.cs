/*
 * Prepares four praise words and the particle effects that go with them, for the panel to switch
 * on. The words are children of one node, and a single clip moves that node, so whichever word is
 * active gets the same motion. The particle methods add a new hidden node on each call and are
 * meant for building the panel, not for each shot.
 */
namespace Tumblewick.Content;

/// <summary>The words that cheer a good shot, and the sparks that go with them. All start hidden.</summary>
internal sealed class PraiseWords
{
    /// <summary>
    /// The word fades from 1.3 to 1.6 while it still swells, so it is gone when the clip ends.
    /// </summary>
    private static readonly Clip Cheering = Clip.Once("WordEff", 1.6)
        .Grow("Word", (0, 0), (0.3, 1.12, Ease.OutCubic), (0.45, 1), (1.3, 1.05), (1.6, 1.3, Ease.InQuad))
        .Wobble("Word", 7, seconds: 0.7)
        .MoveY("Word", (0, -30), (1.6, 30, Ease.OutQuad))
        .FadeOut("Word", at: 1.3, seconds: 0.3);

    private readonly Node _stage;
    private readonly Node _word;

    public PraiseWords(Node panel)
    {
        var root = panel.Group("WordEff").At(0, -90);
        var holder = root.Group("Holder");
        // Made before the words, so the particles are drawn behind them.
        _stage = holder.Stage("Fx");
        _word = holder.Group("Word");
        Nice = AddWord("Nice!", 88, Color.Hex("#c8ff8a"), Palette.DarkGreen);
        Amazing = AddWord("Amazing!", 98, Color.Hex("#ffd0e0"), Palette.DarkPink);
        Awesome = AddWord("Awesome!", 108, Palette.Gold, Palette.DarkGold);
        AlmostThere = AddWord("Almost there!", 80, Color.Hex("#d4f8ff"), Palette.DarkBlue);
        Animator = root.Add(new Animator { Clips = [Cheering] });
    }

    public Animator Animator { get; }

    public Node Nice { get; }

    public Node Amazing { get; }

    public Node Awesome { get; }

    public Node AlmostThere { get; }

    /// <summary>
    /// The x is in the stage's own units, not the panel's, which is why the pair beside the last
    /// word is placed at just -1.8 and 1.8.
    /// </summary>
    public Node Sparks(float x, Color color) => _stage.Sparks("Sparks", color, 280, count: 24).At(x, 0).Hidden().Node;

    public Node Confetti() => _stage.ConfettiPop(count: 36).Hidden().Node;

    /// <summary>
    /// Looping is turned off so that the twinkles end with the cheer.
    /// </summary>
    public Node Twinkles() => _stage.Twinkles("Twinkles", 600, 160, 14).With(twinkles => twinkles.Loops = false).Hidden().Node;

    /// <summary>
    /// The text is also the node's name, so rewording a cheer renames its node.
    /// </summary>
    private Node AddWord(string text, float size, Color color, Color edge) =>
        _word.Label(text, text, TextStyles.Outlined(size, edge) with { Color = color }).Hidden().Node;
}
