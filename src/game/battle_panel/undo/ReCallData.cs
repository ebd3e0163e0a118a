namespace Tumblewick;

/// <summary>What one operation changed, and the state before it. It refers to balls and cells but owns none.</summary>
public sealed class ReCallData
{
    private const int NoGhostCell = -1000;

    public readonly List<StreakBonusStruck> getStreakAwardList = [];
    public readonly List<CombineItemReCallData> combineItemDataList = [];
    public readonly List<ReCallBallData> destroyingBallsList = [];

    /// <summary>Balls that lost an obstacle or changed colour.</summary>
    public readonly List<ReCallBallData> breakableBallsList = [];
    public readonly List<ReCallBallData> HadFallBallsList = [];

    /// <summary>Pets that moved down the board.</summary>
    public readonly List<ReCallBallData> FallAnimalBallList = [];

    /// <summary>Balls that a hair ball jumped away from.</summary>
    public readonly List<ReCallBallData> HairBallObsList = [];

    /// <summary>The combo count before the operation.</summary>
    public int lastStreakBonusNum;

    /// <summary>The height of the grid before the operation.</summary>
    public float lastMoveMeshYVal;
    public float lampFillPercent;
    public int ladderModeIndex;
    public (int Row, int Col) GoastMoveStartPos = (NoGhostCell, NoGhostCell);

    public bool isClickLamp;
    public bool isLarseBall;

    /// <summary>The ball that was shot or fed to the lamp, though it may since have been destroyed.</summary>
    public Ball? shotBallComp;
    public int shotBallSquareRow = -1;
    public int shotBallSquareCol = -1;
    public CombineItemType combineItemKeepType = CombineItemType.None;

    /// <summary>The history key of the purchase that powered the shot ball, if any.</summary>
    public string shotBallToPropBallField = "";

    /// <summary>The operation was the purchase of <see cref="usePropBallComp"/>.</summary>
    public bool isBuyPropBall;
    public Ball? usePropBallComp;
}
