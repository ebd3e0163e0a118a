namespace Tumblewick;

public sealed partial class GemsBgSize
{
    public void AdaptionSize() => throw new NotImplementedException();
}
