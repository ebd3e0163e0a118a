/*
 * Declares calls for level locks, node lookup, star boxes, stored wheels and the steps that follow
 * a win. Each body here throws NotImplementedException, so a call that reaches one ends in that
 * exception, with no result and no change to the map.
 */
namespace Tumblewick;

public sealed partial class LevelsMap
{
    public static bool IsLevelLocked(int number) => throw new NotImplementedException();
    public static bool GetIsClickEnabled() => throw new NotImplementedException();
    public static void OnLevelSelected(int number) => throw new NotImplementedException();
    public List<MapLevel> GetMapLevels() => throw new NotImplementedException();
    public MapLevel? GetLevel(int number, bool isFindTurn) => throw new NotImplementedException();
    public int GetLastestReachedLevel() => throw new NotImplementedException();
    public int GetGameTarget(int level) => throw new NotImplementedException();
    public string IsBoxAwardLevel(int number) => throw new NotImplementedException();
    public int[] GetBoxAwardLevelInfo(int boxAwardLevel) => throw new NotImplementedException();
    public int GetAllUnLockStarNum(int[] boxLevelInfo) => throw new NotImplementedException();
    public int GetBoxAwardNeedStar(int allNeedStar, int haveStar) => throw new NotImplementedException();
    public void MarkBoxAwardPicked(int boxLevel) => throw new NotImplementedException();
    public void ResetMapInfo() => throw new NotImplementedException();
    public void UpdateMapLevels() => throw new NotImplementedException();
    public void UpdateTurnTable(string levelName) => throw new NotImplementedException();
    public void CraetePropNewEff(int levelNum, BoostType boostType) => throw new NotImplementedException();
    public void MoveCameraToLevel(int moveToLevel, bool isNeedMoveWayPoint) => throw new NotImplementedException();
    public void ShowNextMenu(int level) => throw new NotImplementedException();
    public void ShowNextPlayMenu(int openLevel) => throw new NotImplementedException();
    public void ShowStarEffOrMenuPlay() => throw new NotImplementedException();
    public void ShowWinGoldEff() => throw new NotImplementedException();
    public void AfterPlayGetGoldAnima() => throw new NotImplementedException();
    public void PlayNewMaxEff() => throw new NotImplementedException();
    public void PlaceCharacterToLastUnlockedLevel() => throw new NotImplementedException();
    public void IsShowChapterEnd() => throw new NotImplementedException();
}
