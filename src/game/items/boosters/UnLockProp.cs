namespace Tumblewick;

/// <summary>A panel that shows a booster's icon and description.</summary>
public sealed partial class UnLockProp : Component
{
    public static BoostType ShowBoostType = BoostType.None;
    public static int CurrentGuideLevel;

    public required Image icon;
    public required Label description;
}
