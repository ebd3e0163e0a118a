namespace Tumblewick;

internal static partial class DialogParts
{
    private const float GoldSlide = 600f;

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
