/*
 * Plays the steps that follow a return to the map. Stars come first, either redrawn at once by
 * ShowStarEffOrMenuPlay or flown in between ShowLevelStarEff and AfterShowLevelStarEff, and both
 * ways lead to ShowWinGoldEff. AfterPlayGetGoldAnima then continues with the burst on a new level
 * and, after a delay, the walk. SetCameraToCharacter chooses the level to centre on and where the
 * avatar starts.
 */
namespace Tumblewick;

// What plays when the map is shown: after a win the stars, the gold and the newly opened level, and then the walk.
public sealed partial class LevelsMap
{
    /// <summary>
    /// Stores the highest level at the time of the last burst, so the same progress is not
    /// celebrated at each visit.
    /// </summary>
    private const string CelebratedLevelKey = "Map_saveLastMaxLv";

    private static readonly Vector3 EffectOnWheel = new(-0.37f, -1.49f, 1f);

    /// <summary>The burst on a newly opened level; it removes itself.</summary>
    public required Template newMaxUnLockEff;
    public required Template _levelStarEff2;

    /// <summary>The level on which the camera was centred.</summary>
    private int _currentMoveCameraLevel;

    public void ShowStarEffOrMenuPlay()
    {
        if (LastLevelWin)
        {
            ShowStoredStars(LastOpenLevel);
        }

        ShowWinGoldEff();
        InitScript.Instance.isShowMapStarEff = false;
    }

    /// <summary>Like <see cref="ShowStarEffOrMenuPlay"/>, but a level's new stars fly in one by one before the gold.</summary>
    public void ShowLevelStarEff(int findLevel)
    {
        if (GetLevel(findLevel, isFindTurn: false) is not { } level)
        {
            return;
        }

        InitScript.Instance.isShowMapStarEff = true;
        // The old count is drawn first so that the new stars have something to add to;
        // AfterShowLevelStarEff draws the stored count at the end.
        level.UpdateStars(MapLevel.LoadOldStarNum(findLevel));
        // The effect learns its level through this static field, so it is set before the effect
        // object is taken from the pool.
        FlyMapLevelStar2.levelNumber = findLevel;
        Attach(ObjectPoolMgr.Instance.GetObj(_levelStarEff2), level, Vector3.Zero);
    }

    public void AfterShowLevelStarEff(int level)
    {
        ShowWinGoldEff();
        ShowStoredStars(level);
        InitScript.Instance.isShowMapStarEff = false;
    }

    public void ShowWinGoldEff()
    {
        InitScript.Instance.ShowWinGoldEff();
        GameEvent.Instance.StartCoroForAddGold();
    }

    public void AfterPlayGetGoldAnima() => PlayNewMaxEff();

    public void PlayNewMaxEff()
    {
        var tuning = GameParasConfig.Instance;
        ShowLastMaxLv();
        // The walk waits for the sum of both tuning times, whether or not a burst was played.
        CallDelayed(PlaceCharacter, tuning.DelayTimeForPlayMaxEff + tuning.NewPlayMaxEffTime);
    }

    public void PlaceCharacterToLastUnlockedLevel()
    {
        // With level 1 as the highest there is no earlier level to walk from, so clicks are simply
        // allowed.
        if (HighestLevel == 1)
        {
            isCanClickLevel = true;
        }
        else
        {
            GoToMapLevel();
        }
    }

    private void PlaceCharacter() => PlaceCharacterToLastUnlockedLevel();

    private void ShowStoredStars(int level) => GetLevel(level, isFindTurn: false)?.UpdateStars(StarsOf(level));

    private void SetCameraToCharacter()
    {
        var number = haveLoadGameScene ? GetLastSelectedLevel() : HighestLevel;
        // A pending sweep moves the camera itself, so its position is left alone here.
        if (!IsSweepPending)
        {
            MoveCameraToLevel(number, isNeedMoveWayPoint: false);
        }

        // The walk starts on the spun wheel of the same number if there is one, otherwise on the
        // level before.
        if (!haveLoadGameScene && !isLastOpenTurnTable && GetStartMapLevel(number) is { } start)
        {
            PutAvatarOn(start);
        }

        _currentMoveCameraLevel = number;
        // LevelBefore stops at the chapter's first level. In a chapter that starts at 51, level 51
        // looks up itself and not 50, which has no node here.
        if (GetLevel(LevelBefore(number), isFindTurn: true) is not null)
        {
            GameEvent.Instance.CoroutineForCharacter();
        }
    }

    private void ShowLastMaxLv()
    {
        var number = GetLastestReachedLevel();
        if (GetLevel(number, isFindTurn: true) is not { } level)
        {
            return;
        }

        var celebrated = Prefs.GetInt(CelebratedLevelKey, 1);
        // A stored 12 with a highest level of 13 plays the burst. It also plays with equal numbers
        // if the lookup one number back gives a wheel, unless the stored value is still 1.
        if (celebrated < HighestLevel || (celebrated != 1 && GetLevel(number - 1, isFindTurn: true) is { IsTurnTableLevel: true }))
        {
            newMaxUnLockEff.Instantiate(level.Node).LocalPosition = level.IsTurnTableLevel ? EffectOnWheel : Vector3.Zero;
            Prefs.SetInt(CelebratedLevelKey, HighestLevel);
            Sounds.PlaySound(Sounds.xinguanqia);
        }
    }

    private void GoToMapLevel() => GoToLevel(FindMapLevelNum());

    /// <summary>
    /// The walk goes to the highest level if no game scene was loaded, or if a new level was opened
    /// and this is no replay. Otherwise it goes by the level last opened.
    /// </summary>
    private int FindMapLevelNum() =>
        !haveLoadGameScene || (!isClickRePlay && GameMgr.Instance.isNewLevel) ? HighestLevel : GetLastSelectedLevel();

    /// <summary>The level last opened, or the one after it if it was won.</summary>
    private int GetLastSelectedLevel()
    {
        var opened = Menus.OpenLevel;
        // Winning level 12 leads to 13. A replay, a wheel or the last level of a chapter stays on
        // 12; in the last case 13 belongs to the next chapter.
        var movesOn = LastLevelWin && !isClickRePlay && !isLastOpenTurnTable && !IsBigMapLastLevel;
        // If the wanted level has no node, any node with the opened number will do, and level 1 is
        // the last resort.
        var level = GetLevel(movesOn ? opened + 1 : opened, isLastOpenTurnTable) ?? NodesOf(opened).FirstOrDefault();
        return level?.Number ?? 1;
    }
}
