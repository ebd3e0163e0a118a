namespace Tumblewick.Content;

/// <summary>The swirl on a clone ball, and its change into each colour.</summary>
public static class CloneBall
{
    private const double ChangeSeconds = 0.5;
    private const double Midway = ChangeSeconds / 2;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("clone_ball", 5).Spin("Swirl"),
        Change("CloneBlue", ItemColor.BLUE),
        Change("CloneGreen", ItemColor.GREEN),
        Change("ClonePink", ItemColor.RED),
        Change("CloneRed", ItemColor.VIOLET),
        Change("CloneYellow", ItemColor.YELLOW),
        Change("CloneViolet", ItemColor.ORANGE),
    ];

    public static Template Swirl { get; } = new("CloneBall", root =>
    {
        var look = root.AddChild("Look");
        look.Piece("Pearl", "balls/clone", BoardParts.OnBall).Hidden();
        look.Piece("Dye", sprite: null, BoardParts.OnBall);
        look.Piece("Swirl", "balls/clone_swirl", BoardParts.OnBall);
        root.Add(new Animator { Clips = [.. Clips], Default = "clone_ball" });
        root.Add<CloneBallAnim>();
    });

    /// <summary>The colour wells up from the middle. The last frame is empty, because the swirl stays on the ball for an undo to wake.</summary>
    private static Clip Change(string state, ItemColor color) => Clip.Once(state, ChangeSeconds)
        .Show("Pearl", until: Midway)
        .Sprite("Dye", (0, BallHue.Of(color).Ball))
        .Grow("Dye", (0, 0), (Midway, 1, Ease.OutQuad))
        .Spin("Swirl", 2)
        .Grow("Look", (0, 1), (Midway, 1.25), (ChangeSeconds, 1))
        .FadeOut("Look", at: Midway, seconds: Midway)
        .Event<CloneBallAnim>(Midway, clone => clone.ChangeColor())
        .Event<CloneBallAnim>(ChangeSeconds, clone => clone.EndOfAnimal());
}
