namespace Tumblewick.Content;

/// <summary>The edges of the playing field.</summary>
internal static class Borders
{
    /// <summary>How far to either side a ball's centre flies before it bounces.</summary>
    public const float Side = 3.4f;

    public const float Top = 6.3f;
    public const float Bottom = -6f;

    /// <summary>In the grid's frame. Row 0 has to lie less than 0.5 below, or nothing holds the board.</summary>
    private const float CeilingY = 6.956f;

    private const float BeamY = -0.08f;
    private const float WallThickness = 2f;
    private const float WallFoot = -8f;
    private const float WallHead = 60f;

    /// <summary>The walls that the aim bounces off. The ball itself turns round by its position.</summary>
    public static void AddWalls(Node scene)
    {
        AddWall(scene, "LeftBorder", side: -1f);
        AddWall(scene, "RightBorder", side: 1f);
    }

    /// <summary>What the board hangs from, with a beam for each page of a ladder.</summary>
    public static Node AddCeiling(Node grid)
    {
        var ceiling = grid.AddChild("TopBorder").At(0f, CeilingY);
        ceiling.Layer = BoardLayers.Border;
        ceiling.Add(new BoxCollider { Size = new Vector2(12f, 0.2f) });
        ceiling.Add<RoundLevelCeiling>();
        AddBeam(ceiling, "TopBorderLine0");
        AddBeam(ceiling, "TopBorderLine1").Hidden();
        AddBeam(ceiling, "TopBorderLine2").Hidden();
        ceiling.AddChild("TopDecorate").At(0f, -0.3f);
        return ceiling;
    }

    private static SpriteRenderer AddBeam(Node ceiling, string name) =>
        ceiling.Sprite(name, "level/beam").At(0f, BeamY).Sorted(DrawOrder.Balls, -10);

    private static void AddWall(Node scene, string name, float side)
    {
        var wall = scene.AddChild(name).At(side * (Side + (WallThickness / 2f)), (WallFoot + WallHead) / 2f);
        wall.Layer = BoardLayers.Border;
        wall.Add(new BoxCollider { Size = new Vector2(WallThickness, WallHead - WallFoot), CastsOnly = true });
    }
}
