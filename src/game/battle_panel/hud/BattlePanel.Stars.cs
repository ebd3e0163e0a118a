namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The three marks of the star bar.</summary>
    public required Node[] StarsObject;
    public required Node _starParentObj;
    public required Image[] _starPanImgs;

    /// <summary>Holds the live star effects and nothing else: the win waits until it is empty.</summary>
    public required UiRect _starEffPan;
    public required Template _fullStarEff;
    public required Template _simpleStarEff;
    public required string[] _starAnimationName;
    public required float _starParentMoveTime;
    public float _starParentDelayTime = 0.01f;
    public float _starShowTime = 1f;
}
