namespace Tumblewick;

public sealed partial class FntFontAdaption
{
    public void AdaptionFnt(int textVal) => throw new NotImplementedException();
    public float GetFntScale() => throw new NotImplementedException();
}
