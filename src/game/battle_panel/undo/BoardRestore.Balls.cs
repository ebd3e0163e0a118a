/*
 * Rebuilds balls from their records during an undo and ties them to their cells again. Recreate is
 * the centre: it makes the ball, takes back its gold and score, then runs the Put methods, each of
 * which copies one group of marks from the record. Several Put methods also mend balls still on
 * the board, through ChangeBack and RaisePet. They read the record as it stands, so a caller that
 * wants an operation's snapshot must recall it first. Recreate does not fill the cell's Busy;
 * Relink does that later by searching at the cell's position.
 */
namespace Tumblewick.Views;

internal sealed partial class BoardRestore
{
    private const float RelinkRadius = 0.1f;

    /// <summary>A ball wider than this covers its neighbours' centres as well.</summary>
    private const float OversizeScale = 1.6f;

    /// <summary>An empty cell takes the ball that lies on it.</summary>
    private static void Relink(Square cell)
    {
        // A pet that is climbing back has already claimed its cell in ClimbBack, while still in
        // the air, so a filled cell must not be searched again.
        if (cell.Busy.Exists())
        {
            return;
        }

        foreach (var shape in Physics.OverlapCircle(cell.Node.Position.XY(), RelinkRadius, BoardLayers.GridBallMask))
        {
            if (shape.Node.Get<Ball>() is { } ball && CanLink(ball, cell))
            {
                cell.Busy = ball;
                ball.Node.Require<BouncerEffct>().offset = cell.offset;
                return;
            }
        }
    }

    /// <summary>
    /// A ball with no living cell, or one that already names this cell, may link. One that names
    /// another cell may link only if it is not in flight and its scale is at most OversizeScale:
    /// 1.6 passes, 1.7 does not.
    /// </summary>
    private static bool CanLink(Ball ball, Square cell)
    {
        if (!ball.square.Exists() || ball.square == cell)
        {
            return true;
        }

        Log.Info("Error meshes with same ball");

        // A pet or a plane on its way back to its own cell only passes over this one.
        return ball.Node.LocalScale.X <= OversizeScale && !ball.isFlyToOriginPos && !ball.isFlyingToNewPos;
    }

    private static void PutDecorations(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsTimingRandom)
        {
            // A new timing ball would go on to draw a colour; this one has its own.
            ball.IsTimingRandomBall = true;
            ball.StopAllRoutines();
            ball.ChangeTimingBallTexture(ball.itemKind.color, ball.Node);
        }

        if (data.OriginIsFlySpriteBall)
        {
            ball.IsFlySpriteBall = true;
        }

        if (data.OriginIsMedalObj)
        {
            ball.IsMedalObj = true;
        }

