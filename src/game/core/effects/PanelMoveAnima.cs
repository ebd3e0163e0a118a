namespace Tumblewick;

/// <summary>Takes the events with which the level's two bars report that they have slid out.</summary>
public sealed class PanelMoveAnima : Component
{
    public void SetBottomMoveEnd() => Panel.SetBottomMoveEnd();

    public void SetTopMoveEnd() => Panel.SetTopMoveEnd();
}
