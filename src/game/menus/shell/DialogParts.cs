namespace Tumblewick;

/// <summary>Small things that several dialogs do to their parts.</summary>
internal static class DialogParts
{
    private const float BobSeconds = 0.8f;

    /// <summary>Writes an amount, and has the label's <see cref="FntFontAdaption"/> fit it.</summary>
    public static void ShowAmount(this Label label, int amount, string? format = null)
    {
        label.Text = amount.ToString(format);
        label.Node.Require<FntFontAdaption>().AdaptionFnt(0);
    }

    public static void ShowAtNativeSize(this Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Shows a finger that taps where it is, or on a target.</summary>
    public static void StartTapping(this Rig finger, Node? target = null)
    {
        finger.Node.Position = (target ?? finger.Node).Position;
        finger.Node.Active = true;
        finger.Play("dian", loop: true);
    }

    /// <summary>Moves a node to and fro between a local position and one <paramref name="rise"/> above it.</summary>
    public static void StartBobbing(this Node node, Vector3 from, float rise)
    {
        Tween.StopAll(node);
        node.LocalPosition = from;
        Tween.MoveLocal(node, from.Raised(rise), BobSeconds, Ease.Linear).PingPong();
    }

    public static Vector3 Raised(this Vector3 point, float rise) => point.WithY(point.Y + rise);

    /// <summary>Takes every tint and fade off the graphics of one type under a node.</summary>
    public static void Whiten<T>(this Node root)
        where T : Graphic => root.GetAllInChildren<T>(includeInactive: true).ForEach(graphic => graphic.Color = Color.White);

    /// <summary>Adds the frame to a timer, and restarts the timer when it has reached its period.</summary>
    public static bool Elapses(this ref float timer, float period)
    {
        timer += Time.Delta;
        var isUp = timer >= period;
        timer = isUp ? 0f : timer;
        return isUp;
    }
}
