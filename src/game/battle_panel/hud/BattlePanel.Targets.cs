namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    // Each node has a child "Icon", and two pictures for it: idle, and nearly reached.
    public required Node _targetNode;
    public required Node _clearTargetNode;
    public required Node _goldTargetNode;
    public required Node _goastTargetNode;
    public required Sprite[] _targetIcons;
    public required Sprite[] _clearTargetIcons;
    public required Sprite[] _goldTargetIcons;
    public required Sprite[] _goastTargetIcons;

    public required Animator targetAni;

    /// <summary>The labels and images that the target's animation changes.</summary>
    public required Node[] TargetChangeObjs;

    public bool isEnableTargetAni;
}
