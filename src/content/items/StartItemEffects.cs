namespace Tumblewick.Content;

/// <summary>The shows of the start items, from their parade to their arrival in a cell.</summary>
public static class StartItemEffects
{
    private const float ParadeSeconds = 2.5f;
    private const float IconSpacing = 1.75f;

    /// <summary>The chosen items take a bow in the middle of the screen, then fly up to the board.</summary>
    public static readonly Template Parade = new("props_start", root =>
    {
        var count = StartGameItemMgr.instance.OrNull()?.itemCntNum ?? 1;
        var show = Clip.Once("Parade", ParadeSeconds).Pop("Rays", seconds: 0.5).Spin("Rays", 0.2).FadeOut("Rays", at: 1.8, seconds: 0.5);
        root.OnLayer(DrawOrder.Interface, DrawOrder.UnderDialogs).DimBoard(show);
        root.Light("Rays", "fx/rays", 8f, Palette.WarmGlow.WithAlpha(0.6f));
        var icons = new Node[ItemsContent.StartItemIcons.Length];
        for (var i = 0; i < icons.Length; i++)
        {
            var holder = root.AddChild($"Item{i}").At((i - ((count - 1) / 2f)) * IconSpacing, 0f);
            icons[i] = holder.Sprite("Icon", null).Scaled(2.4f).Node;
            icons[i].SparkTrail(Palette.Gold).Scaled(0.5f);
            show.Pop(holder.Name, at: 0.15 * i, seconds: 0.4).Wobble(holder.Name, 10, at: 0.8 + (0.1 * i))
                .SlideOut(holder.Name, 0, 8.5, at: 1.55 + (0.1 * i), seconds: 0.6, Ease.InCubic);
        }

        root.Add(new PropsStarCtrl { zhuti = icons, zhutiSprite = ItemsContent.StartItemIcons });
        root.Add<AutoDestroy>();
        root.Plays(show);
    });

    /// <summary>A band of light where the rows come in and the items take effect.</summary>
    public static readonly Template Mask = new("Mask_ball", root =>
    {
        var band = root.OnLayer(DrawOrder.Effects).AddChild("Band").At(0f, -1f);
        band.Light("Haze", "fx/glow", 1f, Palette.Violet.WithAlpha(0.6f)).Scaled(13f, 2.6f);
        band.Light("Line", "fx/glow", 1f, Palette.CoolGlow).Scaled(12f, 0.22f);
        band.Twinkles("Twinkles", Screen.Width, 120, perSecond: 18);
        root.Add(new Animator
        {
            Clips =
            [
                Clip.Once("Mask_start", 0.5).FadeIn("Band", seconds: 0.4).ScaleX("Band", (0, 0.1), (0.5, 1, Ease.OutCubic)),
                Clip.Once("Mask_end", 0.6).FadeOut("Band", seconds: 0.6).ScaleY("Band", (0, 1), (0.6, 0.2, Ease.InQuad)),
            ],
            Default = "Mask_start",
        });
    });

    /// <summary>A gift of moves that hovers over the launcher and drops into its counter.</summary>
    public static readonly Template ExtraMoves = new("streak_add_moves", root =>
    {
        var gift = root.OnLayer(DrawOrder.Interface, DrawOrder.UnderDialogs).AddChild("Gift");
        gift.SparkTrail(Palette.Green);
        gift.Light("Rays", "fx/rays", 3.4f, Palette.WarmGlow);
        gift.Sprite("Icon", "boosters/add_moves").Scaled(2f);
        gift.InPixels("Count").At(0.7f, -0.4f).Label("Text", $"+{StartGameItemMgr.instance.OrNull()?.GetAddMovesNum()}", TextStyles.Outlined(60, Palette.Plum));
        root.Burst("Landing", Palette.Green, radius: 110);
        root.Plays(Clip.Once("Drop", 2.9).Spin("Gift/Rays", 0.5)
            .Y("Gift", (0, 2.6), (0.8, 3.3), (1.5, 3.1), (2.3, 0, Ease.InBack))
            .Grow("Gift", (0, 0), (0.4, 1, Ease.OutBack), (1.8, 1), (2.3, 0.35))
            .Show("Gift", until: 2.3).Show("Landing", at: 2.3));
        root.Add(new AutoDestroy { sec = 2.9f });
    });

    /// <summary>The sparkle on a cell that an item changes.</summary>
    public static readonly Template Arrival = new("props_add_one", root =>
    {
        root.OnLayer(DrawOrder.Effects, 10).Burst("Burst", Palette.CoolGlow, radius: 90);
        root.Add(new AutoDestroy { sec = 0.8f });
    });

    /// <summary>Springs in on the cell while its new ball is hidden.</summary>
    public static readonly Template StandIn = new("props_add_ball", root =>
    {
        root.OnLayer(DrawOrder.Effects).Sprite("ball", "balls/mirror");
        root.Plays(Clip.Once("Spring", 0.4).Grow("ball", (0, 0.2), (0.16, 1.5, Ease.OutCubic), (0.3, 1)).FadeOut("ball", at: 0.32, seconds: 0.08));
        root.Add(new AutoDestroy { sec = 0.4f });
    });
}
