/*
 * Lays out the shop dialog and connects it to a BoostShop component, which receives the widgets
 * through its fields. The buttons call the component's methods through popup.Leaving, and an event
 * in the opening clip starts the purse's animation. The component must be added before the buttons
 * are connected, since their handlers are methods of that instance.
 */
namespace Tumblewick.Content;

/// <summary>The dialog that sells a booster or hands one over.</summary>
public static class BoostShopView
{
    public static readonly Template Template = new(Menus.Shop, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame(title: "", height: 760);
        panel.Rays("Rays", 420).At(0, 140);
        panel.Glow("Glow", 380).At(0, 140);
        // The price is passed as a callback because this template serves whichever booster
        // ShowBoostType holds, so it can't be a fixed number here.
        var buy = panel.PriceButton("Buy", "Buy", 0, null).AtFoot().Costing(() => PropMgr.Instance.GetPropPrice(BoostShop.ShowBoostType));
        var goOn = panel.GreenButton("GoOn", "Go on", null).AtFoot();
        var purse = root.Purse();
        var shop = root.Add(new BoostShop
        {
            icon = panel.Image("Icon", null).At(0, 140).Scaled(3f).Playing(Clip.Loop("Float", 2.4).Bob("", 8).Sway("", 4)),
            _titleImg = panel["Ribbon"].Image("Name", null).At(0, 18),
            _propNum = panel.Label("Count", "", TextStyles.Gold).At(178, 60),
            description = panel.Inset("Well", 500, 230).At(0, -140).Node.Label("Description", "", TextStyles.Body).Wrapped(460, 200),
            price = buy.PriceLabel().ForAmounts(),
            _buyBtn = buy.Node,
            _goBtn = goOn.Node,
            _gemsAnima = purse,
            _gemsObj = purse.Node.Parent!,
        });
        buy.Clicked += popup.Leaving(shop.BuyBoost);
        goOn.Clicked += popup.Leaving(shop.GoOnBtn);
        panel.CloseButton(popup.Leaving(shop.CloseMenu));
        popup.Opening.Event(0.1, popup.Handler.PlayGemsAnima);
    });
}
