/*
 * Declares controller members whose whole body throws NotImplementedException, so a call changes
 * no state and does not return, even where a result is declared. They cover gold and its
 * animation, the map's guides and buttons, lives and the harvest bank. The controller's own
 * callers do not catch the exception, so it passes through them and the steps after the call are
 * skipped.
 */
namespace Tumblewick;

public sealed partial class InitScript
{
    public void SetGems(int count) => throw new NotImplementedException();
    public void AddGems(int count) => throw new NotImplementedException();
    public void SpendGems(int count, bool playSound) => throw new NotImplementedException();
    public void OnLevelClicked(object? sender, LevelReachedEventArgs args) => throw new NotImplementedException();
    public bool IsMapCanResponseClick(bool isFormHarvestClick) => throw new NotImplementedException();
    public void ShowWinGoldEff() => throw new NotImplementedException();
    /// <summary>
    /// OneChipReached calls this before DoEffAddHarvestGold, so an exception here leaves the first
    /// chip unpaid although _pigGoldIndex has counted it.
    /// </summary>
    public void PlayGoldAnima(string animaName, float normalTime) => throw new NotImplementedException();
    /// <summary>
    /// OnChipComplete calls this before it clears the show's flags and enables the harvest button,
    /// so an exception here leaves both as they were.
    /// </summary>
    public void HideGoldAnima() => throw new NotImplementedException();
    public void DelayHideGoldAnima(float delayTime) => throw new NotImplementedException();
    public void SetGemsEnable(bool isEnable) => throw new NotImplementedException();
    public void SetGemsObjActive(bool isActive) => throw new NotImplementedException();
    public void ShowGemParent(bool isShow) => throw new NotImplementedException();
    public void HideTopGems() => throw new NotImplementedException();
    public void CoroutineForBeiLvText() => throw new NotImplementedException();
    /// <summary>
    /// Without a yield this is an ordinary method and no iterator, so the exception comes at the
    /// call itself and not at the first MoveNext.
    /// </summary>
    public IEnumerator<Wait> DoBeiLvEffAddGold() => throw new NotImplementedException();
    public void IsNeedRePlayGoldAnima() => throw new NotImplementedException();
    public bool GetMapNewPlayerGuideActive() => throw new NotImplementedException();
    public void HideNewPlayGuideAnima() => throw new NotImplementedException();
    public void CloseGuide() => throw new NotImplementedException();
    public void MapBtnInOutAnima(bool isIn) => throw new NotImplementedException();
    public int GetLife() => throw new NotImplementedException();
    public void AddLife(int count) => throw new NotImplementedException();
    public void SpendLife(int count) => throw new NotImplementedException();
    public void RestoreLifes() => throw new NotImplementedException();
    public void UpdateHarvestTime() => throw new NotImplementedException();
    public void HarvestTimeGetGems() => throw new NotImplementedException();
    public void SimpleRecordTime(int timeLeft) => throw new NotImplementedException();
    public void UseHarvestTimeProp() => throw new NotImplementedException();
    public int GetHarvestTimePropState() => throw new NotImplementedException();
    public void HarvestTimeAwardShow(BoxAwardType boxAwardType, Node parent) => throw new NotImplementedException();
    public void ChangeHarvestTimeAwardParent() => throw new NotImplementedException();
    public void MoveHarvestTimeAward() => throw new NotImplementedException();
    public Vector3 GetHarvestTimeObjPos() => throw new NotImplementedException();
    public Vector3 GetHarvestTimeFreeObjPos() => throw new NotImplementedException();
}
