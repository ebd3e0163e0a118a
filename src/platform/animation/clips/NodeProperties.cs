/*
 * Tells clips how to read, write and blend the node properties they key. Pose looks channels up by
 * these shared instances, so Clip.X and Clip.MoveX on one node work on the same value. Sprite and
 * Active are given no blend, so they switch at once.
 */
namespace Tumblewick.Platform;

internal static class NodeProperties
{
    public static readonly NodeProperty<float> X =
        Number(node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition.WithX(x));

    public static readonly NodeProperty<float> Y =
        Number(node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition.WithY(y));

    public static readonly NodeProperty<float> ScaleX =
        Number(node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale.WithX(x));

    public static readonly NodeProperty<float> ScaleY =
        Number(node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale.WithY(y));

    /// <summary>
    /// BlendAngle goes the short way: from 350 to 10 the remainder of 340 is -20, so the blend runs
    /// from -10 to 10 and passes 0 halfway.
    /// </summary>
    public static readonly NodeProperty<float> Rotation =
        new(node => node.LocalRotation, (node, degrees) => node.LocalRotation = degrees, BlendAngle);

    public static readonly NodeProperty<float> TurnY = new(node => node.TurnY, (node, degrees) => node.TurnY = degrees, BlendAngle);

    /// <summary>
    /// A node without a FadeGroup reads as 1 and gets one on the first write. The clamp holds
    /// overshooting eases within 0 to 1.
    /// </summary>
    public static readonly NodeProperty<float> Alpha =
        Number(node => node.Get<FadeGroup>()?.Alpha ?? 1f, (node, alpha) => node.GetOrAdd<FadeGroup>().Alpha = Maths.Clamp01(alpha));

    /// <summary>
    /// Plain Color in this expression would mean the field, hence Platform.Color for the type.
    /// </summary>
    public static readonly NodeProperty<Color> Color =
        new(node => node.Require<Renderer>().Color, (node, color) => node.Require<Renderer>().Color = color, Platform.Color.Lerp);

    public static readonly NodeProperty<Sprite?> Sprite = new(SpriteOf, SetSprite);

    public static readonly NodeProperty<bool> Active = new(node => node.Active, (node, active) => node.Active = active);

    private static NodeProperty<float> Number(Func<Node, float> get, Action<Node, float> set) => new(get, set, float.Lerp);

    /// <summary>The short way round, so that a part that has spun does not unwind.</summary>
    private static float BlendAngle(float from, float to, float t) => to + MathF.IEEERemainder(from - to, 360f) * (1f - t);

    private static Sprite? SpriteOf(Node node) => node.Get<Image>() is { } image ? image.Sprite : node.Require<SpriteRenderer>().Sprite;

    private static void SetSprite(Node node, Sprite? sprite)
    {
        if (node.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
        }
        else
        {
            node.Require<SpriteRenderer>().Sprite = sprite;
        }
    }
}
