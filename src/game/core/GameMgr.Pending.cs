/*
 * Gives a group of GameMgr members bodies that only throw NotImplementedException. A call changes
 * no pool, counter or reward and returns no value, and its arguments are never looked at. Nothing
 * here catches the exception, so it travels up to the caller.
 */
namespace Tumblewick;

public sealed partial class GameMgr
{
    /// <summary>
    /// Throws on the read itself, so an expression such as Instance.GetUserId() fails before the
    /// method is entered.
    /// </summary>
    public static GameMgr Instance => throw new NotImplementedException();
    public string GetUserId() => throw new NotImplementedException();
    public void ResetGameFrameRate() => throw new NotImplementedException();
    /// <summary>
    /// Throws instead of answering false, so a caller gets no usable answer either way.
    /// </summary>
    public bool GlobalIsUpdate() => throw new NotImplementedException();
    public void AddLaunghMeshes(Node node, bool isRecycle) => throw new NotImplementedException();
    public void AddLevelItem(Node node, bool isRecycle) => throw new NotImplementedException();
    public void RecycleLevelItem(List<MapLevel> mapLevelsList) => throw new NotImplementedException();
    public void RecycleMesh() => throw new NotImplementedException();
    public void RecycleBalls() => throw new NotImplementedException();
    public void RecyleGoldEffItem() => throw new NotImplementedException();
    public void RecyleStreakAward() => throw new NotImplementedException();
    public void ResetBattleCntValue() => throw new NotImplementedException();
    public void ResetHarvestTime() => throw new NotImplementedException();
    public void UpdateBattlePanelInfo() => throw new NotImplementedException();
    /// <summary>
    /// Not even an empty list comes back, whatever the id.
    /// </summary>
    public List<StreakRewardInfo> GetStreakRewardsList(int id) => throw new NotImplementedException();
    public void GetAwardCB(BoxAwardStruck awardInfo) => throw new NotImplementedException();
    public void ReduceNTimesAwardProp() => throw new NotImplementedException();
    public BoostType ChangeNTimesAwardStringToType(string changeVal) => throw new NotImplementedException();
    public static bool IsPointerOverUIObject(string ignorObjName) => throw new NotImplementedException();
}
