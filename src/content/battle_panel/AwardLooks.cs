namespace Tumblewick.Content;

/// <summary>Awards and gold on their way across the panel.</summary>
internal static class AwardLooks
{
    private const int StreamCoins = 9;
    private const double StreamSeconds = 1.7;
    private const double CoinFlightSeconds = 0.95;
    private const double CoinHopSeconds = 0.45;

    private static readonly Clip CoinHop = Clip.Once("hop", CoinHopSeconds)
        .Scale("Coin", (0, 0.7), (0.2, 1.2), (CoinHopSeconds, 0.85))
        .Y("Coin", (0, 0), (0.2, 40, Ease.OutQuad), (CoinHopSeconds, -20, Ease.InQuad))
        .TurnY("Coin", (0, 0), (CoinHopSeconds, 360))
        .Event<DestroyEffct>(CoinHopSeconds, coin => coin.PlayGoldBallEff());

    /// <summary>By <see cref="BoostType"/>, as far as a streak can award them.</summary>
    public static Sprite[] Icons =>
    [
        "boosters/extra_ball", "balls/rainbow", "boosters/aim", "icons/coins", "balls/fire", "balls/grow", "balls/water",
        "balls/triple", "boosters/add_five", "boosters/add_moves", "balls/mirror", "balls/laser", "balls/cross", "balls/starburst",
    ];

    public static Template Flying { get; } = new("FlyingAward", root => Icon(root, 64));

    public static Template Trail { get; } = new("StreakAwardTrail", root => root.Stage("Fx").SparkTrail(Palette.Gold, 36));

    /// <summary>The coin of a gold ball: it hops out and then flies to the counter.</summary>
    public static Template GoldBallCoin { get; } = new("gold_Fly", root =>
    {
        var coin = root.Image("Coin", "icons/coin").Fitted(52).Node;
        root.Add(new DestroyEffct { _mainObj = coin });
        root.Plays(CoinHop);
    });

    /// <summary>Makes a node an award's icon, with the label that counts extra moves.</summary>
    public static Node Icon(Node node, float side)
    {
        node.Add<Image>().Fitted(side);
        node.Label("AddBallNum", "+1", TextStyles.Light.Sized(27)).At(0.15f * side, -0.3f * side).Hidden();
        return node;
    }

    /// <summary>Coins that pour from the streak meter and swing up into the gold counter. It hides itself afterwards.</summary>
    public static Node AddGoldStream(Node panel)
    {
        var stream = panel.Group("StreakBounsMoveGoldEff").At(0, TopBar.CentreY).Hidden();
        var clip = Clip.Once("pour", StreamSeconds).Event(StreamSeconds, () => stream.Active = false);
        for (var i = 0; i < StreamCoins; i++)
        {
            stream.Image($"Coin{i}", "icons/coin").Fitted(48);
            KeyCoin(clip, $"Coin{i}", at: 0.08 * i, dip: new Vector2(250 - (i * 37 % 110), -190 - (i * 53 % 90)));
        }

        stream.Plays(clip);
        return stream;
    }

    private static void KeyCoin(Clip clip, string coin, double at, Vector2 dip)
    {
        var (from, to) = (StreakMeter.AwardPlace, TopBar.GoldIconPlace);
        var (turn, end) = (at + (CoinFlightSeconds / 2), at + CoinFlightSeconds);
        clip.Show(coin, at, end)
            .X(coin, (at, from.X), (turn, dip.X, Ease.Linear), (end, to.X, Ease.OutQuad))
            .Y(coin, (at, from.Y), (turn, dip.Y, Ease.OutQuad), (end, to.Y, Ease.InQuad))
            .Scale(coin, (at, 0.5), (turn, 1.15), (end, 0.7))
            .TurnY(coin, (at, 0), (end, 720));
    }
}
