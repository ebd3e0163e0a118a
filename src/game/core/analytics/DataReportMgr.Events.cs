/*
 * Collects the values for the game's analytics events and hands each set to ReportLogEvent, which
 * adds the device's properties and sends it. Nothing is stored here: the values are read from the
 * saved data and the managers at the moment of the call. The events about a level therefore have
 * to be logged while that level still exists and before its counters are reset.
 */
namespace Tumblewick;

public sealed partial class DataReportMgr
{
    public void LogUserLoginEvent() => ReportLogEvent("t_login", new()
    {
        ["curr_asset"] = Prefs.GetInt(SaveKeys.Gold),
        ["curr_lvl"] = GameMgr.Instance.GetMaxUnLockLevel(),
        ["user_abtype"] = "A",
    });

    public void LogAppLoadTimeEvent(float time) => ReportLogEvent("t_app_loadtime", new() { ["loadUseTime"] = time });

    public void LogChangeMapEvent(int mapIdx) => ReportLogEvent("t_change_map", new() { ["map_index"] = mapIdx });

    /// <summary>
    /// Can be logged from the map as well as from a level. Controller is only touched when
    /// IsInLevel holds; elsewhere lv_id goes out as -1.
    /// </summary>
    public void LogNoviceStepEvent(int stepId) => ReportLogEvent("t_novice_step", new()
    {
        ["lv_id"] = Menus.IsInLevel ? Controller.currentLevel : -1,
        ["step"] = stepId,
    });

    /// <summary>
    /// A step other than the two named ones is reported as openLotteryUi, so a new LotteryStep
    /// value needs its own case here to be told apart.
    /// </summary>
    public void LogLotteryStep(LotteryStep step) => ReportLogEvent("Game_Lottery", new()
    {
        ["step"] = step switch
        {
            LotteryStep.DoLottery => "doLottery",
            LotteryStep.GetLotteryReward => "getLotteryReward",
            _ => "openLotteryUi",
        },
    });

    /// <summary>
    /// Reads Controller without a check, so it needs a running level. The gameUuid ties the used
    /// item to one particular play of that level.
    /// </summary>
    public void LogGameUseItemEvent(string itemName) => ReportLogEvent("User_UseBatGameItem", new()
    {
        ["lv_id"] = Controller.currentLevel,
        ["itemName"] = itemName,
        ["gameUuid"] = Battle.gameUUid,
    });

    /// <summary>Reports the end of a level: 1 won, 2 ended or left, 3 quit from the pause dialog.</summary>
    public void LogGameLvlEvent(int lvlType)
    {
        // The use_ counters come from this object, and ResetBattleCntValue sets them to zero, so a
        // reset before this call would report a level without any use of them.
        var game = GameMgr.Instance;
        var (missionTotal, missionDone) = CountMission();
        // The multiplier counts as 1 when none has been stored. The finish time is the real time
        // since the level's start with the fraction dropped: a start at 100.2 and an end at 163.9
        // give 63.
        ReportLogEvent("t_game_lvl", new()
        {
            ["lv_id"] = Controller.currentLevel,
            ["play_usegold"] = LevelEditorBase.Instance.PlayNeedGold,
            ["play_getgold"] = Panel._getGoldNum,
            ["lvl_type"] = lvlType,
            ["multiple"] = Prefs.GetInt(SaveKeys.Multiplier, 1),
            ["total_mission"] = missionTotal,
            ["win_mission"] = missionDone,
            ["total_star"] = GameConstants.AllStars,
            ["win_star"] = Controller.stars,
            ["total_streak_bonus"] = LevelData.streakBonusConfig.Count,
            ["win_streak_bonus"] = Panel.currentStreakBonusIdx,
            ["use_redo"] = game.cntRecallTime,
            ["use_bomb"] = game.cntUseBuyExtraBall,
            ["use_freebomb"] = game.cntUseFreeExtraBall,
            ["use_switch"] = game.cntUserChangeBallTime,
            ["use_extra_bubble"] = Panel.UseAddFivePropNum,
            ["finish_time"] = (int)(Time.RealNow - game.startLevelSinceStartUp),
            ["menu_use_item"] = menuPlayUseItem,
            ["max_playlv"] = game.GetMaxUnLockLevel(),
            ["popo_canshot_amount"] = Controller.GameAmountBallNoShot,
            ["total_shot"] = Controller.AllShotNum,
            ["curGame_getGold_BeforeAmontBall"] = Controller.BeforeWinBallGoldNum,
            ["curGame_getGold"] = Panel._getGoldNum,
            ["curGame_streakCount"] = StartGameItemMgr.instance.curGameEnterStreakWin,
            ["curGame_cntUseCombineItem"] = Battle.G_cntCombineItemUse,
            ["curGame_cntTouchEnergyBall"] = Battle.G_cntTouchEnergyBall,
        });
    }

    /// <summary>
    /// What counts as the mission depends on the kind of level. The first number is sent as
    /// total_mission, the second as win_mission.
    /// </summary>
    private static (int Total, int Done) CountMission()
    {
        // Tested first, so a ghost level is measured by its DrawLine values even if IsTargetCubs
        // would hold as well.
        if (LevelData.IsGhostLevel)
        {
            return (DrawLine.Instance.tailTestTotalLine, DrawLine.Instance._tailTestBallLastLine);
        }

        // Levels with cubs as their target count targets; the remaining kinds use ball numbers,
        // with the second one taken from the children that GlobalBalls has at this moment.
        return LevelData.IsTargetCubs()
            ? (LevelData.GetTotalTargetCount(), LevelData.GetTargetCount())
            : (GameBattleMgr.G_curLvTotalBalls, Board.GlobalBalls.ChildCount);
    }
}
