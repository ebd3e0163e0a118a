namespace Tumblewick.Content;

/// <summary>The row of pots that catches falling balls.</summary>
internal static class Pots
{
    private const float RowY = -5f;
    private const float CatchTop = -4.5f;
    private const float CatchDepth = 7.5f;
    private const float CatchWidth = 60f;
    private const int FrontOrder = 200;

    /// <summary>The height of the brew above the place where the level controller puts a <see cref="Landing"/>.</summary>
    private const float BrewY = 0.73f;

    private static readonly Clip[] Dips = [.. Enumerable.Range(0, Pot.Count).Select(Dip)];

    /// <summary>Dips a ball into a pot and lets it bob up again, where it bursts.</summary>
    public static Template Landing { get; } = new("Magic_POP", root =>
    {
        var pot = root.AddChild("Magic_POP_01");
        pot.AddChild("Ball");
        var splash = pot.AddChild("Splash").At(0f, BrewY).OnLayer(DrawOrder.Effects);
        splash.Flash("Flash", Palette.CoolGlow, 36);
        splash.Droplets("Drops", count: 6, speed: 420).Direction = (55, 125);
        pot.Add(new Animator { Clips = [.. Dips] });
    });

    public static void AddTo(Node scene)
    {
        var row = scene.AddChild("Pots");
        for (var i = 0; i < Pot.Count; i++)
        {
            var pot = row.AddChild($"Pot{i + 1}").At(Pot.XOf(i), RowY);
            pot.Sprite("Brew", "level/pot_back");
            pot.Sprite("Front", "level/pot_front").Sorted(DrawOrder.Balls, FrontOrder);
        }

        // One wide trigger, so that a ball thrown past the side of the screen is caught and paid too.
        var catcher = row.AddChild("Catcher").At(0f, CatchTop - (CatchDepth / 2f));
        catcher.Layer = BoardLayers.Pot;
        catcher.Add(new BoxCollider { Size = new Vector2(CatchWidth, CatchDepth) });
        catcher.Add<Pot>();
    }

    private static Clip Dip(int pot) => Clip.Once($"magic_pop_{pot + 1:00}", 0.5)
        .X("Splash", (0, Pot.XOf(pot)))
        .X("Ball", (0, Pot.XOf(pot)))
        .Y("Ball", (0, BrewY + 0.45), (0.1, BrewY - 0.14, Ease.OutQuad), (0.34, BrewY + 0.42, Ease.OutQuad), (0.5, BrewY + 0.28, Ease.InQuad))
        .Scale("Ball", (0, 0.95), (0.1, 0.68), (0.34, 0.78), (0.5, 0.86));
}
