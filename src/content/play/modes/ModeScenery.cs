namespace Tumblewick.Content;

/// <summary>The share of the level scene that only the ghost, frog and ladder levels show.</summary>
internal static class ModeScenery
{
    /// <summary>Two more pages of the chapter's landscape, to the right of the first.</summary>
    public static Template LadderPages { get; } = new("LadderPages", root =>
    {
        var landscape = CreatorBatBall.Instance.batGameBg.Sprite;
        root.Image("Page2", landscape).At(Screen.Width, 0);
        root.Image("Page3", landscape).At(2 * Screen.Width, 0);
    });

    public static GhostScenery AddTo(Node scene, Node grid)
    {
        var marker = grid.AddChild("GhostMarker");
        var intro = scene.WorldCanvas("GhostCanvas").Node.Group("PanelPigShow").Hidden();
        scene.AddChild("FrogMode").Add<FrogGameMode>();
        return new GhostScenery(marker, marker.AddChild("Ghost").Add<Rig>(), new Template("GhostSmoke", _ => { }), intro.Add<Animator>(), intro.UiRect);
    }
}
