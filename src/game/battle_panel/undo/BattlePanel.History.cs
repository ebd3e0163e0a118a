namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>Stands for <see cref="opertionNum"/> where an operation is asked for by number.</summary>
    public const int NewestOperation = -1;

    public readonly OrderedDictionary<string, ReCallData> ShotHistory = [];
    public readonly OrderedDictionary<string, KeepLaunchingInfo> BuyPropHistory = [];
    public readonly OrderedDictionary<string, KeepLaunchingInfo> GetAwardBallHistory = [];

    /// <summary>The number of the newest operation: a shot, a lamp feed, a combine or a bought power.</summary>
    public int opertionNum;

    /// <summary>Set when an operation is filed, and cleared once it has counted for the combo.</summary>
    public bool NewOpertion;

    private int _fallingBallNum;

    /// <summary>
    /// The operation that a change on the board belongs to: the newest, unless that is a purchase, whose undo puts nothing
    /// on the board back. What the board does after a power ball is bought still comes of the operation before.
    /// </summary>
    public int BoardOperation
    {
        get
        {
            var number = opertionNum;
            while (IsPurchase(number) && ShotHistory.ContainsKey(HistoryKey(number - 1)))
            {
                number--;
            }

            return number;
        }
    }

    /// <summary>A record of the state that an operation starts from, to be completed and given to <see cref="KeepReCallInfo"/>.</summary>
    public ReCallData NewReCallData(Ball? shotBall)
    {
        var record = RecordPresentState();
        record.shotBallComp = shotBall;
        record.BounceGold = shotBall?.TakeBounceGold() ?? 0;
        record.WasMergedInLauncher = shotBall is { _isNoPowerUpEffect: true };
        record.shotBallToPropBallField = GetShotBallToPropBallField(shotBall);
        return record;
    }

    /// <summary>Files a record as the next operation.</summary>
    public void KeepReCallInfo(ReCallData record)
    {
        NewOpertion = true;
        if (!ShotHistory.ContainsKey(HistoryKey(opertionNum + 1)))
        {
            opertionNum++;
        }

        ShotHistory[HistoryKey(opertionNum)] = record;
        if (record.shotBallComp.Exists())
        {
            NoteShotBall(record, record.shotBallComp);
        }

        ReSetAllBallStartMoveSquare();
    }

    /// <summary>The record of an operation. A missing one is made, and its operation becomes the newest.</summary>
    public ReCallData GetHistoryItem(int getOpertionNum)
    {
        var number = getOpertionNum == NewestOperation ? opertionNum : getOpertionNum;
        if (!ShotHistory.TryGetValue(HistoryKey(number), out var record))
        {
            opertionNum = number;
            record = RecordPresentState();
            ShotHistory.Add(HistoryKey(number), record);
        }

        return record;
    }

    /// <summary>Snapshots a ball's obstacles and enters it in one of its operation's lists; see <see cref="UndoList"/>.</summary>
    public void AddDestroyBallList(ReCallBallData record, string type)
    {
        var number = record.FallBallOpertionNum == NewestOperation ? BoardOperation : record.FallBallOpertionNum;
        var operation = GetHistoryItem(number);
        record.TakeSnapshot(number);
        var list = type switch
        {
            UndoList.Changed => operation.breakableBallsList,
            UndoList.Destroyed => operation.destroyingBallsList,
            UndoList.FallingAnimal => operation.FallAnimalBallList,
            UndoList.HairBallJump => operation.HairBallObsList,
            _ => null,
        };
        list?.Add(record);
    }

    public void AddFallingBallNum(int delta)
    {
        _fallingBallNum += delta;
        _reCountTimeForFallingBall = 0f;
    }

    private static string HistoryKey(int operation) => $"opertion{operation}";

    /// <summary>Lets each falling pet note its starting cell once more.</summary>
    private static void ReSetAllBallStartMoveSquare()
    {
        foreach (var ball in BoardBalls())
        {
            ball.IsHadPushStartMoveSquare = false;
        }
    }

    private ReCallData RecordPresentState() => new()
    {
        GoastMoveStartPos = Battle.GetGhostLastPosForRecall(),
        lastStreakBonusNum = Controller.ComboCount,
        lastMoveMeshYVal = Board.GlobalMeshes.Position.Y,
        lampFillPercent = GetLampFillPrecent(),
        ladderModeIndex = LadderModeMgr.G_CurLadderIndex,
        ClosedShells = [.. BoardBalls().Where(ball => ball.IsOpenCloseObstacle && !ball.IsOpenState).Select(ball => ball.square).OfType<Square>()],
    };

    private bool IsPurchase(int operation) => ShotHistory.TryGetValue(HistoryKey(operation), out var record) && record.isBuyPropBall;

    private void NoteShotBall(ReCallData record, Ball ball)
    {
        if (ball.square.Exists())
        {
            record.shotBallSquareRow = ball.square.row;
            record.shotBallSquareCol = ball.square.col;
        }

        record.NoteShot(Controller.AllShotNum, ball.num, ShotHistory.GetValueOrDefault(HistoryKey(opertionNum - 1)));
    }

    private void ClearHistories()
    {
        ShotHistory.Clear();
        BuyPropHistory.Clear();
        GetAwardBallHistory.Clear();
    }
}
