namespace Tumblewick.Content;

/// <summary>The share of the level scene that only the ghost, frog and ladder levels show.</summary>
internal static class ModeScenery
{
    /// <summary>Touches the lower edge of a ball whose centre has reached the height at which balls drop.</summary>
    private const float DropLineY = -104f;

    /// <summary>Two more pages of the chapter's landscape, to the right of the first. The middle one is mirrored, so that the hills join.</summary>
    public static Template LadderPages { get; } = new("LadderPages", root =>
    {
        var landscape = CreatorBatBall.Instance.batGameBg.Sprite;
        root.Image("Page2", landscape).At(Screen.Width, 0).Scaled(-1f, 1f);
        root.Image("Page3", landscape).At(2 * Screen.Width, 0);
    });

    public static GhostScenery AddTo(Node scene, Node grid)
    {
        scene.AddChild("FrogMode").Add(new FrogGameMode { luaFile = "FrogMode", injections = [new("board", new FrogBoard(Frog.AddTo(grid)))] });

        var marker = grid.AddChild("GhostMarker");
        var line = AddDropLine(scene);
        return new GhostScenery(marker, SmallGhost.AddTo(marker), SmallGhost.Footprint, line, line.Node.UiRect);
    }

    private static Animator AddDropLine(Node scene)
    {
        var panel = scene.WorldCanvas("GhostCanvas").Node.Group("PanelPigShow").At(0f, DropLineY).Hidden();
        panel.Image("Line", "ghost/drop_line");
        return panel.Add(new Animator
        {
            Default = "appear",
            Clips =
            [
                Clip.Once("appear", 0.5).ScaleX("Line", (0, 0), (0.5, 1, Ease.OutQuad)).Then("rest"),
                Clip.Loop("rest", 2.5).Alpha("Line", (0, 0.75), (1.25, 0.45), (2.5, 0.75)),
                Clip.Once("PigLineTriger", 0.45).Alpha("Line", (0, 1), (0.45, 0.75)).ScaleY("Line", (0, 2.2), (0.45, 1, Ease.OutQuad)).Then("rest"),
            ],
        });
    }
}
