namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The overlay's root; it carries a <see cref="Button"/> and a <see cref="LongPressButton"/>.</summary>
    public required Node _guideObj;
    public required Animator _guideObjAnima;
    public required Node _maskObj;
    public required UiRect _roundUIMask;

    /// <summary>Where a tap counts on the guides that ask for a precise one. Never shown.</summary>
    public required UiRect _touchMask;
    public required Node _arrowObj;

    /// <summary>The guide's sentence; its parent is the description box.</summary>
    public required Label _guideText;
}
