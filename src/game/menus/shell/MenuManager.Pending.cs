/*
 * Declares the loading screen, gold level tip and dialog entry points of MenuManager with bodies
 * that only throw NotImplementedException. None of them touches a node, a scene or a flag before
 * it throws, so a call leaves the state as it was and the exception goes to the caller.
 */
namespace Tumblewick;

public sealed partial class MenuManager
{
    public void ShowFirstLoading() => throw new NotImplementedException();

    public void ShowLoading() => throw new NotImplementedException();

    public void HideLoading() => throw new NotImplementedException();

    public void RealHideLoading() => throw new NotImplementedException();

    public void SetLoadingSiblingIdx(int batSiblingIdx) => throw new NotImplementedException();

    public void ShowGoldLevelTip() => throw new NotImplementedException();

    public void HideGoldLevelTip() => throw new NotImplementedException();

    public bool GoldLevelTipActive() => throw new NotImplementedException();

    public void StartCoroLoadGameScene() => throw new NotImplementedException();

    public void StartLoadMapScene() => throw new NotImplementedException();

    public void ShowMenuSetting() => throw new NotImplementedException();

    public void ShowLifeShop() => throw new NotImplementedException();

    public void ShowTutorial() => throw new NotImplementedException();
}
