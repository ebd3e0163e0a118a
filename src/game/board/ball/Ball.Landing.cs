namespace Tumblewick;

public sealed partial class Ball
{
    private const float FirstSearchRadius = 0.1f;
    private const float SearchRadiusStep = 0.2f;

    /// <summary>About a cell's width: a free cell further than this from the stopped ball is not where it came to rest.</summary>
    private const float SearchBeforeAllCells = 0.7f;
    private const float SecondsBeforeGhostClears = 0.05f;
    private const float SecondsForBoardMerge = 0.2f;
    private const float SecondsBeforeCellsOff = 0.1f;

    /// <summary>The ball stuck to the top beside no ball of its colour, and bursts as soon as it has landed.</summary>
    public bool _directDestroy;

    /// <summary>The ball has stopped and is still looking for a cell.</summary>
    public bool findMesh;

    /// <summary>A cell has been chosen; the next physics step puts the ball on it.</summary>
    public bool stopedBall;

    /// <summary>The position of the best cell so far.</summary>
    public Vector3 meshPos;

    private float lastDistance;

    /// <summary>Ends the flight and, with <paramref name="pulltoMesh"/>, finds the ball a cell.</summary>
    private void StopBall(bool pulltoMesh, Ball? otherBall)
    {
        if (IsWinning || !setTarget)
        {
            return;
        }

        launched = true;
        Battle.TempAddExtraBall = false;
        Controller.latestLaunchedBall = this;
        MainBatScript.lastBall = Node.Position;
        EnableCellsToLandIn(targetBall.OrNull() ?? otherBall);

        target = Vector3.Zero;
        setTarget = false;
        Controller.shotingBall = null;
        if (_rb.Exists())
        {
            GameBattleMgr.G_shotBallVelocity = _rb.Velocity;
            _rb.Velocity = Vector2.Zero;
        }

        findMesh = true;
        UseGridCollider();
        if (pulltoMesh)
        {
            StartRoutine(pullToMesh(otherBall, RecordShot));
        }

        Node.Rotation = 0f;
    }

    private static void EnableCellsToLandIn(Ball? hitBall)
    {
        if (hitBall is null)
        {
            Board.EnableGridColliders();
        }
        else
        {
            Board.EnableGridCollidersAroundSquare(hitBall.square);
        }
    }

    private IEnumerator<Wait> pullToMesh(Ball? otherBall, Action callback)
    {
        Node.SetParent(Board.GlobalBalls);
        _rb.OrNull()?.Remove();
        yield return Wait.PhysicsStep;

        dropTarget = Node.Position;
        Square? cell = TakeAimedTopCell() ?? CellBeside(otherBall.OrNull());
        for (float radius = FirstSearchRadius; cell is null; radius += SearchRadiusStep)
        {
            cell = NearestFreeCell(radius);
            if (cell is null)
            {
                yield return Wait.PhysicsStep;
            }
        }

        SetSquareBusyOffset(cell);
        ClearHitTopBall(cell);
        yield return Wait.PhysicsStep;

        Controller.connectNearBallsGlobal();
        if (!Battle.IsTargetRoundGame())
        {
            Controller.animTable.Clear();
            PlayHitAnim(Node.Position, Controller.animTable);
        }

        callback();
        AfterStopBall();
        yield return Wait.For(FinishLanding());
    }

    private IEnumerator<Wait> FinishLanding()
    {
        yield return Wait.Seconds(SecondsBeforeGhostClears);
        if (LevelData.IsGhostLevel)
        {
            if (GameBattleMgr.G_PreShotIsCombineEffctShow)
            {
                yield return Wait.Seconds(SecondsForBoardMerge);
            }

            newBall = false;
            Aim.ClearGhostHitBottomBall();
        }

        GameBattleMgr.G_GameGhostStartHasSetMesh = true;
        if (LevelData.IsGhostLevel)
        {
            Battle.ResetMoveGhostToTopDelay(GameBattleMgr.G_ghostDelay_putBallMeshTime);
        }

        yield return Wait.Seconds(SecondsBeforeCellsOff);
        Board.OffGridColliders();
    }

    /// <summary>The top-row cell in which the aim line ended, unless another ball of a triple shot was there first.</summary>
    private Square? TakeAimedTopCell()
    {
        Square? cell = _aim.TopRowCell;
        if (_aim.IsCurrent)
        {
            Controller.reverseMesh[num] = null;
        }

        if (cell is not { IsFree: true })
        {
            return null;
        }

        AimWaterThrough(cell);
        return cell;
    }

