namespace Tumblewick;

public sealed partial class PanelMoveAnima
{
    public void SetBottomMoveEnd() => throw new NotImplementedException();
    public void SetTopMoveEnd() => throw new NotImplementedException();
}
