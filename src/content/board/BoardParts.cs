namespace Tumblewick.Content;

/// <summary>What the board's templates are put together from.</summary>
internal static class BoardParts
{
    /// <summary>The order of glows, which lie behind every ball.</summary>
    public const int BehindBalls = -2;

    /// <summary>The order of what lies on a ball's own picture, under any obstacle.</summary>
    public const int OnBall = 54;

    /// <summary>A picture among the balls.</summary>
    public static SpriteRenderer Piece(this Node parent, string name, Sprite? sprite, int order) =>
        parent.Sprite(name, sprite).Sorted(DrawOrder.Balls, order);

    public static SpriteRenderer Piece(this Node parent, string name, Sprite? sprite, GameConstants.PropPrefabSortingOrder order, int above = 0) =>
        parent.Piece(name, sprite, (int)order + above);

    /// <summary>A light that shows around the rim of a ball.</summary>
    public static SpriteRenderer Aura(this Node parent, Color color) => parent.Piece("Aura", "effects/aura", BehindBalls).Tinted(color);

    /// <summary>Has a node play one clip whenever it is shown.</summary>
    public static Animator Plays(this Node node, Clip clip, params Clip[] others) =>
        node.Add(new Animator { Clips = [clip, .. others], Default = clip.Name });

    /// <summary>An effect that ends by itself. How its name starts decides whether it goes back to a pool: see <see cref="AutoDestroy"/>.</summary>
    public static Template Effect(string name, Action<Node> build, float seconds = 1f) => new(name, root =>
    {
        root.Add<SortingGroup>().Sorted(DrawOrder.Effects);
        root.Add(new AutoDestroy { sec = seconds });
        build(root);
    });

    /// <summary>Bits of something broken, which fly apart and tumble down.</summary>
    public static ParticleSystem Debris(this Node parent, string name, Sprite sprite, int count, params Color[] colors) =>
        parent.AddChild(name).Add(new ParticleSystem
        {
            Sprites = [sprite],
            Colors = colors,
            Burst = count,
            Life = (0.5, 0.85),
            Radius = (8, 24),
            Direction = (-25, 205),
            Speed = (160, 380),
            Drag = 1.5f,
            Gravity = 1100,
            Size = (16, 30),
            Rotation = (0, 360),
            Spin = (-420, 420),
        });

    /// <summary>Light bits, such as petals and feathers, which scatter and float down.</summary>
    public static ParticleSystem Fluff(this Node parent, string name, Sprite sprite, int count, params Color[] colors) =>
        parent.Debris(name, sprite, count, colors).With(fluff =>
        {
            (fluff.Drag, fluff.Gravity, fluff.Flutter) = (5, 420, 1.2f);
            fluff.Life = (0.65, 0.95);
        });
}
