namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>What the undo needs to bring this ball back.</summary>
    public ReCallBallData DeadBallData = new();

    /// <summary>Takes a ball's snapshot and files it in one of the current operation's <see cref="UndoList"/>s.</summary>
    public void KeepDeadBallInfo(Node deadBall, string ballType)
    {
        if (!deadBall.Exists() || IsWinning)
        {
            return;
        }

        Ball ball = deadBall.Require<Ball>();
        ball.TakeSnapshot();
        Panel.AddDestroyBallList(ball.DeadBallData, ballType);
    }

    /// <summary>A shot that leaves a round board without landing still counts as an operation.</summary>
    public void RecordMiss()
    {
        Panel.opertionNum++;
        DeadBallData.IsNotSetMesh = true;
        RecordFall();
        Panel.GetHistoryItem(Panel.BoardOperation).BounceGold += TakeBounceGold();
    }

    /// <summary>
    /// A shot that bursts before it reaches a cell is an operation of its own, which an undo takes back by returning the
    /// ball to the launcher with its move. It never had a cell, so it has nothing to put back on the board.
    /// </summary>
    private void RecordLostShot()
    {
        ReCallData record = Panel.NewReCallData(this);
        record.combineItemKeepType = _combineItemType;
        record.IsLostShot = true;
        Panel.KeepReCallInfo(record);
    }

    private void TakeSnapshot()
    {
        if (_combineItemType != CombineItemType.None)
        {
            TakeBackKindBeforeMerge();
        }

        ReCallBallData snapshot = DeadBallData;
        snapshot.OriginItemKindList.Add(ItemKind);
        // A pet or plane that set off in this operation goes back where it set off from, even when it is shot down
        // in the air or on its way to a new cell. One that set off in an earlier operation is where it is now.
        Square? home = IsHadPushStartMoveSquare && snapshot.StartMoveSquare.TryPeek(out Square? start) ? start : square;
        if (home.Exists())
        {
            (snapshot.DeadRow, snapshot.DeadCol) = (home.row, home.col);
        }

        snapshot.IsColorBall = _colorBoost;
        snapshot.Color = ItemKind.color;
        snapshot.BeforePowerItemKind = originItemKindForPower;
        snapshot.ClearBallGetScore = ClearBallGetScore;
        snapshot.ClearBallGetGold = ClearBallGetGold;
        snapshot.OriginIsHatBall = IsHatBall;
        snapshot.OriginIsCoverBall = isCoverOriginBall;
        CopyObstaclesTo(snapshot);
        CopyMarksTo(snapshot);
    }

    private void TakeBackKindBeforeMerge() => itemKind = KindOfPower(beforeCombinePowerUp);

    private void CopyObstaclesTo(ReCallBallData snapshot)
    {
        snapshot.OriginIsSpiderWebBall = _isSpiderWebBall;
        SnapshotCage(snapshot);
        SnapshotHair(snapshot);
        snapshot.OriginIsCloudObstacle = _isCloudBall;
        snapshot.OriginCloudShowId = cloudShowIndex;
        snapshot.OriginIsTranslucentObstacle = _isTranslucent;
        snapshot.OriginIsBeltObstacle = _isShotMore;
        snapshot.OriginBeltObstacleNum = OriginShotTime;
        snapshot.CurrentBeltObstacleNum = ShotTime;
        snapshot.OriginIsOpenCloseObstacle = _isOpenCloseObstacle;
        snapshot.OriginIsFallAnimalBall = _isFallAnimalMode;
        snapshot.OriginBallWallDetail = _wallStrDetail;
    }

    private void CopyMarksTo(ReCallBallData snapshot)
    {
        snapshot.OriginIsTimingRandom = _isTimingRandomBall;
        snapshot.OriginIsFlySpriteBall = _isFlySpriteBall;
        snapshot.OriginIsMedalObj = _isMedalObj;
        snapshot.OriginIsSubGameLifeObj = _isSubGameLife;
        if (_isSubGameLife)
        {
            snapshot.OriginCurCntNum = _curSubLifeCntTime;
            snapshot.OriginBaseCntNum = _baseSubLifeCntTime;
        }

        snapshot.OriginIsLockNeedKey = _isLockNeedKey;
        if (_isLockNeedKey)
        {
            snapshot.OriginLockAreaIdx = _lockAreaIdx;
        }

        snapshot.OriginIsLockKeyObj = _isLockKeyObj;
        if (_isLockKeyObj)
        {
            snapshot.OriginLockKeyIdx = _isLockKeyIdx;
        }
    }
}
