/*
 * Fills the two halves of the merge picture with the sprites it is given, and draws both in the
 * effects layer at the highest sorting order for balls.
 */
namespace Tumblewick;

/// <summary>The picture of two power balls melting into one.</summary>
public sealed class ZuHeCombineQiu : Component
{
    public required SpriteRenderer ballSprite;
    public required SpriteRenderer ballSprite2;

    public void SetZuHeQiuEffBallSprite(Sprite? ballSpriteRender1, Sprite? ballSpriteRender2)
    {
        Show(ballSprite, ballSpriteRender1);
        Show(ballSprite2, ballSpriteRender2);
    }

    private static void Show(SpriteRenderer half, Sprite? sprite)
    {
        half.Sprite = sprite;
        half.SortingLayer = DrawOrder.Effects;
        half.SortingOrder = GameConstants.MaxBallSortingOrder;
    }
}
