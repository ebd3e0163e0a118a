namespace Tumblewick;

/// <summary>Small things that several dialogs do to their parts.</summary>
internal static class DialogParts
{
    private const float BobSeconds = 0.8f;
    private const float GoldSlide = 600f;

    /// <summary>Writes an amount, and has the label's <see cref="FntFontAdaption"/> fit it.</summary>
    public static void ShowAmount(this Label label, int amount, string? format = null)
    {
        label.Text = amount.ToString(format);
        label.Node.Require<FntFontAdaption>().AdaptionFnt(0);
    }

    public static void ShowAtNativeSize(this Image image, Sprite? sprite)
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

    /// <summary>Slides a dialog's own gold counter in from the left.</summary>
    public static void SlideGoldIn(this Animator counter)
    {
        counter.Node.LocalPosition -= GoldSlide * Vector3.UnitX;
        counter.Node.Active = counter.Enabled = true;
        counter.Play("GemsShow");
        counter.Node.Find("glow")?.Active = false;
    }

    /// <summary>Lays a dialog's own gold counter exactly over the map's.</summary>
    public static void CoverMapGold(this Node counter)
    {
        if (InitScript.Instance.Exists())
        {
            counter.Position = InitScript.Instance._topGemsParent.Position;
        }
    }
}
