namespace Tumblewick.Content;

/// <summary>The parts that both ghosts are cut from, and the gestures that they share.</summary>
internal static class GhostFigure
{
    public const string Figure = "Figure";

    private const float ArmDroop = 30f;

    /// <summary>Adds the ghost's parts, from the pictures whose names begin with <paramref name="art"/>.</summary>
    public static Node AddTo(Node root, string art, float size)
    {
        var figure = root.AddChild(Figure);
        figure.Sprite("Glow", "fx/glow").Scaled(size).With(glow => glow.Size = new Vector2(1.4f)).Color = Palette.CoolGlow.WithAlpha(0.45f);
        Part("ArmRight", "arm", 0.27f, -0.06f).Rotated(-ArmDroop);
        figure.AddChild("Left").Scaled(-1f, 1f).Sprite("ArmLeft", art + "arm").At(0.27f * size, -0.06f * size).Rotated(-ArmDroop);
        Part("Body", "body", 0f, 0f);
        Part("Curl", "curl", 0f, 0.28f);
        var face = figure.AddChild("Face");
        face.Sprite("Eyes", art + "eyes").At(0f, 0.04f * size);
        face.Sprite("Mouth", art + "smile").At(0f, -0.06f * size);
        return figure;

        SpriteRenderer Part(string name, string picture, float x, float y) => figure.Sprite(name, art + picture).At(x * size, y * size);
    }

    public static Clip Face(this Clip clip, string art, string eyes, string mouth) => clip.Sprite("Eyes", (0, art + eyes)).Sprite("Mouth", (0, art + mouth));

    /// <summary>Raises both arms by the same degrees.</summary>
    public static Clip Arms(this Clip clip, params Key[] degrees) => clip.Turn("ArmLeft", degrees).Turn("ArmRight", degrees);

    public static Clip Flap(this Clip clip, double degrees, double times) => clip.Sway("ArmLeft", degrees, times).Sway("ArmRight", degrees, times);

    public static Clip BlinkEyes(this Clip clip, double at) => clip.Stretch("Eyes", (at, 1, 1), (at + 0.07, 1, 0.1), (at + 0.16, 1, 1));
}
