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
    public bool OriginIsLockNeedKey;
    public int OriginLockAreaIdx;
    public bool OriginIsLockKeyObj;
    public int OriginLockKeyIdx;
    public string OriginBallWallDetail = "";
    public bool OriginIsSpiderWebBall;
    public bool OriginIsCageObstacleBall;
    public int CageObstacleBallState;
    public bool OriginIsHairBallObstacle;
    public int OriginHairBallState;
    public HairBallObstacleMoveInfo OriginHairBallInfo;
    public bool OriginIsCloudObstacle;
    public int OriginCloudShowId;
    public bool OriginIsTranslucentObstacle;
    public bool OriginIsOpenCloseObstacle;
    public bool OriginIsBeltObstacle;
    public int OriginBeltObstacleNum;
    public int CurrentBeltObstacleNum;
    public bool OriginIsHatBall;
    public bool OriginIsFallAnimalBall;
}
