namespace Tumblewick.Content;

/// <summary>What surrounds the pig when it bursts, and the boost that flies into it.</summary>
internal sealed class HarvestShow
{
    public static readonly Template AwardArrival = new("HarvestAwardArrival", root =>
    {
        root.Stage("Fx").Burst("Burst", Palette.Gold, radius: 130);
        root.Destroy(afterSeconds: 1f);
    });

    public HarvestShow(Node hud)
    {
        Mask = hud.Dimmer("PigMask").Tinted(Palette.Night);
        Middle = hud.Group("PigGold");
        Light = Middle.Stage("Light");
        Light.Burst("Burst", Palette.Gold, radius: 260);
        Light.Smoke("Smoke", Palette.Pink, radius: 130);
        Light.ConfettiPop(count: 30);
        Award = hud.Image("HarvestAward", "harvest/boost_gold");
    }

    public Image Mask { get; }

    /// <summary>The middle of the screen, from which the chip shower counts its points too.</summary>
    public Node Middle { get; }

    public Node Light { get; }

    public Image Award { get; }
}
