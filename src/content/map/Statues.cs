/*
 * Builds a statue with its level number, padlock, tap area and two hidden effects. Add makes the
 * stone figure first and passes its parts and the flash to a MapStatue, which also holds the lit
 * and stone pictures. The flash and the spark are drawn on the interface layer, above the hud,
 * though they are children of a statue in the world.
 */
namespace Tumblewick.Content;

/// <summary>The stone owl that lights up when its level is reached.</summary>
internal static class Statues
{
    private const double FlashSeconds = 1.2;

    /// <summary>
    /// The fade ends at 0.8 + 0.4 = 1.2 seconds, exactly when the event hides the node. If
    /// FlashSeconds changes, the fade has to change with it.
    /// </summary>
    private static readonly Clip Flashes = Clip.Once("Flash", FlashSeconds)
        .Pop("Rays").Spin("Rays", 0.2).FadeOut("", at: 0.8, seconds: 0.4)
        .Event<MapStatueStatue02>(FlashSeconds, flash => flash.HideObj());

    public static void Add(Node group, int level, float x, float y)
    {
        var statue = group.AddChild($"Statue{level}").At(x, y);
        var figure = statue.Sprite("Figure", "map/statue_stone").Ordered(MapOrder.Scenery);
        statue.WorldLabel("Level", $"{level}", TextStyles.Light.Sized(52)).Ordered(MapOrder.Scenery).At(0f, -1.38f);
        var padlock = statue.Sprite("Lock", "icons/lock").Ordered(MapOrder.Scenery).At(0.9f, -0.8f);
        statue.Add(new BoxCollider { Size = new Vector2(2.1f, 3.6f) });
        statue.Add(new MapStatue
        {
            openLevel = level,
            _unLockSprite = "map/statue_lit",
            _lockSprite = "map/statue_stone",
            _statue = figure,
            _lock = padlock.Node,
            _statueEff02 = AddFlash(statue),
        });
        AddSpark(statue);
    }

    private static Node AddFlash(Node statue)
    {
        var flash = statue.AddChild("fx_scene_ statue_02").Hidden();
        flash.OnLayer(DrawOrder.Interface, MapOrder.StatueShow);
        flash.Sprite("Rays", "fx/rays").Tinted(Palette.WarmGlow).Scaled(2.2f);
        flash.Sprite("Figure", "map/statue_lit");
        // The component shares its node with the clip, whose closing event calls its HideObj.
        flash.Add<MapStatueStatue02>().Playing(Flashes);
        return flash;
    }

    private static void AddSpark(Node statue)
    {
        // Unlike the flash, the spark is not passed to MapStatue; the name constant is what ties
        // the two, so it must not be replaced by a literal.
        var spark = statue.AddChild(MapStatue.SparkName).Hidden();
        spark.OnLayer(DrawOrder.Interface, MapOrder.StatueShow);
        spark.Add<StatueMoveAnima>();
        // In world space the twinkles stay where they were emitted, so they form a trail behind
        // the moving spark.
        spark.Twinkles("Trail", 110, 110, perSecond: 50).With(trail => (trail.WorldSpace, trail.Size) = (true, (40, 90)));
        spark.Sprite("Glow", "fx/glow_warm").Scaled(3f);
        spark.Sprite("Coin", "icons/coin").Scaled(1.8f);
    }
}
