namespace Tumblewick;

public sealed partial class InitScript
{
    public required Node _newPlayerGuide;
    public required Animator _newPlayerGuideAnima;
    public required UiRect _roundUIMask;
    public required Label _guideTest;
    public required Node _arrowObj;
    public required UiRect _touchMask;
}
