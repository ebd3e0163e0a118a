namespace Tumblewick.Content;

/// <summary>The overlay on which Wick points at the bank or at a box.</summary>
internal sealed class MapGuide
{
    private const double OutSeconds = 0.3;

    // The first moments stay clear, as the spotlight finds a box only after them.
    private static readonly Clip In = Clip.Once("NoviceGuide", 0.6).FadeIn("", at: 0.17, seconds: 0.25).Pop("Bubble", at: 0.2, seconds: 0.4);

    private static readonly Clip Out = Clip.Once("NoviceGuideOut", OutSeconds)
        .FadeOut("", seconds: OutSeconds)
        .Event<NoviceGuideAnima>(OutSeconds, relay => relay.HideNoviceGuide());

    public MapGuide(Node hud)
    {
        Button = hud.TapSheet("NewPlayerGuide").Hidden();
        var overlay = Button.Node;
        overlay.Add<FadeGroup>();
        overlay.Add<NoviceGuideAnima>();
        Spotlight = overlay.Image("Spotlight", "map/spotlight").UiRect;
        TouchMask = overlay.HitArea("TouchMask", 220, 220).UiRect;
        Arrow = overlay.Image("Arrow", "icons/arrow").Node;

        // The text hangs below the point that is moved, clear of a spotlight above it.
        var speech = overlay.Group("Bubble");
        Wick.AddPeekingHead(speech.Stage("Speaker").At(-230, -62));
        speech.Image("Paper", "ui/bubble").Sized(640, 190).At(0, -140);
        Text = speech.Label("Text", "", TextStyles.Body.Sized(38)).Wrapped(570, 150).At(0, -136);
        Animator = overlay.Plays(In, Out);
    }

    public Button Button { get; }

    public Animator Animator { get; }

    public UiRect Spotlight { get; }

    public UiRect TouchMask { get; }

    public Node Arrow { get; }

    public Label Text { get; }
}
