namespace Tumblewick.Views;

internal sealed partial class BoardRestore
{
    private const float PetClimbSeconds = 0.6f;

    private void ChangeBack(Ball ball, ReCallBallData changed)
    {
        ball.itemKind = changed.LastKind ?? ball.itemKind;
        PutCloud(ball, changed);
        if (ball.IsShotMore)
        {
            ball.AddBeltNum();
        }

        if (ball.IsCloneBall)
        {
            ball.ReSetCloneBallState();
        }

        PutIce(ball, changed);
        PutCage(ball, changed);
        PutHair(ball, changed);
        if (changed.OriginIsTimingRandom)
        {
            ball.ChangeTimingBallTexture(ball.itemKind.color, ball.Node);
            changed.PopKind();
        }
    }

    private static void ClimbBack(Ball pet, Square from, Square to)
    {
        pet.isFlyToOriginPos = true;
        pet.FlyAnimalAnimation(true, true);
        Controller.FallBallList.Add(pet);
        if (from.Busy == pet)
        {
            from.Busy = null;
        }

        to.Busy = pet;

        // As on its way to a new cell, it rides on the cell until it lands: it follows the grid, which may scroll on as the
        // undo ends, and no search for loose balls finds it hanging on nothing in the air.
        pet.Node.SetParent(to.Node);
        Tween.MoveLocal(pet.Node, Vector3.Zero, PetClimbSeconds, Ease.Linear).OnComplete(() => Controller.ResetFallingAnimal(pet, true, to));
    }

    /// <summary>A ball that was hit and then moved, or lost its hair, is mended when that move is undone. True for such a ball.</summary>
    private bool MergeIntoMove(ReCallBallData changed)
    {
        changed.RecallCage(_operation);
        changed.RecallHair(_operation);
        var pet = record.FallAnimalBallList.Find(data => data.Cell == changed.Cell);
        if (pet is not null)
        {
            pet.OriginIsCageObstacleBall = changed.OriginIsCageObstacleBall;
            pet.CageObstacleBallState = changed.CageObstacleBallState;
        }

        var jump = record.HairBallObsList
            .Select(data => data.SnapshotOf(_operation))
            .FirstOrDefault(snapshot => snapshot?.hairBallObstacleMoveInfo.moveBeforeSquare is { } cell && (cell.row, cell.col) == changed.Cell);
        if (jump is not null)
        {
            Log.Info("重置了");
            jump.hairBallObstacleMoveInfo = jump.hairBallObstacleMoveInfo with { hairBallObstacleState = changed.OriginHairBallState };
        }

        return pet is not null || jump is not null;
    }

    private void RestoreChangedBall(ReCallBallData changed)
    {
        changed.RecallCage(_operation);
        changed.RecallCovers(_operation);
        changed.RecallHair(_operation);
        var index = record.destroyingBallsList.FindIndex(data => data.Cell == changed.Cell);
        if (index >= 0)
        {
            MergeIntoDestruction(changed, index);
        }
        else if (BattlePanel.BallIn(CellOf(changed)) is { } ball)
        {
            ChangeBack(ball, changed);
        }
    }

    /// <summary>A ball that was changed and then destroyed comes back as it was before the change.</summary>
    private void MergeIntoDestruction(ReCallBallData changed, int index)
    {
        var destroyed = record.destroyingBallsList[index];
        changed.PopKind();
        if (changed.OriginIsBeltObstacle && changed.CurrentBeltObstacleNum != changed.OriginBeltObstacleNum)
        {
            destroyed.CurrentBeltObstacleNum++;
        }

        destroyed.InheritCovers(changed);
        record.destroyingBallsList[index] = changed;
    }

    /// <summary>
    /// Sends each pet that moved in the operation back up. A pet that was then taken away comes back from its own record,
    /// where it was before; its move is only forgotten, or an earlier undo would find it at the end of this one.
    /// </summary>
    private void RaiseFallenPets()
    {
        foreach (var ball in BattlePanel.BoardBalls())
        {
            if (ball.square.Exists() && (ball.isTarget || ball.IsFallAnimalMode))
            {
                RaisePet(ball, ball.square);
            }
        }

        foreach (var unclaimed in record.FallAnimalBallList)
        {
            unclaimed.StartMoveSquare.TryPop(out _);
            unclaimed.EndMoveSquare.TryPop(out _);
        }

        foreach (var lost in record.destroyingBallsList.Where(data => !record.FallAnimalBallList.Contains(data)))
        {
            ForgetTakeOff(lost);
        }

        record.FallAnimalBallList.Clear();
    }

    /// <summary>
    /// A pet or plane that took off in the operation and was gone before it landed comes back from its record where it set
    /// off. Its take-off is forgotten, or an earlier undo would raise its copy from that cell instead of from where it had landed.
    /// </summary>
    private void ForgetTakeOff(ReCallBallData lost)
    {
        if (lost.FallBallOpertionNum == _operation && lost.StartMoveSquare.TryPeek(out var start) && (start.row, start.col) == lost.Cell)
        {
            lost.StartMoveSquare.Pop();
        }
    }

    private void RaisePet(Ball pet, Square cell)
    {
        var move = record.FallAnimalBallList.Find(data => data.StartMoveSquare.Count > 0 && data.EndMoveSquare.TryPeek(out var end) && end == cell);
        if (move is null)
        {
            return;
        }

        record.FallAnimalBallList.Remove(move);
        move.RecallWeb(_operation);
        var start = move.StartMoveSquare.Pop();
        if (!start.Exists())
        {
            RaisePet(pet, cell);
            return;
        }

        PutCage(pet, move);
        PutWeb(pet, move);

        // Only the pet's own record goes home with it: another ball's may name the cell for the time before the pet came.
        if (move.Cell == (cell.row, cell.col))
        {
            move.Cell = (start.row, start.col);
        }

        move.EndMoveSquare.Pop();
        if (move.StartMoveSquare.Count == 0)
        {
            move.EndMoveSquare.Clear();
        }

        ClimbBack(pet, cell, start);
    }

    /// <summary>Flipping them all would not do: a new copy starts open, and not every operation flips them.</summary>
    private void RestoreShells()
    {
        foreach (var ball in BattlePanel.BoardBalls())
        {
            if (ball is { IsOpenCloseObstacle: true, square: { } cell } && ball.IsOpenState == record.ClosedShells.Contains(cell))
            {
                ball.Node.GetInChildren<OpenCloseObstacle>(includeInactive: true)?.OpenOrClose();
            }
        }
    }

    private void ReturnHair(ReCallBallData bald)
    {
        var jump = bald.SnapshotOf(_operation)?.hairBallObstacleMoveInfo ?? default;
        if (BattlePanel.BallIn(jump.moveBeforeSquare) is not { } before || BattlePanel.BallIn(jump.moveAfterSquare) is not { } after)
        {
            Log.Error("两个球都没有找到");
            return;
        }

        after.ResetHairBallMoveAfter(before);
        before.hairBallObstacleState = jump.hairBallObstacleState;
        before.IsHairBallObstacle = true;
    }
}
