namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required Animator _battlePanelAnimator;
    public required Node _wordEffLevel1;
    public required Node _wordEffLevel2;
    public required Node _wordEffLevel2Particle;
    public required Node _wordEffLevel3;
    public required Node _wordEffLevel3Particle1;
    public required Node _wordEffLevel3Particle2;
    public required Node _wordEffLevel4;
    public required Node _wordEffLevel4Particle1;
    public required Node _wordEffLevel4Particle2;
    public required Node _wordEffLevel4Particle3;
}
