namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The energy hint; it has a child "Finger".</summary>
    public required Node _energyGuideGo;
    public required Node _fireBallBtnIcon;

    /// <summary>Whether the energy hint's clock runs: from the end of a round until the next shot.</summary>
    public bool IsCntEngyGuideTime { get; set; }
}
