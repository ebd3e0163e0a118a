namespace Tumblewick.Content;

/// <summary>The landscapes behind the board. Each is taller than the screen, as the grid builder shifts it by its chapter's amount.</summary>
public static class LevelBackgrounds
{
    private const float FirstLift = 74f;

    /// <summary>By chapter.</summary>
    public static Sprite[] All => ["level/meadow", "level/orchard", "level/peaks"];

    internal static Image AddTo(Node scene)
    {
        var canvas = scene.ScreenCanvas("Backdrop", DrawOrder.Background).Node;
        var landscape = canvas.Image("GameBg", All[0]).At(0, FirstLift);
        canvas.Stage("Air").At(0, -260).AddChild("Fireflies").Add(new ParticleSystem
        {
            Sprites = ["fx/glow"],
            Colors = [Palette.WarmGlow],
            Additive = true,
            Rate = 2.5f,
            Loops = true,
            Prewarm = true,
            Area = new Vector2(Screen.Width, 340),
            Life = (3, 5),
            Speed = (6, 20),
            Size = (12, 24),
            AlphaOverLife = new Curve((0, 0), (0.4, 1), (1, 0)),
        });
        return landscape;
    }
}
