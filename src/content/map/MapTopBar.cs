/*
 * Lays out the top row of the map's interface and exposes the nodes that the scene's controller
 * drives. The constructor makes the gold counter, the lives, the settings button and the portrait
 * under one bar, whose AnimationManager handles the button clicks. The counter's animator holds
 * two bouncing clips, one for chips from the pig and one for won gold. The second takes its timing
 * from WinGoldEffect, whose coins in turn aim at CoinAt.
 */
namespace Tumblewick.Content;

/// <summary>Gold, lives and the settings button along the top of the map.</summary>
internal sealed class MapTopBar
{
    /// <summary>The width of the gold counter's pill.</summary>
    public const float GoldWidth = 204f;

    /// <summary>
    /// Shared by everything in the row, and by GoldAt and CoinAt, so a change also moves the point
    /// at which the won coins aim.
    /// </summary>
    private const float Height = 606f;
    private const float PillHeight = 56f;
    private const float CoinX = -96f;
    private const float PortraitX = 196f;
    private const float PortraitSide = 84f;
    private const float PictureSide = 70f;

    /// <summary>The middle of the gold counter, in the screen's canvas. A dialog's own counter takes the same place.</summary>
    public static readonly Vector2 GoldAt = new(-222f, Height);

    /// <summary>The coin of the gold counter, in the screen's canvas.</summary>
    public static readonly Vector2 CoinAt = GoldAt + new Vector2(CoinX, 0f);

    /// <summary>
    /// Two bounces in 0.3 seconds, with full swell at 0.075 and 0.225. The event fires when both
    /// parts are back at normal size.
    /// </summary>
    private static readonly Clip ChipsArrive = Bouncing(Clip.Once("Gold_01", 0.3), from: 0, times: 2)
        .Event<AnimationManager>(0.3, buttons => buttons.RePlayPigGoldEff());

    /// <summary>
    /// Still until the first coin lands at 1.5, then six bounces of 0.15 seconds up to 2.4. The
    /// last coin lands at 2.22, so the counter keeps moving through all the arrivals.
    /// </summary>
    private static readonly Clip WinArrives = Bouncing(Clip.Once("Gold_02", 2.4), from: WinGoldEffect.FirstCoinLands, times: 6);

    public MapTopBar(Node hud)
    {
        var bar = hud.Group("TopBar");
        bar.Add(new MapPanel { _panelTop = bar.UiRect });
        var buttons = bar.Add<AnimationManager>();

        Gold = bar.Group("TopGems").At(GoldAt.X, GoldAt.Y);
        var counter = Gold.Image("Counter", "ui/pill").Sized(GoldWidth, PillHeight).Node;
        // Bouncing addresses this node and "Gems" by name, so both must keep their names and stay
        // under the counter that carries the animator.
        Coin = counter.Image("Coin", "icons/coin").At(CoinX, 0).Node;
        Amount = counter.Label("Gems", "0", TextStyles.OnDark).Fitted(148).At(16, 0).Node;
        Amount.Add<Counter>();
        Glitter = Coin.Stage("Glitter");
        Glitter.Twinkles("Twinkles", 90, 80, perSecond: 14);
        GoldAnimator = counter.Add(new Animator { Clips = [ChipsArrive, WinArrives] });

        AddLives(bar.Button("Lives", "ui/pill", buttons.BuyLifeShop).Sized(184, PillHeight).At(30, Height).Node);
        Settings = bar.IconButton("Settings", "icons/gear", buttons.ShowMenuMapSetting, side: 88).At(314, Height).Node;
        AddPortrait(bar);
    }

    public Node Gold { get; }

    public Animator GoldAnimator { get; }

    public Node Coin { get; }

    public Node Amount { get; }

    public Node Glitter { get; }

    public Node Settings { get; }

    private static void AddLives(Node pill)
    {
        var heart = pill.Image("Heart", "icons/heart").TakingHits().At(-84, -2).Node;
        heart.Label("Lifes", "5", TextStyles.Light.Sized(30)).At(0, 4).Node.Add<Counter>();
        pill.Label("NextLife", "", TextStyles.OnDark.Sized(30)).At(12, 0).Node.Add<LIFESAddCounter>();
    }

    /// <summary>The signed-in player's picture, between the lives and the settings, in a frame that rounds its corners.</summary>
    private static void AddPortrait(Node bar)
    {
        var portrait = bar.Group("Player").At(PortraitX, Height).Hidden();
        var picture = portrait.Image("Picture", null).Sized(PictureSide, PictureSide);
        // The image has no sprite yet, so it is switched off as well as sitting in a hidden group.
        picture.Enabled = false;
        portrait.Image("Frame", "ui/portrait").Fitted(PortraitSide);
        // PlayerPortrait sits on the bar and not on the portrait, because it switches the
        // portrait's node on and off itself.
        bar.Add(new PlayerPortrait { Portrait = portrait, Avatar = portrait.Add(new PlayerAvatar { image = picture }) });
    }

    private static Clip Bouncing(Clip clip, double from, int times)
    {
        // Makes 2 * times + 1 evenly spaced keys from the given second to the clip's end, even
        // ones at 1 and odd ones at the swollen scale. The count is odd, so a part begins and ends
        // at normal size.
        Key[] Beats(double scale) =>
            [.. Enumerable.Range(0, (2 * times) + 1).Select(i => (Key)(from + ((clip.Duration - from) * i / (2 * times)), i % 2 == 0 ? 1 : scale))];

        return clip.Scale("Coin", Beats(1.25)).Scale("Gems", Beats(1.08));
    }
}
