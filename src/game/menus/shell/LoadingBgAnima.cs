namespace Tumblewick;

/// <summary>Takes the loading screen away when its out animation ends.</summary>
public sealed class LoadingBgAnima : Component
{
    public void HideLoadingBg() => MenuManager.Instance.OrNull()?.RealHideLoading();
}
