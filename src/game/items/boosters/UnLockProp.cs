/*
 * Fills in the text and icon each time the panel is enabled, taking the kind from the static
 * ShowBoostType, which therefore has to be set beforehand. With None the panel switches itself off
 * and PropMgr is not consulted; a kind without a description gets an empty text.
 */
namespace Tumblewick;

/// <summary>A panel that shows a booster's icon and description.</summary>
public sealed class UnLockProp : Component
{
    public static BoostType ShowBoostType = BoostType.None;
    public static int CurrentGuideLevel;

    public required Image icon;
    public required Label description;

    protected override void OnEnable()
    {
        if (ShowBoostType == BoostType.None)
        {
            Node.Active = false;
            return;
        }

        description.Text = PropMgr.Instance.PropDesc.GetValueOrDefault(ShowBoostType, "");
        icon.ShowAtNativeSize(PropMgr.Instance.GetPropImg(ShowBoostType));
        icon.Node.LocalScale = new Vector3(1.2f);
    }
}
