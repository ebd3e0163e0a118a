namespace Tumblewick;

public sealed partial class AutoAdaptUi
{
    public void AdaptUIToOffsetY() => throw new NotImplementedException();
}
