namespace Tumblewick;

/// <summary>Ends a gold effect, and on the map lets the avatar walk on afterwards.</summary>
public sealed partial class StreakBonusEff : Component
{
    /// <summary>Set only for the map's gold effect.</summary>
    public Node? _topParentObj;
}
