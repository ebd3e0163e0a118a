/*
 * Shows the won gold as a heap with an amount and a multiplier, then sends nine coins to the
 * counter in the top bar. One clip of 2.5 seconds runs it all: WithFlyingCoins adds the flights,
 * and the constructor adds sounds, the heap's exit and the calls to StreakBonusEff. The amount and
 * the multiplier have clips of their own. FirstCoinLands is the shared beat, which MapTopBar also
 * uses to start its bounces.
 */
namespace Tumblewick.Content;

/// <summary>The heap of won gold, from which coins fly to the counter. Its clip also times the rest of the return to the map.</summary>
internal sealed class WinGoldEffect
{
    public const double FirstCoinLands = 1.5;

    private const double Seconds = 2.5;
    private const double FlightSeconds = 0.5;
    private const double CoinInterval = 0.09;
    /// <summary>
    /// The last coin lands at 1.5 + 8 * 0.09 = 2.22 seconds, just before the prize pops out at
    /// 2.25. More coins or a longer interval would run past that.
    /// </summary>
    private const int CoinCount = 9;
    private const float Height = 380f;

    private static readonly Clip TextPops = Clip.Once("Gold_ziti", 0.5).Pop("", at: 0.15);

    /// <summary>
    /// The event at 0 comes before the picture fades in at 0.3, so any change it makes is done
    /// unseen.
    /// </summary>
    private static readonly Clip MultiplierStamps = Clip.Once("Stamp", 0.7)
        .Grow("", (0.3, 2.4), (0.55, 1, Ease.InQuad))
        .FadeIn("", at: 0.3)
        .Event<GoldEffWord>(0, word => word.ChangeGmesText());

    public WinGoldEffect(Node hud)
    {
        Root = hud.Group("Gold_04").At(0, Height);
        var effect = Root.Group("Effect");
        // The coins are added to the effect and not to this group, so the prize can shrink away
        // without taking them along.
        var prize = effect.Group("Prize");
        Coins = prize.Group("Heap");
        Coins.Rays("Rays", 440);
        Coins.Glow("Glow", 320);
        Coins.Image("Coins", "icons/coins").Scaled(1.5f).At(0, 20);
        Coins.Image("Plate", "ui/pill").Sized(330, 96).At(0, -102);
        Coins.Stage("Fx").Twinkles("Twinkles", 260, 200, perSecond: 12);

        Text = prize.Label("Amount", "", TextStyles.Gold.Sized(68)).Fitted(280).At(0, -100);
        TextAnimator = Text.Node.Add(new Animator { Clips = [TextPops] });
        Multiplier = prize.Image("Multiplier", "map/times_2").At(160, 30).Rotated(10).Playing(MultiplierStamps);
        Multiplier.Node.Add<GoldEffWord>();

        // Must exist before the clip is built, as three of the clip's events are bound to this
        // instance.
        var timeline = effect.Add(new StreakBonusEff { _topParentObj = Root });
        timeline.Playing(WithFlyingCoins(effect, Clip.Once("Show", Seconds))
            .Pop("Heap")
            .Sound(0, sounds => sounds.jinbi03)
            .Sound(FirstCoinLands, sounds => sounds.qingsuan)
            .PopOut("Prize", at: Seconds - 0.25, seconds: 0.25)
            .Event(FirstCoinLands - FlightSeconds, timeline.PlayGoldSound)
            .Event(FirstCoinLands, timeline.MoveCharacter)
            .Event(Seconds, timeline.EndOfAnimation));
    }

    public Node Root { get; }

    public Node Coins { get; }

    public Label Text { get; }

    public Animator TextAnimator { get; }

    public Image Multiplier { get; }

    /// <summary>
    /// Flights are set in the effect's own space, which lies 380 above the canvas middle. The
    /// counter's coin at (-318, 606) thus becomes (-318, 226), less the mask's height.
    /// </summary>
    private static Clip WithFlyingCoins(Node effect, Clip clip)
    {
        // The top bar sits lower by the screen's mask.
        var target = MapTopBar.CoinAt - new Vector2(0f, Height + GameGuiMgr.Instance.GameMaskTopHeight);
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = effect.Image($"Coin{i}", "icons/coin").Fitted(56).Name;
            var lands = FirstCoinLands + (i * CoinInterval);
            var leaves = lands - FlightSeconds;
            // Coins start at x of -30, 0 or 30 by turns, and odd and even ones rise on different
            // curves, so they spread out on the way. The chain's result is dropped, so this relies
            // on the calls changing the clip itself.
            clip.Show(coin, leaves, lands)
                .X(coin, (leaves, 30 * ((i % 3) - 1)), (lands, target.X, Ease.InQuad))
                .Y(coin, (leaves, 20), (lands, target.Y, i % 2 == 0 ? Ease.OutSine : Ease.InSine));
        }

        return clip;
    }
}
