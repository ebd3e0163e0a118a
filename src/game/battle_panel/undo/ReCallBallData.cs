namespace Tumblewick;

/// <summary>
/// A ball's running snapshot, from which an undo makes it again. The ball and every operation that it took part in
/// share the one object.
/// </summary>
public sealed class ReCallBallData
{
    /// <summary>The ball's kind at each snapshot, oldest first.</summary>
    public readonly List<ItemKind> OriginItemKindList = [];

    /// <summary>The ball's obstacles by operation.</summary>
    public readonly Dictionary<string, KeepPropBallInfo> OriginAddPropDict = [];

    // The cells that a falling pet left and reached, newest on top.
    public readonly Stack<Square> StartMoveSquare = [];
    public readonly Stack<Square> EndMoveSquare = [];

    public int DeadRow;
    public int DeadCol;

    /// <summary>Where the falling ball left play; zero until then.</summary>
    public Vector3 FallBallPos;

    /// <summary>The operation in which the ball began to fall, or -1.</summary>
    public int FallBallOpertionNum = -1;

    /// <summary>The ball was a shot that left the board without reaching a cell.</summary>
    public bool IsNotSetMesh;

    public ItemColor Color;
    public ItemColor OriginColor;
    public ItemKind? BeforePowerItemKind;
    public bool IsColorBall;

    /// <summary>The ball's power was put on a ball that was already in the launcher.</summary>
    public bool OriginIsCoverBall;

    public int ClearBallGetScore;
    public int ClearBallGetGold;

    public bool OriginIsTimingRandom;
    public bool OriginIsFlySpriteBall;
    public bool OriginIsMedalObj;
    public bool OriginIsSubGameLifeObj;
    public int OriginCurCntNum;
    public int OriginBaseCntNum;

    /// <summary>The operations after which the ball's counter went down, oldest first. Out of view it stands still.</summary>
    public List<int> CountedDownIn = [];
    public bool OriginIsLockNeedKey;
    public int OriginLockAreaIdx;
    public bool OriginIsLockKeyObj;
    public int OriginLockKeyIdx;
    public string OriginBallWallDetail = "";
    public bool OriginIsSpiderWebBall;
    public bool OriginIsCageObstacleBall;
    public int CageObstacleBallState;

    /// <summary>The operation that last hit the ball's cage, if one has.</summary>
    public int? CageHitIn;
    public bool OriginIsHairBallObstacle;
    public int OriginHairBallState;

    /// <summary>The operation that last hit the ball's hair ball, if one has.</summary>
    public int? HairHitIn;
    public HairBallObstacleMoveInfo OriginHairBallInfo;
    public bool OriginIsCloudObstacle;
    public int OriginCloudShowId;
    public bool OriginIsTranslucentObstacle;

    /// <summary>The operation that broke the ball's ice, if one has.</summary>
    public int? IceBrokenIn;
    public bool OriginIsOpenCloseObstacle;
    public bool OriginIsBeltObstacle;
    public int OriginBeltObstacleNum;
    public int CurrentBeltObstacleNum;
    public bool OriginIsHatBall;
    public bool OriginIsFallAnimalBall;

    public (int Row, int Col) Cell
    {
        get => (DeadRow, DeadCol);
        set => (DeadRow, DeadCol) = value;
    }

    /// <summary>The kind before the ball's latest change.</summary>
    public ItemKind? LastKind => OriginItemKindList.LastOrDefault();

    /// <summary>Drops the latest kind; the first one always stays.</summary>
    public void PopKind()
    {
        if (OriginItemKindList.Count > 1)
        {
            OriginItemKindList.RemoveAt(OriginItemKindList.Count - 1);
        }
    }

    /// <summary>Notes the obstacles for an operation. A later call overwrites all but the cloud, which the first hit clears.</summary>
    public void TakeSnapshot(int operation)
    {
        var key = SnapshotKey(operation);
        if (!OriginAddPropDict.TryGetValue(key, out var snapshot))
        {
            snapshot = new KeepPropBallInfo { isCloudObstacle = OriginIsCloudObstacle };
            OriginAddPropDict.Add(key, snapshot);
        }

        snapshot.cageObstacleInfo = new CageObstacleInfo(OriginIsCageObstacleBall, CageObstacleBallState);
        snapshot.hairBallObstacleInfo = new HairBallObstacleInfo(OriginIsHairBallObstacle, OriginHairBallState);
        snapshot.hairBallObstacleMoveInfo = OriginHairBallInfo;
        snapshot.isTranslucentObstacle = OriginIsTranslucentObstacle;
        snapshot.isSpiderObstacle = OriginIsSpiderWebBall;
    }

    public KeepPropBallInfo? SnapshotOf(int operation) => OriginAddPropDict.GetValueOrDefault(SnapshotKey(operation));

    // Each of these reads a part of an operation's snapshot back, and changes nothing if there is none.
    public void RecallCage(int operation)
    {
        if (SnapshotOf(operation) is { } snapshot)
        {
            (OriginIsCageObstacleBall, CageObstacleBallState) = snapshot.cageObstacleInfo;
        }
    }

    public void RecallHair(int operation)
    {
        if (SnapshotOf(operation) is { } snapshot)
        {
            (OriginIsHairBallObstacle, OriginHairBallState) = snapshot.hairBallObstacleInfo;
        }
    }

    public void RecallCovers(int operation)
    {
        if (SnapshotOf(operation) is { } snapshot)
        {
            OriginIsTranslucentObstacle = snapshot.isTranslucentObstacle;
            OriginIsCloudObstacle = snapshot.isCloudObstacle;
        }
    }

    public void RecallWeb(int operation) => OriginIsSpiderWebBall = SnapshotOf(operation)?.isSpiderObstacle ?? OriginIsSpiderWebBall;

    /// <summary>Takes on the cage and the cloud that another record of the same cell still knows of.</summary>
    public void InheritCovers(ReCallBallData earlier)
    {
        OriginIsCloudObstacle |= earlier.OriginIsCloudObstacle;
        if (earlier.OriginIsCageObstacleBall)
        {
            OriginIsCageObstacleBall = true;
            CageObstacleBallState = earlier.CageObstacleBallState;
        }
    }

    private static string SnapshotKey(int operation) => $"Op{operation}";
}
