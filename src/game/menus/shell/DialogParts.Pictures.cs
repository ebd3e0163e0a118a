namespace Tumblewick;

internal static partial class DialogParts
{
    public static void ShowAtNativeSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Takes every tint and fade off the graphics of one type under a node.</summary>
    public static void Whiten<T>(this Node root)
        where T : Graphic => root.GetAllInChildren<T>(includeInactive: true).ForEach(graphic => graphic.Color = Color.White);
}
