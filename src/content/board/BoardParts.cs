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
}
