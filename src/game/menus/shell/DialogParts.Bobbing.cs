namespace Tumblewick;

internal static partial class DialogParts
{
    private const float BobSeconds = 0.8f;

    /// <summary>Moves a node to and fro between a local position and one <paramref name="rise"/> above it.</summary>
    public static void StartBobbing(this Node node, Vector3 from, float rise)
    {
        Tween.StopAll(node);
        node.LocalPosition = from;
        Tween.MoveLocal(node, from.Raised(rise), BobSeconds, Ease.Linear).PingPong();
    }

    public static Vector3 Raised(this Vector3 point, float rise) => point.WithY(point.Y + rise);
}
