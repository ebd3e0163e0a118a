namespace Tumblewick.Views;

/// <summary>
/// The screen of a level: HUD, streak meter, undo and tutorials. It is made once and reset for every level.
/// </summary>
public sealed partial class BattlePanel : ViewComp
{
    /// <summary>The one panel; it does not exist before the first level has shown it.</summary>
    public static BattlePanel Instance = null!;

    public required LongPressButton _changeBallScript;

    /// <summary>Where pets and other collected targets fly to.</summary>
    public required Node target_icon;
    public required Node PanelSaveAnimalEff;
    public required Template addGoldEff;
    public required Template addGoldBallEff;

    public required Curve SpriteFlyMoveCurve;
    public required float SpriteFlyMoveSpeed;
    public float SpriteFlyTimeScale = 1f;

    // Boosters bought in this level; each purchase makes the next one dearer.
    public int UseAddFivePropNum;
    public int UseFireBallPropNum;
    public int UseLarserBallPropNum;
    public int UseMClearBallPropNum;

    public int _minMovesAlert = 10;
}
