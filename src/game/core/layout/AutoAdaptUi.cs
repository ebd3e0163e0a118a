namespace Tumblewick;

/// <summary>Centres its rectangle and raises it by what a tall screen adds.</summary>
public sealed class AutoAdaptUi : Component
{
    public void AdaptUIToOffsetY() => Node.UiRect.AnchoredPosition = new Vector2(0f, Node.UiRect.AnchoredPosition.Y + GameMgr.Instance.G_GameAdaptYAdd);

    protected override void OnCreate() => AdaptUIToOffsetY();
}
