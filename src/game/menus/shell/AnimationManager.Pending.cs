/*
 * Every method here throws NotImplementedException at once, before it reads or changes anything. A
 * caller that does not catch it runs none of its own later statements, so state it set before the
 * call stays as it was left.
 */
namespace Tumblewick;

public sealed partial class AnimationManager
{
    public void CloseMenu() => throw new NotImplementedException();

    public void GoToMap() => throw new NotImplementedException();

    public void RecycleObj() => throw new NotImplementedException();

    public void ReadyLoadGame() => throw new NotImplementedException();

    public void Pause() => throw new NotImplementedException();

    public void BuyLifeShop() => throw new NotImplementedException();

    public void ShowMenuSetting() => throw new NotImplementedException();

    public void ShowMenuMapSetting() => throw new NotImplementedException();

    public void HideMenuSettings() => throw new NotImplementedException();

    /// <summary>
    /// The argument is not looked at: true and false both end in the exception.
    /// </summary>
    public void StartScenePlay(bool isSocialPlay) => throw new NotImplementedException();

    public void PlayGoldSound() => throw new NotImplementedException();

    public void RePlayPigGoldEff() => throw new NotImplementedException();

    public void OnFinished() => throw new NotImplementedException();

    public void OnFinishedOut() => throw new NotImplementedException();

    public void PlayGemsAnima() => throw new NotImplementedException();

    public void GemsAnimaFinish() => throw new NotImplementedException();

    public void ShowMapGemsObj() => throw new NotImplementedException();
}
