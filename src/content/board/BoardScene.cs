namespace Tumblewick.Content;

/// <summary>The board's share of the level scene.</summary>
public static class BoardScene
{
    /// <summary>The x of column 0, which puts column 5 in the middle of the screen.</summary>
    private const float FirstColumnX = -3.35f;

    private static readonly Clip Circling = Clip.Loop("circling", 6).Spin("Beads", -1).Pulse("Aura", 1.1, times: 3);

    /// <summary>Adds the grid's builder and path finder, the root "GlobalMeshes" with its children "-Ball" and "butterParent", and the launcher's markers.</summary>
    public static CreatorBatBall AddGrid(Node parent, Node switchEff, Node launcherPanel, Image background, Template addOnGameBg)
    {
        var grid = parent.AddChild("GlobalMeshes");
        var balls = grid.AddChild("-Ball");
        grid.AddChild("butterParent");
        parent.AddChild("PathFinder").Add<AStarClient>();
        return parent.AddChild("Creator").At(FirstColumnX, 0, BoardPieces.Depth).Add(new CreatorBatBall
        {
            thePrefab = BoardPieces.Cell,
            wallPrefab = Decorations.Wall,
            addOnGameBg = addOnGameBg,
            ballGrassSpr = Connectors.FlowerBeds,
            debugSprite = [.. BallHue.All.Select(hue => hue.Ball)],
            lvVesionText = "VerA",
            GlobalMeshes = grid,
            GlobalBalls = balls,
            switchEff = switchEff,
            gamePanelLaucher = launcherPanel,
            batGameBg = background,
            _newBallBig = AddLoadedMarker(parent),
            _newBallSmall = AddWaitingMarker(parent),
            _newBallThree = AddWaitingMarker(parent),
        });
    }

    private static Node AddLoadedMarker(Node parent)
    {
        var marker = parent.AddChild("launcher_ball_Big").Hidden();
        marker.Aura(Palette.CoolGlow);
        marker.Piece("Beads", "effects/marker", BoardParts.BehindBalls);
        marker.Plays(Circling);
        return marker;
    }

    private static Node AddWaitingMarker(Node parent) =>
        parent.AddChild("launcher_ball_Small").Hidden().With(marker => marker.Aura(Palette.CoolGlow.WithAlpha(0.55f)));
}
