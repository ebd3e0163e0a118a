namespace Tumblewick.Content;

/// <summary>What effects in the world are put together from, apart from their <see cref="Particles"/>.</summary>
public static class Effects
{
    /// <summary>An effect that ends by itself. How its name starts decides whether it goes back to a pool: see <see cref="AutoDestroy"/>.</summary>
    public static Template Timed(string name, Action<Node> build, float seconds = 1f) => new(name, root =>
    {
        root.OnLayer(DrawOrder.Effects);
        root.Add(new AutoDestroy { sec = seconds });
        build(root);
    });

    /// <summary>Draws everything under a node together, on a layer.</summary>
    public static Node OnLayer(this Node root, string layer, int order = 0) =>
        root.Add(new SortingGroup { SortingLayer = layer, SortingOrder = order }).Node;

    /// <summary>A square picture of light, with its side in world units.</summary>
    public static SpriteRenderer Light(this Node parent, string name, Sprite sprite, float side, Color color) =>
        parent.Sprite(name, sprite).Tinted(color).Additive().With(light => light.Size = new Vector2(side));

    /// <summary>Darkens the board behind a show in the middle of the screen, for the length of the show's clip.</summary>
    public static void DimBoard(this Node root, Clip show)
    {
        const double FadeSeconds = 0.35;
        root.AddChild("Dim").Sprite("Sheet", Sprite.White).Tinted(Palette.Dim.WithAlpha(0.66f)).Size = new Vector2(30f);
        show.Alpha("Dim", (0, 0), (FadeSeconds, 1), (show.Duration - (2 * FadeSeconds), 1), (show.Duration - 0.05, 0));
    }

    /// <summary>A place among world units for widgets, which are measured in pixels.</summary>
    public static Node InPixels(this Node parent, string name) => parent.AddChild(name).Scaled(1f / Sprite.PixelsPerUnit);
}
