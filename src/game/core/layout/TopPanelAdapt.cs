namespace Tumblewick;

/// <summary>Centres a top panel and lowers it into the screen's safe area.</summary>
public sealed class TopPanelAdapt : ViewComp
{
    public required UiRect _panelObj { get; init; }

    protected override void OnCreate() => _panelObj.AnchoredPosition = new Vector2(0f, _panelObj.AnchoredPosition.Y - GameGuiMgr.Instance.GameMaskTopHeight);
}
