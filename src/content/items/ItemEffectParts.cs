namespace Tumblewick.Content;

/// <summary>Small pieces that the effects of items share.</summary>
internal static class ItemEffectParts
{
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

    /// <summary>Sparks that stay behind where the parent has been.</summary>
    public static ParticleSystem SparkTrail(this Node parent, Color color) => parent.AddChild("Trail").Add(new ParticleSystem
    {
        Sprites = ["fx/spark", "fx/dot"],
        Colors = [color, Color.White],
        Rate = 70,
        Loops = true,
        WorldSpace = true,
        Radius = 14,
        Speed = (10, 70),
        Life = (0.25, 0.5),
        Size = (16, 34),
        SizeOverLife = new Curve((0, 1), (1, 0)),
    });
}
