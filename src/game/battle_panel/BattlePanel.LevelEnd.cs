namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required Node _tapSkipObj;
    public required Node _preWinAnim;
    public required Rig _win1;
    public required Rig _win2;

    public bool isPlayVictoryEff = true;
}
