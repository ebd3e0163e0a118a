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

    /// <summary>The cells whose shells were closed before the operation.</summary>
    public HashSet<Square> ClosedShells = [];

    /// <summary>The combo count before the operation.</summary>
    public int lastStreakBonusNum;

    /// <summary>The height of the grid before the operation.</summary>
    public float lastMoveMeshYVal;
    public float lampFillPercent;
    public int ladderModeIndex;

    /// <summary>The collected gold that the shot ball's wall bounces paid.</summary>
    public int BounceGold;
    public (int Row, int Col) GoastMoveStartPos = (NoGhostCell, NoGhostCell);

    public bool isClickLamp;
    public bool isLarseBall;

    /// <summary>The shot left the field before it reached a cell.</summary>
    public bool IsLostShot;

    /// <summary>The ball that was shot or fed to the lamp, though it may since have been destroyed.</summary>
    public Ball? shotBallComp;
    public int shotBallSquareRow = -1;
    public int shotBallSquareCol = -1;
    public CombineItemType combineItemKeepType = CombineItemType.None;

    /// <summary>The shot ball was merged in the launcher, where it gave up its own power for the item.</summary>
    public bool WasMergedInLauncher;

    /// <summary>The history key of the purchase that powered the shot ball, if any.</summary>
    public string shotBallToPropBallField = "";

    /// <summary>The operation was the purchase of <see cref="usePropBallComp"/>.</summary>
    public bool isBuyPropBall;
    public Ball? usePropBallComp;

    private int _shotCount = -1;
    private int _ballNum;
    private ReCallData? _earlierOfSameShot;
    private bool _isMoveRefunded;

    /// <summary>The snapshot of the ball that went to the lamp, became the laser or was lost in flight, and so never had a cell.</summary>
    public ReCallBallData? SpentInLauncher => isClickLamp || isLarseBall || IsLostShot ? shotBallComp?.DeadBallData : null;

    public void PrintData(string text) => Log.Info($"{text}{Panel.opertionNum}");

    /// <summary>Ties together the records of a triple shot, whose balls land one by one but cost one move.</summary>
    /// <param name="shotCount">The balls fired in the level so far.</param>
    /// <param name="ballNum">The ball's number within its shot.</param>
    /// <param name="previous">The record filed before this one.</param>
    public void NoteShot(int shotCount, int ballNum, ReCallData? previous)
    {
        _shotCount = shotCount;
        _ballNum = ballNum;
        if (previous is { _isMoveRefunded: false } && previous._shotCount == shotCount && previous._ballNum != ballNum)
        {
            _earlierOfSameShot = previous;
        }
    }

    /// <summary>True for the first record of a shot that is undone, and for no other of the same shot.</summary>
    public bool ClaimMoveRefund()
    {
        if (_isMoveRefunded)
        {
            return false;
        }

        for (var record = this; record is not null; record = record._earlierOfSameShot)
        {
            record._isMoveRefunded = true;
        }

        return true;
    }
}
