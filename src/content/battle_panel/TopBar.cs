/*
 * Builds the bar above the board and hands out its parts as properties. The constructor nests a
 * moving group, PanTop, in Root and hangs the plaque, score, gauge, target, gold and streak meter
 * on it. The animator on Root slides PanTop by its name, so the two clips leave Root's own
 * position alone. The leaving slide ends with a call to the PanelMoveAnima that is also on Root.
 */
namespace Tumblewick.Content;

/// <summary>The bar over the board: score and stars, the target, gold and the streak meter.</summary>
internal sealed class TopBar
{
    /// <summary>The height of the bar's middle on screen.</summary>
    public const float CentreY = (Screen.Height - Height) / 2f;

    public static readonly Vector2 GoldIconPlace = new(122, 29);

    private const float Height = 118f;
    private const float AwayY = 230f;
    private const float GaugeWidth = 240f;

    private static readonly Clip Entering = Clip.Once("PanelTop", 0.45).SlideIn("PanTop", 0, AwayY, seconds: 0.45);

    /// <summary>
    /// The event is at 0.4, the clip's own length, so SetTopMoveEnd is called once the bar is fully
    /// away. Change the three times together.
    /// </summary>
    private static readonly Clip Leaving = Clip.Once("PanelTop2", 0.4)
        .SlideOut("PanTop", 0, AwayY, seconds: 0.4)
        .Event<PanelMoveAnima>(0.4, bar => bar.SetTopMoveEnd());

    public TopBar(Node panel)
    {
        Root = panel.Group("PanelTop", Screen.Width, Height).At(0, CentreY);
        var bar = Root.Group("PanTop");
        Stars = new StarPlaque(bar);
        bar.Image("Picture", "hud/top_bar").At(0, 15);
        Background = bar.Group("PanelTopBg", Screen.Width, Height).UiRect;
        bar.Label("Score", "0", TextStyles.Light.Sized(30), TextAlign.Left).At(-352, 29).Node.Add<Counter>();
        AddGauge(bar);
        Target = new TargetCard(bar.Group("PanelTopCenter"));
        GoldIcon = bar.Image("GoldIcon", "icons/coin").Fitted(36).At(GoldIconPlace.X, GoldIconPlace.Y).Node;
        Gold = bar.Label("TempGems", "0", TextStyles.Light.Sized(30) with { Color = Palette.Gold }, TextAlign.Left).At(146, 29);
        Gold.Node.Add(new FntFontAdaption { _tenThousandScale = 0.95f, _oneHundredThousandScale = 0.9f, _millionScale = 0.8f });
        Streak = new StreakMeter(bar);
        Root.Add<PanelMoveAnima>();
        Root.Add(new TopPanelAdapt { _panelObj = Root.UiRect });
        Slide = Root.Add(new Animator { Clips = [Entering, Leaving] });
    }

    public Node Root { get; }

    public UiRect Background { get; }

    public Animator Slide { get; }

    public StarPlaque Stars { get; }

    public TargetCard Target { get; }

    public StreakMeter Streak { get; }

    public Node GoldIcon { get; }

    public Label Gold { get; }

    private static void AddGauge(Node bar)
    {
        var fill = bar.Bar("StarGauge", new Vector2(-234, -20), GaugeWidth, 26);
        var track = fill.Node.Parent!;
        // A star's place is a fraction of the gauge's width, counted from the left end, while x on
        // the track counts from its middle. Place 0.75 gives (0.75 - 0.5) * 240 = 60.
        var stars = Array.ConvertAll(
            ScoreGauge.StarPlaces, place => track.Image("Star", ScoreGauge.DarkStar).Fitted(40).At((place - 0.5f) * GaugeWidth, 2));
        track.Add(new ScoreGauge { Fill = fill, Stars = stars });
    }
}
