namespace Tumblewick.Views;

/// <summary>Puts the board back as it was before the newest operation, using up that operation's record.</summary>
internal sealed partial class BoardRestore(BattlePanel panel, ReCallData record)
{
    private const float FlyHomeSeconds = 0.3f;

    private readonly int _operation = panel.opertionNum;

    /// <summary>Mends the balls that were only changed, flies the fallen ones home and calls back when they are there.</summary>
    public void BringBackFallenBalls(Action whenHome)
    {
        SetAsideSpentBall();
        SetAsideConjuredBalls();
        record.breakableBallsList.Reverse();
        record.breakableBallsList.RemoveAll(MergeIntoMove);
        record.breakableBallsList.ForEach(RestoreChangedBall);
        MergeLandingsIntoFalls();
        if (record.HadFallBallsList.Count == 0)
        {
            whenHome();
            return;
        }

        // The tween that starts last also ends last.
        for (var i = record.HadFallBallsList.Count - 1; i >= 0; i--)
        {
            FlyHome(record.HadFallBallsList[i], i == 0 ? whenHome : null);
        }
    }

    /// <summary>
    /// The pets climb out of the cells first, since a destroyed ball may come back to one that a pet fell into. A cell whose
    /// ball burst twice in the operation gets back the first, which it held before; the later one only pays back its gold.
    /// </summary>
    public void BringBackDestroyedBalls()
    {
        RaiseFallenPets();
        HashSet<(int, int)> filled = [];
        foreach (var destroyed in record.destroyingBallsList)
        {
            destroyed.RecallWeb(_operation);
            if (destroyed.FallBallPos == Vector3.Zero && !filled.Add(destroyed.Cell))
            {
                TakeBackEarnings(destroyed);
            }
            else if (destroyed.FallBallPos == Vector3.Zero)
            {
                Reappear(destroyed);
            }
            else
            {
                Log.Info("没有创建直接销毁的");
            }
        }
    }

    /// <summary>Enters the new balls in their cells, and moves back what moves at the end of a round.</summary>
    public void SettleBoard()
    {
        foreach (var cell in Controller.GetAllMeshTagObj())
        {
            Relink(cell.Require<Square>());
        }

        RestoreShells();
        DrawLine.Instance.MoveTailTestBallLastPos(record.GoastMoveStartPos);

        // Newest first, for a hair ball that has jumped more than once.
        record.HairBallObsList.Reverse();
        record.HairBallObsList.ForEach(ReturnHair);
    }

    /// <summary>The ball that goes back into the launcher. Often it is not the one that was shot, but its new copy.</summary>
    public Ball? FindShotBall()
    {
        if (record.SpentInLauncher is { } spent)
        {
            return Recreate(spent, record.isClickLamp ? panel.GetLampDestroyBallPos() : Controller.boxCatapult.Position);
        }

        if (record.shotBallComp.Exists())
        {
            return record.shotBallComp;
        }

        if (record.shotBallComp?.square is { } lastCell && lastCell.Exists())
        {
            Relink(lastCell);
            return BattlePanel.BoardBalls().Find(ball => ball.square == lastCell);
        }

        return record.shotBallComp = BattlePanel.BallIn(Board.GetSquare(record.shotBallSquareRow, record.shotBallSquareCol));
    }

    private static Square CellOf(ReCallBallData data) => Board.GetSquare(data.DeadRow, data.DeadCol);

    /// <summary>A ball spent in the launcher is listed as destroyed, but has no cell to appear in.</summary>
    private void SetAsideSpentBall() => record.destroyingBallsList.RemoveAll(data => data == record.SpentInLauncher);

    /// <summary>
    /// What came out of a hat was never on the board before the operation: whatever happened to it goes with it, when the
    /// hat comes back and takes its cell.
    /// </summary>
    private void SetAsideConjuredBalls()
    {
        var hats = record.destroyingBallsList.Where(data => data.OriginIsHatBall).Select(data => data.Cell).ToHashSet();
        bool IsConjured(ReCallBallData data) => !data.OriginIsHatBall && hats.Contains(data.Cell);
        foreach (var conjured in record.destroyingBallsList.FindAll(IsConjured))
        {
            TakeBackEarnings(conjured);
            record.destroyingBallsList.Remove(conjured);
            record.HadFallBallsList.Remove(conjured);
        }

        record.breakableBallsList.RemoveAll(IsConjured);
    }

    /// <summary>A fallen ball is also listed as destroyed, by its pot. One that is not has not gone, and needs no copy.</summary>
    private void MergeLandingsIntoFalls()
    {
        if (record.destroyingBallsList.Count == 0)
        {
            return;
        }

        for (var i = record.HadFallBallsList.Count - 1; i >= 0; i--)
        {
            if (!MergeLanding(record.HadFallBallsList[i]))
            {
                record.HadFallBallsList.RemoveAt(i);
            }
        }
    }

    private bool MergeLanding(ReCallBallData fallen)
    {
        for (var i = record.destroyingBallsList.Count - 1; i >= 0; i--)
        {
            var landed = record.destroyingBallsList[i];
            landed.RecallHair(_operation);
            if (landed.Cell == fallen.Cell)
            {
                InheritFromLanding(fallen, landed);
                record.destroyingBallsList.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    private static void InheritFromLanding(ReCallBallData fallen, ReCallBallData landed)
    {
        fallen.InheritCovers(landed);
        if (landed.OriginIsHairBallObstacle)
        {
            fallen.OriginIsHairBallObstacle = true;
            fallen.OriginHairBallState = landed.OriginHairBallState;
        }
    }

    private void FlyHome(ReCallBallData fallen, Action? whenHome)
    {
        fallen.RecallHair(_operation);
        fallen.RecallWeb(_operation);
        var start = fallen.FallBallPos == Vector3.Zero ? new Vector3(0f, Controller.bottomBorder, 0f) : fallen.FallBallPos;
        var ball = Recreate(fallen, start, hasFallen: true);
        if (fallen.IsNotSetMesh)
        {
            record.shotBallComp = ball;
        }

        // A ball on its way back to its cell moves in the grid's own space, so that it lands on the cell even when the grid
        // scrolls on meanwhile.
        var flight = fallen.IsNotSetMesh
            ? Tween.Move(ball.Node, Controller.boxCatapult.Position, FlyHomeSeconds, Ease.InQuad)
            : Tween.MoveLocal(ball.Node, ball.Node.Parent!.ToLocal(CellOf(fallen).Node.Position), FlyHomeSeconds, Ease.InQuad);
        flight.OnComplete(whenHome);
        if (whenHome is not null && Battle.IsTargetRoundGame() && record.HadFallBallsList.Count == record.destroyingBallsList.Count)
        {
            ball.Enabled = true;
        }
    }

    private void Reappear(ReCallBallData destroyed)
    {
        var cell = CellOf(destroyed);
        if (destroyed.LastKind?.itemType == ItemTypes.Cub)
        {
            LevelData.SubTargetCount(1);
        }

        if (destroyed.OriginIsHatBall && BattlePanel.BallIn(cell) is { } conjured)
        {
            cell.Busy = null;
            conjured.Node.DestroyNow();
        }

        Recreate(destroyed, cell.Node.Position);
    }
}
