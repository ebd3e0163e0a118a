/*
 * Builds one start-item button for each Add call and hands its parts to a Boost component, which
 * also takes the clicks. Three plates lie in each button: the socket it is made from, then Idle
 * and, hidden at first, InUse. AddPlate lists every plate with its two looks in the shared Plates,
 * so the dialog should read that list only after its buttons are added.
 */
namespace Tumblewick.Content;

/// <summary>Builds the play dialog's start-item buttons, and collects the plates whose size the dialog chooses.</summary>
internal sealed class StartItemRow(Node row)
{
    public Node Node => row;

    public List<(Image Plate, Sprite[] Looks)> Plates { get; } = [];

    public Boost Add(string name, BoostType kind, Sprite icon)
    {
        var button = AddPlate(row, "Socket", "socket").Button(name, sprite: null).Stretched();
        var node = button.Node;
        var idle = AddPlate(node, "Idle", "plate");
        var inUse = AddPlate(node, "InUse", "plate_on");
        var picture = node.Image("Icon", icon).Stretched(16).At(0, 3);
        var corner = node.Group("Corner").Anchored(Anchor.BottomRight, -14, 14);
        var count = corner.Badge("Count", Vector2.Zero, "0");
        var free = node.Image("Free", "ui/badge_pink").Sized(88, 38).Anchored(Anchor.Bottom, 0, 6).Node;
        free.Image("Held", "icons/check").Fitted(44).At(44, 30);
        free.Label("Text", "Free", TextStyles.OnDark.Sized(24));

        var boost = node.Add(new Boost
        {
            boostType = kind,
            check = corner.Image("Check", "icons/check").Hidden().Node,
            _lockIcon = node.Image("Lock", "icons/lock").At(0, 4).Node,
            boostNum = count,
            _propNumBg = count.Node.Parent,
            _addIcon = corner.PlusBadge(),
            _unUseBg = idle,
            _inUseBg = inUse.Hidden(),
            _propIcon = picture.Node,
            _startItemFreeIcon = free,
        });
        button.Clicked += boost.TouchStartItemBtn;
        return boost;
    }

    private Node AddPlate(Node parent, string name, string art)
    {
        // For "socket" this gives menus/socket_small and menus/socket_large; the plate starts with
        // the small look, and index 1 is the large one.
        Sprite[] looks = [$"menus/{art}_small", $"menus/{art}_large"];
        var plate = parent.Image(name, looks[0]);
        Plates.Add((plate, looks));
        return plate.Node;
    }
}