        if (data.OriginIsSubGameLifeObj)
        {
            ball.IsSubGameLife = true;
            ball.ignoreAddLifeCnt = true;
            // The list itself is handed over, not a copy, so the new ball's record and the old one
            // go on sharing one countdown history.
            ball.DeadBallData.CountedDownIn = data.CountedDownIn;
            ball.BaseSubLifeCntTime = data.OriginBaseCntNum;
            ball.CurSubLifeCntTime = data.OriginCurCntNum;
        }
    }

    private static void PutLocksAndWalls(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsLockNeedKey)
        {
            ball.IsLockNeedKey = true;
            ball.LockAreaIdx = data.OriginLockAreaIdx;
        }

        if (data.OriginIsLockKeyObj)
        {
            ball.IsLockKeyObj = true;
            ball.LockKeyIdx = data.OriginLockKeyIdx;
        }

        // Empty is the record's default and means no wall; the ball then keeps what it was created
        // with.
        if (data.OriginBallWallDetail.Length > 0)
        {
            ball.WallStrDetail = data.OriginBallWallDetail;
        }
    }

    private static void PutWeb(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsSpiderWebBall)
        {
            ball.IsSpiderWebBall = true;
        }
    }

    private static void PutCage(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsCageObstacleBall)
        {
            // The state goes in before the flag, as in PutHair and PutCloud, so whatever reacts to
            // the flag finds the state in place. Without the mark in the record the ball is left
            // untouched; nothing is switched off.
            ball.cageObstacleState = data.CageObstacleBallState;
            ball.IsCageObstacle = true;
        }
    }

    private static void PutHair(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsHairBallObstacle)
        {
            ball.hairBallObstacleState = data.OriginHairBallState;
            ball.IsHairBallObstacle = true;
        }
    }

    private static void PutCloud(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsCloudObstacle)
        {
            ball.cloudShowIndex = data.OriginCloudShowId;
            ball.IsCloudBall = true;
        }
    }

    private void PutIce(Ball ball, ReCallBallData data)
    {
        if (!data.OriginIsTranslucentObstacle)
        {
            return;
        }

        ball.IsTranslucent = true;
        // When operation 7 is undone, ice broken in 5 stays broken and keeps its 5, while ice
        // broken in 7 comes back whole and its mark is cleared. Null compares as false, so
        // unbroken ice is also shown whole.
        var wasBroken = data.IceBrokenIn < _operation;
        ball.SetTranslucentActive(!wasBroken);
        ball.DeadBallData.IceBrokenIn = wasBroken ? data.IceBrokenIn : null;
    }

    private static void PutShellAndBelt(Ball ball, ReCallBallData data)
    {
        if (data.OriginIsOpenCloseObstacle)
        {
            ball.IsOpenCloseObstacle = true;
        }

        if (data.OriginIsBeltObstacle)
        {
            ball.ShotTime = data.CurrentBeltObstacleNum;
            ball.OriginShotTime = data.OriginBeltObstacleNum;
            ball.IsShotMore = true;
        }
    }

    /// <summary>What a ball is beyond its obstacles. The marks of a pet and of a launcher ball under a power come back only to a destroyed ball.</summary>
    private static void PutNature(Ball ball, ReCallBallData data, bool hasFallen)
    {
        // Depends on LastKind, so it has to run before Recreate drops that kind.
        if (data.LastKind is { powerUp: not Powerups.NONE })
        {
            ball.originItemKindForPower = data.BeforePowerItemKind;
        }

        ball.IsHatBall |= data.OriginIsHatBall;
        if (!hasFallen && data.OriginIsFallAnimalBall)
        {
            ball.IsFallAnimalMode = true;
        }

        if (data.IsColorBall)
        {
            ball.SetColorBallBoost(BoostType.ColorBallBoost);
        }

        if (!hasFallen && data.OriginIsCoverBall)
        {
            ball.isCoverOriginBall = true;
        }
    }

    /// <summary>Makes a ball again from its record, and takes back what it paid.</summary>
    private Ball Recreate(ReCallBallData data, Vector3 position, bool hasFallen = false)
    {
        var ball = Board.createBall(position, data.Color, false, data.DeadRow, data.LastKind);
        TakeBackEarnings(data);
        PutDecorations(ball, data);
        PutLocksAndWalls(ball, data);
        PutWeb(ball, data);
        PutCage(ball, data);
        PutHair(ball, data);
        PutCloud(ball, data);
        PutIce(ball, data);
        PutShellAndBelt(ball, data);
        PutNature(ball, data, hasFallen);
        // Must stay last, since createBall and PutNature both read LastKind. With kinds A, B the
        // ball is made as B and A is left for an earlier undo; a single kind stays.
        data.PopKind();
        return ball;
    }

    /// <summary>
    /// Also called alone for records that get no ball back, such as a cell's second burst. Each
    /// call subtracts again, so a record must pass through here only once per undo.
    /// </summary>
    private void TakeBackEarnings(ReCallBallData data)
    {
        if (data.Color == ItemColor.GoldBall)
        {
            // A gold ball pays its own worth instead of the usual gold, and counts towards a gold level's target.
            panel.GetGoldNum -= LevelData.OneBallBaseGold;
            // This counter stops at zero: 30 less a worth of 50 gives 0, not -20. The panel's own
            // count above has no such floor.
            GameBattleMgr.G_getGoldNum = Math.Max(0, GameBattleMgr.G_getGoldNum - LevelData.OneBallBaseGold);
        }
        else
        {
            panel.GetGoldNum -= data.ClearBallGetGold;
        }

        MainBatScript.Score -= data.ClearBallGetScore;
    }
}
