namespace Tumblewick.Content;

/// <summary>Refills the lives for gold.</summary>
internal static class LifeShopView
{
    private const int Price = 500;

    /// <summary>The registry shows this view at a reduced size, which its panel makes up for.</summary>
    private const float ShownScale = 0.6f;

    public static readonly Template Template = new(Menus.LifeShop, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Lives", height: 580).Scaled(1 / ShownScale);
        var heart = panel.Showpiece("Heart", "menus/heart", y: 60);
        heart.Node.Label("Lifes", "", TextStyles.Title.Sized(96)).At(0, 8).Node.Add<Counter>();
        panel.Sentence("Fill up all your lives at once!", y: -135, height: 60);

        var refill = panel.PriceButton("Refill", "Refill", Price, null).AtFoot().Costing(() => Price);
        refill.PriceLabel().Node.Name = "PriceRefill";
        refill.Clicked += popup.Leaving(() => popup.Handler.BuyLife(refill.Node));
        panel.CloseButton(popup.Close);
    });
}
