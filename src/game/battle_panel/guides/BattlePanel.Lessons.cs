namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public bool _isCanShowBirdTargetGuide = true;
}
