namespace Tumblewick.Content;

/// <summary>The ball and the cell that every board is made of.</summary>
public static class BoardPieces
{
    /// <summary>The z of balls and cells.</summary>
    public const float Depth = 0.1f;

    private static readonly Clip PetIdle = Clip.Once("animal_idle", 0.8).Wobble("", 14, seconds: 0.8);
    private static readonly Clip Awarded = Clip.Once("streakbouns_glow", 0.6)
        .Grow("", (0, 0.5), (0.2, 1.45, Ease.OutCubic), (0.4, 0.92), (0.6, 1));

    private static readonly Clip ReadyToMerge = Clip.Loop("ball_zuhe_01", 0.5).Sway("", 9, times: 2).Pulse("", 1.14);

    /// <summary>It has no body: a ball gets one when it enters the launcher or falls.</summary>
    public static Template Ball { get; } = new("ball", root =>
    {
        (root.Tag, root.Layer) = (BoardTags.Ball, BoardLayers.GridBall);
        root.At(0, 0, Depth);
        root.Add(new CircleCollider { Radius = GameConstants.BallBoxColliderWidth / 2 });
        root.Add<BouncerEffct>();
        root.Add<ColorManager>();
        var picture = root.Piece("ballSprite", sprite: null, order: 1);
        root.Add(new Ball
        {
            ballSpriteRer = picture,
            ballViewParent = picture.Node,
            anim = picture.Node.Add(new Animator { Clips = [PetIdle, Awarded, ReadyToMerge] }),
            ColorBoostsSrpite = "balls/rainbow",
            LeafEffect = PowerLooks.Leaf,
            _destroySmokeEff = BallBursts.Smoke,
        });
    });

    public static Template Cell { get; } = new("box", root =>
    {
        root.Layer = BoardLayers.Cell;
        root.Add(new BoxCollider { Size = new Vector2(GameConstants.BallBoxColliderWidth, GameConstants.BallBoxYDistance) });
        root.Add<Square>();
    });
}
