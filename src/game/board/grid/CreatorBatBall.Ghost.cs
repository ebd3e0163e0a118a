namespace Tumblewick;

// The ghost's entrance, and the grid's moves that follow it. The "big" ghost is the one that stands at the launcher.
public sealed partial class CreatorBatBall
{
    private const float GhostStartRootY = -7f;

    /// <summary>This close to the grid's lowest place, the big ghost idles differently.</summary>
    private const float NearLowestRoot = 0.6f;

    /// <summary>The ghost has made its first climb.</summary>
    public bool isFinishInitGhost;

    private bool _isBigGhostFinishedStart;

    /// <summary>Puts the grid where a ghost level's first scroll starts from.</summary>
    public void MeshStartSetMinMeshRootY()
    {
        RootY = GhostStartRootY;
        if (!_isBigGhostFinishedStart)
        {
            _isBigGhostFinishedStart = true;
            Aim.PlayBigGhostAnim("start", 0, false);
        }
    }

    /// <summary>Puts the ghost under the lowest ball.</summary>
    public void InitGhost()
    {
        Battle.InitGhostLastPos();
        Aim.RefreshTailBallLastPos(putCenter: true);
        Aim.PlayGhostAnim(GameBattleMgr.G_GhostNormalAniName, 0, true);
        Aim.ShowPig(true);
    }

    public void DoInitGhostLogic()
    {
        if (LevelData.IsGhostLevel && !isFinishInitGhost)
        {
            Controller.ShowPanelPigShow();
        }
    }

    /// <summary>Shows the ghost and answers the seconds that this takes.</summary>
    public float ShowPigAppear()
    {
        Aim.ShowPig(true);
        return 0.01f;
    }

    public void InitMoveToTopest()
    {
        Battle.MoveToHighestPos();
        isFinishInitGhost = true;
    }

    public bool CheckDoSubMoveGhost() => isFinishInitGhost;

    public bool CheckCanClearHitBottomBall() => LevelData.IsGhostLevel && isFinishInitGhost;

    /// <summary>Moves the grid's root, but no lower than it may go.</summary>
    public void MoveMeshRoot(Vector3 targetPos, float time)
    {
        float lowest = GameConstants.GetCurGameMinMeshRootY();
        RefreshBigGhostNormal();
        if (RootY <= lowest)
        {
            RootY = lowest;
            Aim.ClearGhostHitBottomBall();
            return;
        }

        Tween.StopAll(GlobalMeshes);
        Tween.Move(GlobalMeshes, targetPos.WithY(MathF.Max(targetPos.Y, lowest)), time, Ease.Linear)
            .OnUpdate(MoveToOnUpdate)
            .OnComplete(MoveToComplet);
        PlayBigGhostIdle();
    }

    /// <summary>Chooses the big ghost's idle animation by how far the grid has come down.</summary>
    public void RefreshBigGhostNormal() =>
        GameBattleMgr.G_BigGhostNormalAniName = RootY < GameConstants.GetCurGameMinMeshRootY() + NearLowestRoot ? "normal_2" : "normal_1";

    public void ChangeBigGhostAnimNormal()
    {
        if (!GameBattleMgr.G_CurGameIsFinishedAndWin)
        {
            PlayBigGhostIdle();
        }
    }

    /// <summary>Swaps one idle animation for the other; anything else that the big ghost is doing goes on.</summary>
    private static void PlayBigGhostIdle()
    {
        string idle = GameBattleMgr.G_BigGhostNormalAniName;
        if (GameLauncher.Instance.ghost_big.OrNull()?.Current() is { } current && current != idle && current.StartsWith("normal"))
        {
            Aim.PlayBigGhostAnim(idle, 0, true);
        }
    }

    private static void SetGhostEnd()
    {
        if (LevelData.IsGhostLevel)
        {
            GameBattleMgr.G_isGhostMoving = false;
            Ball.ResumePlay();
        }
    }

    private void MoveToOnUpdate()
    {
        MainBatScript.isDoRefreshButter |= MathF.Abs(RootY - Controller.ghostMeshPosY) > GameConstants.BallBoxColliderWidth;
        Aim.ClearGhostHitBottomBall();
        RefreshBigGhostNormal();
    }

    private void MoveToComplet() => ChangeBigGhostAnimNormal();
}
