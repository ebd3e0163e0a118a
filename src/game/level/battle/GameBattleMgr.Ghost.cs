namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    // World heights of the ghost's lines before the level controller fits them to the screen.
    public const float C_ghostUpdatePosY = 2f;
    public const float C_ghostClearMinYOri = -0.7f;
    public const float C_ghostLowMoveUpLineYOri = -1.35f;
    public const float C_ghostLowMoveDownLineYOri = -0.16f;

    // How long the ghost waits before it climbs, in seconds after each kind of event.
    public const float G_ghostDelay_putBallMeshTime = 0.6f;
    public const float G_ghostDelay_destroyBallNormalTime = 0.6f;
    public const float G_ghostDelay_combineItemBallNormalTime = 1f;
    public const float G_ghostDelay_combineItemBallHitNewPosTime = 1f;
    public const float G_ghostDelay_seekAloneBallNormalTime = 0.5f;
    public const float G_ghostDelay_cloneBallLastBallTime = 0.5f;
    public const float G_ghostDelay_cloneBallChangingBallTime = 1f;
    public const float G_ghostDelay_fallAndSpriteBallNormalTime = 0.6f;
    public const float G_ghostDelay_fallAndSpriteBallQuickTime = 0.3f;

    /// <summary>Clone balls lengthen this while they change colour, and shorten it afterwards.</summary>
    public static float G_ghostDelay_destroyBallQuickTime = 0.3f;

    private const int GhostStartRowsBelow = 3;
    private const int GhostStartColumn = 4;

    /// <summary>A ghost that cannot get this many rows down is shut in.</summary>
    private const int EscapeRows = 15;

    /// <summary>While the ghost is above this height, the grid follows it down.</summary>
    public static float G_ghostUpdatePosY = C_ghostUpdatePosY;

    /// <summary>Balls at or below this height are cleared.</summary>
    public static float G_ghostClearBallMinY = C_ghostClearMinYOri;

    public static float G_ghostLowMoveDownLineY = GameConstants.MeshMoveUpOffsetY + C_ghostLowMoveDownLineYOri;

    public static string G_GhostNormalAniName = "normal";
    public static string G_BigGhostNormalAniName = "normal_1";

    public static bool G_ghostFirstShow = true;
    public static bool G_isGhostMoving;
    public static bool G_ghostToTheTop;

    /// <summary>This round's shot has been placed on the grid.</summary>
    public static bool G_GameGhostStartHasSetMesh;

    /// <summary>The tip that the ghost is shut in has been shown in this level.</summary>
    public static bool G_isShowedPigNoGo;

    public static bool G_CurRndIgnorePigTips;

    public readonly Queue<GhostMoveInfoNode> _ghostPathQueue = [];

    public (int row, int col) _ghostLastPos;

    /// <summary>The ghost's cell when the shot started, for the undo.</summary>
    public (int row, int col) _ghostLastPos_ForRecallData;

    private float _moveGhostToTopDelay;

    public void SetGhostLastPos(int row, int col, bool isChangForRecall)
    {
        _ghostLastPos = (row, col);
        if (isChangForRecall)
        {
            _ghostLastPos_ForRecallData = _ghostLastPos;
        }
    }

    /// <summary>The board is changing, so the ghost must wait at least this long before it climbs.</summary>
    public void ResetMoveGhostToTopDelay(float time)
    {
        if (LevelData.IsGhostLevel && Board.CheckDoSubMoveGhost() && G_GameGhostStartHasSetMesh)
        {
            _moveGhostToTopDelay = Math.Max(_moveGhostToTopDelay, time);
            ResetStartBallChangeDelay();
        }
    }

    public void InitGhostLastPos()
    {
        var lowestRow = GetMaxY(false);
        SetGhostLastPos(lowestRow + GhostStartRowsBelow, GhostStartColumn, isChangForRecall: true);
        DrawLine.Instance.tailTestTotalLine = lowestRow;
    }

    public (int row, int col) GetGhostLastPos() => _ghostLastPos;

    public (int row, int col) GetGhostLastPosForRecall() => _ghostLastPos_ForRecallData;

    public bool IsMoveGhostDelay() => LevelData.IsGhostLevel && _moveGhostToTopDelay > 0f;

    public void SubMoveGhostToTopDelay()
    {
        if (RunsOut(ref _moveGhostToTopDelay) && LevelData.IsGhostLevel)
        {
            MoveToHighestPos();
        }
    }

    /// <summary>Sends the ghost as high as it can get, unless it is on its way already.</summary>
    public void MoveToHighestPos()
    {
        if (G_isGhostMoving)
        {
            return;
        }

        G_isGhostMoving = true;
        DrawLine.Instance._tailTestBallLastLine = _ghostLastPos.row;
        Board.DoFindPathCor(_ghostLastPos);
    }

    /// <summary>Whether the ghost is shut in by balls.</summary>
    public bool CheckPigIsNoGo()
    {
        var below = (Math.Min(_ghostLastPos.row + EscapeRows, GameConstants.MeshesRows - 1), GameConstants.MeshesCenterColumns);
        return !AStarClient.Instance.GetPath(_ghostLastPos, below, [], isTest: true);
    }

    public void OnGhostToTheTop() => G_ghostToTheTop = true;

    /// <summary>The ghost has come to rest. No rule depends on that.</summary>
    public void OnGhostMoveStop()
    {
    }

    private static void ResetGhost()
    {
        G_isShowedPigNoGo = false;
        G_ghostFirstShow = true;
        G_ghostToTheTop = false;
    }
}