    /// <summary>Lets the aim line forget the ball that it hit, unless it has since been aimed again for the next shot.</summary>
    private void ForgetAim()
    {
        if (_aim.IsCurrent)
        {
            Controller._ballOnLine[num] = null;
        }
    }

    private Square? CellBeside(Ball? hitBall)
    {
        if (hitBall?.square is not { } hitCell)
        {
            return null;
        }

        if (targetBall.Exists())
        {
            AimWaterThrough(hitCell);
            bool isBlocked = Battle.GetDirFromAngle(hitBall, _aim.HitAngle, _aim.BounceAngle, out _, out Square? ruled);
            if ((isBlocked ? _aim.PreviewedCell : ruled) is { IsFree: true } previewed)
            {
                return previewed;
            }
        }

        return BallAssistMgr.Instance.GetRoundFitSquByHit(this, hitCell, _lastHitSwitchPos);
    }

    private void AimWaterThrough(Square cell)
    {
        if (newBall && powerUp == Powerups.WATER)
        {
            _waterBallRealSqu = cell;
        }
    }

    private Square? NearestFreeCell(float radius)
    {
        // The ring round the hit ball may have filled up, and then the search would only ever meet the top row. The landing of
        // an earlier shot may also have put away the cells round this ball, and left only others far off to be found.
        if (radius >= SearchBeforeAllCells || !Board.squares.Exists(cell => cell.row > 0 && cell.IsFree && cell.boxCollider.Enabled))
        {
            Board.EnableGridColliders();
        }

        Square? best = null;
        foreach (Collider shape in Physics.OverlapCircle(Node.Position.XY(), radius, BoardLayers.CellMask))
        {
            best = SetMesh(shape, best);
        }

        return best;
    }

    /// <summary>Offers a cell, and answers whichever of it and the best so far is free and nearer to where the aim first hit.</summary>
    private Square? SetMesh(Collider obj, Square? busyMesh)
    {
        if (obj.Node.Get<Square>() is not { } cell)
        {
            Controller.DestroySingle(Node);
            return busyMesh;
        }

        if (!cell.IsFree)
        {
            return busyMesh;
        }

        stopedBall = true;
        findMesh = false;
        float distance = Vector3.Distance(_aim.FirstHit.WithZ(), cell.Node.Position);
        if (busyMesh is not null && distance >= lastDistance)
        {
            return busyMesh;
        }

        meshPos = cell.Node.Position;
        lastDistance = distance;
        return cell;
    }

    private void SetSquareBusyOffset(Square busySquare)
    {
        SetMesh(busySquare.boxCollider, null);
        busySquare.Busy = this;
        Node.Require<BouncerEffct>().offset = busySquare.offset;
    }

    private void ClearHitTopBall(Square busySquare)
    {
        int topRow = LevelData.IsLadderLevel ? LadderModeMgr.Instance.curStartRow : 0;
        if (busySquare.row <= topRow && !Battle.IsTargetRoundGame() && powerUp == Powerups.NONE
            && Controller.FindSixGridSameBall(this, [this]).Count == 0)
        {
            _directDestroy = true;
        }
    }

    private void SettleInCell()
    {
        Node.Position = meshPos;
        if (Battle.IsTargetRoundGame())
        {
            LockLevelRounded.Instance.Rotate(Node.Position);
        }

        stopedBall = false;
        if (newBall)
        {
            Node.Layer = BoardLayers.GridBall;
            Enabled = false;
        }
    }

    private void RecordShot()
    {
        ReCallData record = Panel.NewReCallData(this);
        record.combineItemKeepType = _combineItemType;
        Panel.KeepReCallInfo(record);
    }

    private void AfterStopBall()
    {
        if (ItemKind.itemType == ItemTypes.Simple)
        {
            CheckNearBreakable();
        }

        if (powerUp != Powerups.NONE && _isNoPowerUpEffect)
        {
            DoDestroy(destroyAnyway: true);
        }
        else
        {
            CheckSelfIsPowerUpBall(isFromShotBall: true, () => CheckNearsBallHasPowerUp(DestroyMatchColors), null);
        }

        ForgetAim();
        if (_colorBoost || _directDestroy)
        {
            DoDestroy_AllGrid(destroyAnyway: false, null, null);
        }
    }
}
