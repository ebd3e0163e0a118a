/*
 * Defines the two dialogs of a prize box as templates: one shows the stars and the picks they
 * earn, the other lets the player open boxes from a grid. Both templates build the frame and its
 * parts first, then add the menu component that holds them, and connect the buttons to that
 * component's methods. Buttons that end a dialog go through its Popup.
 */
namespace Tumblewick.Content;

/// <summary>The two dialogs of a prize box on the map.</summary>
internal static class BoxViews
{
    private const int Columns = 3;
    private const int Rows = 5;

    public static readonly Template Progress = new(Menus.BoxAward, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame(title: "", height: 720);
        // Both pages fill the same panel and differ in chest, hint and button; the dialog receives
        // both, as LockObj and UnLockObj.
        var locked = AddPage(panel, "Locked", "menus/chest", "More stars earn more picks.");
        var open = AddPage(panel, "Open", "menus/chest_open", "Your stars have opened the chest!");
        var dialog = root.Add(new MenuBoxAward
        {
            MenuTitle = panel[Dialog.TitlePath].Require<Label>(),
            StarNum = panel.Pill("Stars", new Vector2(8, -50), "0", "icons/star", width: 170, height: 64),
            UnLockDesc = panel.Label("Picks", "", TextStyles.Body.Sized(46)).At(0, -136),
            LockObj = locked,
            UnLockObj = open,
        });
        locked.GreenButton("Go", "Go", popup.Leaving(dialog.BoxAwardGoBtn)).AtFoot();
        open.GreenButton("Claim", "Open", popup.Leaving(dialog.GetBoxAwardBtn)).AtFoot();
        panel.CloseButton(popup.Close);
    });

    public static readonly Template Prizes = new(Menus.GetBoxAward, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Pick your prizes", height: 940).At(0, 70);
        panel.Label("Caption", "Picks left", TextStyles.Caption).At(-40, 366);
        var (plates, cards, boxes) = (panel.Group("Plates"), panel.Group("Cards"), panel.Group("Boxes"));
        // The button starts without a handler because it and the dialog need each other: the
        // dialog takes its node, and the handler added below is the dialog's method.
        var collect = panel.GreenButton("Collect", "Collect", null).AtFoot()
            .Playing(Clip.Once("Show", 0.4).Pop("", seconds: 0.4).Sound(0, sounds => sounds.paopaoyin02));
        var dialog = root.Add(new MenuGetBoxAward
        {
            GetAwardTimes = panel.Badge("Picks", new Vector2(74, 366), "0", width: 56),
            GreemsObj = boxes,
            ArawdsObj = cards,
            CollectBtn = collect.Node,
        });
        collect.Clicked += popup.Leaving(dialog.CollectBtnEvent);

        for (var index = 0; index < Columns * Rows; index++)
        {
            // The column is the remainder and the row the whole quotient, as the integer division
            // comes before the multiplication. Index 0 lies at (-172, 266), index 4 at (0, 130)
            // and index 14 at (172, -278).
            var (x, y) = (((index % Columns) - 1) * 172f, 266f - (index / Columns * 136f));
            plates.Inset("Plate", 160, 128).At(x, y);
            // A card lies at nearly the same spot as the box of its index. Cards and boxes are in
            // separate groups, so both must be added once per turn to keep their positions in
            // step.
            var card = cards.Image($"Card{index}", null).At(x, y + 10).Scaled(0.7f).With(image => image.KeepsAspect = true);
            card.Node.Label("Amount", "", TextStyles.Light.Sized(44)).At(0, -68);
            var box = boxes.Button($"Box{index}", "menus/box").At(x, y);
            box.Node.Add<TossedBox>();
            // The box is declared inside the loop, so each handler keeps its own box and not the
            // last one.
            box.Clicked += () => dialog.GetAwardBtn(box.Node);
        }
    });

    private static Node AddPage(Node panel, string name, Sprite chest, string hint)
    {
        var page = panel.Group(name).Stretched();
        page.Showpiece("Chest", chest, y: 140);
        page.Label("Hint", hint, TextStyles.Caption.Sized(28)).At(0, -206);
        return page;
    }
}
