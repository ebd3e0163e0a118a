namespace Tumblewick;

/// <summary>Lowers the map's top panel into the screen's safe area.</summary>
public sealed class MapPanel : ViewComp
{
    public required UiRect _panelTop { get; init; }

    protected override void OnCreate() => _panelTop.AnchoredPosition -= new Vector2(0f, GameGuiMgr.Instance.GameMaskTopHeight);
}
