namespace Tumblewick;

public sealed partial class CreatorBatBall
{
    private const float GhostSinkSecondsPerUnit = 0.5f;
    private const float GhostSightHalfWidth = 0.02f;

    /// <summary>The path that the ghost is on reaches the top row.</summary>
    public bool isGhostMoveToWin;

    /// <summary>The order in which a row's cells are tried: from the middle outwards, right before left.</summary>
    private static readonly int[] ColumnsFromCentre = [5, 6, 4, 7, 3, 8, 2, 9, 1, 10, 0];

    private readonly Stack<(int Row, int Col)> _foundSteps = [];

    /// <summary>Lets the ghost climb as high as it can, or puts that off while animals or sprites are still on their way.</summary>
    public void DoFindPathCor((int Row, int Col) start)
    {
        if (Controller.FallBallList.Count == 0 && Controller.SpriteBallList.Count == 0)
        {
            StartRoutine(RunFindPathAndMove(start, useMax: false));
            return;
        }

        bool isLongWait = Controller.FallBallList.Count > 0 || Controller.SpriteBallList.Count > 1 || Battle.IsLastSpriteBallHitSpriteBall();
        Battle.ResetMoveGhostToTopDelay(
            isLongWait ? GameBattleMgr.G_ghostDelay_fallAndSpriteBallNormalTime : GameBattleMgr.G_ghostDelay_fallAndSpriteBallQuickTime);
        DoOnMoveMeshRootEnd(isForFlyItem: true, ghostEnd: true);
    }

    /// <summary>Scans one row a frame, upwards from the ghost or, with <paramref name="useMax"/>, from under the lowest ball.</summary>
    private IEnumerator<Wait> RunFindPathAndMove((int Row, int Col) start, bool useMax)
    {
        Aim.SetLockTouch(true, GameTouchLockLevel.GhostMove);
        (int Row, int Col)[]? best = null;
        int row = useMax ? Battle.GetMaxY(checkGhost: false) + 2 : Battle._ghostLastPos.row;
        for (; row >= 0 && FirstPathInto(row, start) is { } path; row--)
        {
            best = path;
            yield return Wait.EndOfFrame;
        }

        if (best is null && !useMax)
        {
            StartRoutine(RunFindPathAndMove(start, useMax: true));
        }

        if (best is null || !TryStartFlight(ShortestIntoSameRow(best, start)))
        {
            EndClimb();
        }
    }

    private (int Row, int Col)[]? FirstPathInto(int row, (int Row, int Col) start) =>
        ColumnsFromCentre.Select(col => PathTo((row, col), start)).FirstOrDefault(path => path is not null);

    private (int Row, int Col)[]? PathTo((int Row, int Col) end, (int Row, int Col) start)
    {
        _foundSteps.Clear();
        bool isOpen = !Battle.ColNeedToHide(end.Row, end.Col) && GetSquare(end.Row, end.Col).Busy is null;
        return isOpen && AStarClient.Instance.GetPath(start, end, _foundSteps, isTest: false) ? _foundSteps.ToArray() : null;
    }

    /// <summary>The shortest path into the row in which the given one ends, cut off where it enters that row.</summary>
    private (int Row, int Col)[] ShortestIntoSameRow((int Row, int Col)[] best, (int Row, int Col) start)
    {
        (int row, int firstCol) = best[^1];
        for (int col = 0; col < columns; col++)
        {
            if (col != firstCol && PathTo((row, col), start) is { } path && path.Length < best.Length)
            {
                best = path;
            }
        }

        int entry = Array.FindLastIndex(best, step => step.Row != row) + 1;
        return best[..(entry + 1)];
    }

    private bool TryStartFlight((int Row, int Col)[] path)
    {
        Battle._ghostPathQueue.Clear();
        (int Row, int Col) ghost = Battle._ghostLastPos;
        if (path[^1].Row >= ghost.Row && GetSquare(ghost.Row, ghost.Col).Busy is null)
        {
            return false;
        }

        foreach (GhostMoveInfoNode keyPoint in GhostPath.MergePathArray(ghost, path, IsBallBetween))
        {
            Battle._ghostPathQueue.Enqueue(keyPoint);
            isGhostMoveToWin |= keyPoint.pos.Row == 0;
        }

        Aim.DoMoveTailBall();
        Aim.MoveBigGhost(GetSquare(path[^1].Row, path[^1].Col).Node.Position.X, isImdia: false);
        return true;
    }

    private bool IsBallBetween((int Row, int Col) from, (int Row, int Col) to)
    {
        Vector2 start = GetSquare(from.Row, from.Col).Node.Position.XY();
        Vector2 end = GetSquare(to.Row, to.Col).Node.Position.XY();
        return Crosses(GhostSightHalfWidth) || Crosses(0f) || Crosses(-GhostSightHalfWidth);

        bool Crosses(float shift) => Physics.Linecast(start + new Vector2(shift, 0f), end, BoardLayers.GridBallMask) is not null;
    }

    /// <summary>The ghost stays where it is, and the grid comes down to its line.</summary>
    private void EndClimb()
    {
        Aim.SetLockTouch(false, GameTouchLockLevel.GhostMove);
        DoOnMoveMeshRootEnd(isForFlyItem: false, ghostEnd: false);
        if (GetLowestBallSquare() is not { } lowest)
        {
            PlayBigGhostIdle();
            return;
        }

        float drop = lowest.Node.Position.Y - GameBattleMgr.G_ghostLowMoveDownLineY;
        if (drop > 0f)
        {
            MoveMeshRoot(GlobalMeshes.Position.WithY(RootY - drop), drop * GhostSinkSecondsPerUnit);
        }
    }
}
