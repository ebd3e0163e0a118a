namespace Tumblewick.Content;

/// <summary>The card in the middle of the top bar, with a counter for each kind of target.</summary>
internal sealed class TargetCard
{
    private const double PulseSeconds = 0.9;
    private const float IconX = -47f;

    /// <summary>The panel rests the counters at half scale, so their letters are twice as large as they look.</summary>
    private const float TextScale = 0.5f;

    private readonly Clip _pulse = Clip.Loop("near", PulseSeconds);

    public TargetCard(Node centre)
    {
        Root = centre.Image("TargetBg", "ui/tile_cream").Sized(184, 94).At(0, 3).Node;
        Pets = AddCounter("pets", "Target");
        Clear = AddCounter("clear", "ClearBalls");
        Gold = AddCounter("gold", "GetGoldNum");
        Ghost = AddCounter("ghost", "GoastLine");
        Root.Add(new RoundTarget { Picture = AddRoundPicture() });
        Pulse = Root.Add(new Animator { Clips = [_pulse], Default = _pulse.Name, Enabled = false });
    }

    public Node Root { get; }

    public Node Pets { get; }

    public Node Clear { get; }

    public Node Gold { get; }

    public Node Ghost { get; }

    public Animator Pulse { get; }

    public List<Node> PulsingParts { get; } = [];

    /// <summary>A target's picture at rest, and when it is nearly reached.</summary>
    public static Sprite[] Icons(string kind) => [$"hud/target_{kind}", $"hud/target_{kind}_near"];

    private Node AddRoundPicture()
    {
        var group = Root.Group("round").At(0, 3).Hidden();
        group.Image("Icon", "balls/hub").Fitted(68).At(IconX, 0).Playing(Clip.Loop("rock", 2.4).Sway("", 8));
        group.Label("Plea", "Free\nme!", TextStyles.Body.Sized(28) with { LineSpacing = 1f }).At(36, 0);
        return group;
    }

    private Node AddCounter(string kind, string counterName)
    {
        var group = Root.Group(kind).At(0, 3).Hidden();
        var icon = group.Image("Icon", Icons(kind)[0]).At(IconX, 0);
        var text = group.Label(counterName, "0", TextStyles.Outlined(80, Palette.Plum)).Fitted(184, minSize: 44).Scaled(TextScale).At(35, 1);
        text.Node.Add<Counter>();
        PulsingParts.AddRange(icon.Node, text.Node);
        _pulse.Scale($"{kind}/Icon", (0, 1), (PulseSeconds / 2, 1.12), (PulseSeconds, 1))
            .Scale(counterName, (0, TextScale), (PulseSeconds / 2, 0.58), (PulseSeconds, TextScale));
        return group;
    }
}
