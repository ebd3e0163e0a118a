namespace Tumblewick;

internal static partial class DialogParts
{
    /// <summary>Writes an amount, and has the label's <see cref="FntFontAdaption"/> fit it.</summary>
    public static void ShowAmount(this Label label, int amount, string? format = null)
    {
        label.Text = amount.ToString(format);
        label.Node.Require<FntFontAdaption>().AdaptionFnt(0);
    }
}
