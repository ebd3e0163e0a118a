namespace Tumblewick;

/// <summary>
/// Keeps what no single ball can: the lock areas, countdown balls and boss exits of the level, and the bookkeeping of a shot's start.
/// It lives for the whole process; <see cref="OnStartNewBatGame"/> readies it for each level.
/// </summary>
public sealed partial class BallAssistMgr : MsgBase
{
    private BallAssistMgr() => InitLockAreas();

    public static BallAssistMgr Instance { get; } = new();

    public void OnStartNewBatGame()
    {
        CancelPendingScrolls();
        G_lockAreaIndexs.Clear();
        G_lockKeysInfo.Clear();
        G_subLifeBall.Clear();
        RecordLastPlayerOperTime();
        ClearLockAreas();
        ClearAllBossOutInfos();
    }

    /// <summary>Books a ball that has just taken off.</summary>
    public void OnAfterStartBall(Ball shotingBall)
    {
        CancelPendingScrolls();
        BookShotStart(isFlight: true);
        RecordLastPlayerOperTime();
        GameBattleMgr.G_CurRndIgnorePigTips = false;
        GameBattleMgr.G_GameGhostStartHasSetMesh = false;
    }

    /// <summary>Looks twice more for loose balls, and steps the countdown balls.</summary>
    public void OnGameRoundEnd()
    {
        Board.DelaySeekAloneBall(0.5f);
        Board.DelaySeekAloneBall(0.8f);
        if (!GameBattleMgr.G_CurRndOutOfMoves)
        {
            LogicBehaviourMgr.instance.StartRoutine(GameRndEndProcess());
        }
    }

    /// <summary>Nothing here changes when an undo ends; the counters follow in <see cref="OnRebackfinishedAfterHalfSecond"/>.</summary>
    public void OnRebackfinished()
    {
    }

    public void RecordLastPlayerOperTime() => GameBattleMgr.G_RecordLastOperTime = Time.RealNow;

    public void AddMedalObj(Ball parent) => Controller.medalPrefab.HangOn(parent.ballViewParent);

    /// <summary>The balls next to a ball that are under the given cover.</summary>
    public List<Ball> GetNeighbortButterBall(Ball target, LikeButterBall butterBallType)
    {
        List<Ball> covered = [];
        if (target.square is not { } cell)
        {
            return covered;
        }

        foreach (ShotPosDir direction in Battle.shotPosDirList)
        {
            if (Battle.GetSquareWithData(cell, direction) is { Node.Active: true, Busy: { isButterBall: true } ball } next
                && ball != target && ball.butterBallType == butterBallType && !covered.Contains(ball) && AreOnOnePage(cell, next))
            {
                covered.Add(ball);
            }
        }

        return covered;
    }

    /// <summary>What every shot starts with, whether or not a ball flies.</summary>
    /// <param name="isFlight">A ball flies. A flying ball sets the ghost idling only on a ghost level, a laser on every level.</param>
    internal void BookShotStart(bool isFlight = false)
    {
        DrawLine aim = DrawLine.Instance;
        GameBattleMgr.G_CurRndOutOfMoves = false;
        GameBattleMgr.G_RoundState = GameRndState.RndShotStart;
        aim.isLineshowed = false;
        if (!isFlight || LevelData.IsGhostLevel)
        {
            aim.PlayGhostAnim(GameBattleMgr.G_GhostNormalAniName, 0, true);
        }

        Battle.cntChangeColorBallTime = 0;
        aim.RebackBallPreShotEff();
        Square.waitForAnim = false;
        Battle.ResetStartBallChangeDelay();
        Board.RemoveCatapultNewBallEff();
        Battle.InitWordEffCondition();
        Panel.ResetEnergyTime();
        Panel.IsCntEngyGuideTime = false;
        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnStartShotBall));
        Battle.curGameSeqShotBallCnt++;
        Controller.AllShotNum++;
    }

    private static void CancelPendingScrolls()
    {
        GameBattleMgr.G_PlayingNeedMoveDown = false;
        GameBattleMgr.G_LevelFinishedNeedMoveDown = false;
    }

    /// <summary>A ladder lays its pages side by side, so cells that are neighbours by number can be far apart.</summary>
    private static bool AreOnOnePage(Square a, Square b) =>
        !LevelData.IsLadderLevel || a.Node.PlaneDistance(b.Node.Position) < 3f * GameConstants.BallBoxColliderWidth;
}
