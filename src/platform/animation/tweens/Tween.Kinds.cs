namespace Tumblewick.Platform;

public sealed partial class Tween
{
    private const Ease DefaultEase = Ease.OutQuad;

    /// <summary>To a world position.</summary>
    public static Tween Move(Node node, Vector3 to, float seconds, Ease ease = DefaultEase) =>
        new(node, TweenKind.Move, seconds, ease, () => Between(node.Position, to, value => node.Position = value));

    /// <summary>To a position relative to the parent, which the parent's own movement carries along.</summary>
    public static Tween MoveLocal(Node node, Vector3 to, float seconds, Ease ease = DefaultEase) =>
        new(node, TweenKind.Move, seconds, ease, () => Between(node.LocalPosition, to, value => node.LocalPosition = value));

    /// <summary>By an offset in the world.</summary>
    public static Tween MoveBy(Node node, Vector3 offset, float seconds, Ease ease = DefaultEase) =>
        new(node, TweenKind.Move, seconds, ease, () => Between(node.Position, node.Position + offset, value => node.Position = value));

    /// <summary>From where the node is, along a smooth line through world points.</summary>
    public static Tween MoveAlong(Node node, IEnumerable<Vector3> path, float seconds, Ease ease = DefaultEase)
    {
        Vector3[] points = [.. path];
        return new(node, TweenKind.Move, seconds, ease, () => Along(node.Position, points, value => node.Position = value));
    }

    /// <summary>To a local scale.</summary>
    public static Tween Scale(Node node, Vector3 to, float seconds, Ease ease = DefaultEase) =>
        new(node, TweenKind.Scale, seconds, ease, () => Between(node.LocalScale, to, value => node.LocalScale = value));

    /// <inheritdoc cref="Scale(Node, Vector3, float, Ease)"/>
    public static Tween Scale(Node node, float to, float seconds, Ease ease = DefaultEase) => Scale(node, new Vector3(to), seconds, ease);

    /// <summary>To a world angle in degrees. The turn is never shortened: from 0 to 720 is two full turns.</summary>
    public static Tween Rotate(Node node, float to, float seconds, Ease ease = DefaultEase) =>
        new(node, TweenKind.Rotate, seconds, ease, () => Between(node.Rotation, to, value => node.Rotation = value));

    /// <summary>To a local angle in degrees. The turn is never shortened.</summary>
    public static Tween RotateLocal(Node node, float to, float seconds, Ease ease = DefaultEase) =>
        new(node, TweenKind.Rotate, seconds, ease, () => Between(node.LocalRotation, to, value => node.LocalRotation = value));

    /// <summary>To an opacity of the node and all under it.</summary>
    public static Tween Fade(Node node, float to, float seconds, Ease ease = DefaultEase) => new(node, TweenKind.Fade, seconds, ease,
        () => Between(NodeProperties.Alpha.Get(node), to, value => NodeProperties.Alpha.Set(node, value)));

    /// <summary>Jolts the position by up to a world distance on each axis, less and less, and leaves it where it was.</summary>
    public static Tween Shake(Node node, Vector3 amount, float seconds) => new(node, TweenKind.ShakePosition, seconds, Ease.Linear, () =>
    {
        var local = node.Parent is { } parent ? parent.ToLocal(parent.Position + amount) : amount;
        return Jolts(local, () => node.LocalPosition, value => node.LocalPosition = value);
    });

    /// <summary>Jolts the local scale, less and less, and leaves it as it was.</summary>
    public static Tween ShakeScale(Node node, Vector3 amount, float seconds) =>
        new(node, TweenKind.ShakeScale, seconds, Ease.Linear, () => Jolts(amount, () => node.LocalScale, value => node.LocalScale = value));

    /// <summary>Hands a changing number to a callback, for as long as the node lives.</summary>
    public static Tween Value(Node node, float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        new(node, TweenKind.Value, seconds, ease, () => Between(from, to, set));

    private static Action<float> Between(float from, float to, Action<float> set) => t => set(t == 1f ? to : from + (to - from) * t);

    private static Action<float> Between(Vector3 from, Vector3 to, Action<Vector3> set) => t => set(t == 1f ? to : from + (to - from) * t);

    private static Action<float> Along(Vector3 from, Vector3[] points, Action<Vector3> set)
    {
        var path = new SmoothPath(points is [var first, ..] && first == from ? points : [from, .. points]);
        return t => set(path.At(t));
    }

    private static Action<float> Jolts(Vector3 amount, Func<Vector3> get, Action<Vector3> set)
    {
        var centre = get();
        var written = centre;
        return t =>
        {
            // Whatever else moves the node meanwhile moves the centre of the shake.
            centre = get() == written ? centre : get();
            written = centre + amount * (1f - t) * new Vector3(LooksRng.Signed(), LooksRng.Signed(), LooksRng.Signed());
            set(written);
        };
    }
}
