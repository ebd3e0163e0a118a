namespace Tumblewick.Content;

/// <summary>Parts that several dialogs have.</summary>
internal static class MenuParts
{
    public static Sprite[] Gifts => Numbered("menus/gift_", 0, 5);

    public static Sprite[] Numbered(string stem, int first, int count) => [.. Enumerable.Range(first, count).Select(n => Sprite.Named(stem + n))];

    /// <summary>Lets the game write amounts of gold on a label.</summary>
    public static Label ForAmounts(this Label label) => label.With(l => l.Node.Add(new FntFontAdaption
    {
        _tenThousandScale = 0.9f,
        _oneHundredThousandScale = 0.8f,
        _millionScale = 0.7f,
        _tenMillionScale = 0.6f,
    }));

    public static Label PriceLabel(this Button button) => button.Node["Price"].Require<Label>();

    /// <summary>Greys a button while the player has less gold than its price.</summary>
    public static Button Costing(this Button button, Func<int> price) => button.With(b => b.Node.Add(new PriceGate { Price = price }));

    /// <summary>Makes a graphic answer taps without looking like a button.</summary>
    public static Button Tappable(this Graphic graphic) => graphic.TakingHits().Node.Add(new Button { Sinks = false });

    public static Label Sentence(this Node parent, string text, float y, float height = 100f, float width = 500f) =>
        parent.Label("Sentence", text, TextStyles.Body).Wrapped(width, height).At(0, y);

    /// <summary>A picture that floats before turning rays.</summary>
    public static Image Showpiece(this Node parent, string name, Sprite sprite, float y, float scale = 1f)
    {
        var stand = parent.Group(name).At(0, y);
        stand.Rays("Rays", 400);
        return stand.Image("Picture", sprite).Scaled(scale).Playing(Clip.Loop("Float", 2.6).Bob("", 6).Sway("", 2));
    }

    /// <summary>Wick's head, looking over the ribbon of a panel. It is drawn behind the panel's other parts.</summary>
    public static void PeekingWick(this Node panel, string mood)
    {
        var perch = panel.Group("Perch").Anchored(Anchor.Top, 0, 58);
        Wick.AddPeekingHead(perch, mood).Scaled(112);
        perch.MoveToBack();
    }

    /// <summary>
    /// A dialog's own gold counter, which slides into its parent's place with "GemsShow". It rests where the map's counter
    /// is, which the screen's mask lowers; on the map the dialog lays it over that counter as well.
    /// </summary>
    public static Animator Purse(this Node dialog)
    {
        var at = MapTopBar.GoldAt - new Vector2(0f, GameGuiMgr.Instance.GameMaskTopHeight);
        var slider = dialog.Group("Purse").At(at.X, at.Y).Group("Slider");
        slider.Pill("Pill", Vector2.Zero, "0", "icons/coin", MapTopBar.GoldWidth).Node.With(label => label.Name = "Gems").Add<Counter>();
        return slider.Plays(Clip.Once("GemsShow", 0.3).X("", (0, -600), (0.3, 0, Ease.OutCubic)));
    }

    /// <summary>The pink mark that opens an explanation.</summary>
    public static Button InfoButton(this Node parent, string name) =>
        parent.RoundButton(name, "icons/info", null, "ui/round_pink").With(button => button.Node["Icon"].Scaled(0.8f));

    /// <summary>A dark sheet over the whole screen with a clear middle, as large as what the rectangle has beyond 2000 x 4000 pixels.</summary>
    public static UiRect Spotlight(this Node parent)
    {
        const float Reach = 3000f;
        var spotlight = parent.Group("Spotlight", 2000, 4000);
        var hole = spotlight.Image("Hole", "menus/spotlight").Stretched(950, 1950).Tinted(Palette.Dim).Node;
        Vector2[] corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        foreach (var (index, pivot) in corners.Index())
        {
            hole.Image("Sheet", Sprite.White).Sized(Reach, Reach).Pivoted(pivot).Anchored(corners[(index + 1) % corners.Length]).Tinted(Palette.Dim);
        }

        return spotlight.UiRect;
    }

    /// <summary>The gold and the gift that giving up would lose. The dialogs place both round <paramref name="middle"/>.</summary>
    public static (Node Gold, Label Amount, Image Gift) Stakes(this Node parent, Vector2 middle, float y)
    {
        var stakes = parent.Group("Stakes").At(-middle.X, y - middle.Y);
        var gold = stakes.Group("Gold");
        gold.Image("Coins", "icons/coins").At(0, 18).Scaled(0.7f);
        var amount = gold.Label("Amount", "0", TextStyles.Light).At(0, -36);
        return (gold, amount, stakes.Image("Gift", "menus/gift_3").Scaled(0.85f));
    }
}
