namespace Tumblewick;

public sealed partial class InitScript
{
    public required Node _pigIcon;
    public required Image _pigEffMask;
    public required Node _pigGoldEffParent;
    public required Node _gemsGoldIcon;
    public required Node _pigGoldEffLight;
    public required Node _gemsGlow;
    public required Animator _harvestTimeAnima;
    public required Ease _pigMoveUpEaseType;
    public required Node _pigAwardObj;
    public required Image _pigAwardImg;
    public required Sprite _pigAwardAddGoldImg;
    public required Sprite _pigAwardReduceTimeImg;
    public required Template _pigAwardEffObj;
}
