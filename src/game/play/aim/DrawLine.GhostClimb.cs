/*
 * Moves the ghost along the path queued in Battle and lowers the grid to keep it in view.
 * DoMoveTailBall resets the climb and plays the take-off; then MoveTailTestBallPos takes one step
 * from the queue, and the end of each step's tween calls it again until the queue is empty and
 * OnGhostMoveFinished lands the ghost. Meanwhile UpdateGhostPos lowers the grid, leaves footprints
 * and clears balls that sink below the line. Battle._ghostLastPos holds the ghost's cell, and
 * GhostCell is always looked up from it.
 */
namespace Tumblewick;

// The ghost's climb through the empty cells, with the grid following it.
public sealed partial class DrawLine
{
    private const float TakeOffTurn = -170f;
    private const float SharpTurn = 60f;
    private const float FullTurnSeconds = 0.5f;
    private const float QuickestTurnSeconds = 0.005f;
    private const float StraightenSeconds = 0.05f;
    private const float RestBetweenClimbs = 0.8f;
    private const float UndoSettleSeconds = 1.1f;
    private const float FirstSearchDelay = 0.1f;
    private const float SecondSearchDelay = 0.5f;
    private const int RowsBelowLowest = 2;
    private const int RowsScannedAbove = 8;

    /// <summary>The seconds between two footprints.</summary>
    private const float ShortestStride = 0.08f, LongestStride = 0.2f;

    /// <summary>Rounding can leave the ghost a hair above the follow line for ever.</summary>
    private const float CloseEnough = 0.0001f;

    /// <summary>The child of the grid root that carries the ghost from cell to cell.</summary>
    public required Node _tailTestBall;

    /// <summary>The row that the ghost has reached.</summary>
    public int _tailTestBallLastLine;

    /// <summary>The deepest occupied row at the start of the level.</summary>
    public int tailTestTotalLine;

    /// <summary>The grid is following the ghost.</summary>
    public bool isUpdateGhostPos;

    /// <summary>The carrier is stepping along the path.</summary>
    private bool _isGhostMoving;

    /// <summary>The ghost has jumped, and turns head down at the next event of its take-off.</summary>
    private bool _isChangeGhostRot;

    private bool _isGhostMoveSoundFinished;
    private float _cntGhostMovingTime;
    /// <summary>
    /// The first footprint comes after 0.1 seconds of movement, later ones after a random stride.
    /// </summary>
    private float _ghostMoveTimeNext = 0.1f;

    private static Square GhostCell => CellAt(Battle._ghostLastPos);

    /// <summary>
    /// ghost_SpeedAdd multiplies the time of a step, so a lower value means a faster ghost and the
    /// minimum is the top speed.
    /// </summary>
    private static bool CanGhostSpeedUp => Tuning.ghost_SpeedAdd > Tuning.ghost_SpeedAddMin;

    public bool IsGhostMoving() => LevelData.IsGhostLevel && (_isGhostMoving || GameBattleMgr.G_isGhostMoving);

    public int GetGoastModeLastLine() => _tailTestBallLastLine;

    public void SetGoastModeLastLine(int line) => _tailTestBallLastLine = line;

    public Vector3 GetGhostBallPos() => _tailTestBall.Position;

    public void SetGhostBallPos(Vector3 pos) => _tailTestBall.Position = pos;

    /// <summary>Puts the ghost on its cell or, with <paramref name="putCenter"/>, in the middle of that cell's row.</summary>
    public void RefreshTailBallLastPos(bool putCenter)
    {
        StoreGhostCell(Battle._ghostLastPos);
        var place = GhostCell.Node.Position;
        SetGhostBallPos(putCenter ? place.WithX(0f) : place);
    }

    /// <summary>Undoes a climb.</summary>
    public void MoveTailTestBallLastPos((int Row, int Col) lastPos)
    {
        if (!LevelData.IsGhostLevel)
        {
            return;
        }

        // The cell must be stored first, because GhostCell below reads it back.
        StoreGhostCell(lastPos);
        SetGhostBallPos(GhostCell.Node.Position);
        MoveBigGhost(GhostCell.Node.Position.X, isImdia: true);
        _tailTestBallLastLine = lastPos.Row;
        CallDelayed(Battle.RegetMaxY, UndoSettleSeconds);
    }

    /// <summary>Takes off for the path that the board has found. An event of the take-off makes the first step.</summary>
    public void DoMoveTailBall()
    {
        _isChangeGhostRot = false;
        _isGhostMoveSoundFinished = false;
        _isGhostMoving = false;
        isUpdateGhostPos = true;
        CreatorBatBall.G_isUseMoveLevelDown = false;
        // Each climb starts at the plain step time, whatever the last one reached.
        Tuning.ghost_SpeedAdd = 1f;
        // Peeks, so the first step stays queued for MoveTailTestBallPos. The argument is true if
        // that step lies to the right, and false if the queue is empty.
        PlayTakeOff(Battle._ghostPathQueue.TryPeek(out var first) && CellAt(first.pos).Node.Position.X > GhostCell.Node.Position.X);
    }

    /// <summary>Takes the next step of the path, or lands.</summary>
    public void MoveTailTestBallPos()
    {
        if (Battle._ghostPathQueue.TryDequeue(out var step))
        {
            StepTo(step);
        }
        else
        {
            OnGhostMoveFinished(null);
        }

        Battle.ResetMoveGhostToTopDelay(RestBetweenClimbs);
    }

    public void OnGhostMoveFinished(Square? endSqu)
    {
        // Null keeps the stored cell, which is right after a walked path, since StepTo has already
        // stored its last cell.
        if (endSqu is not null)
        {
            StoreGhostCell((endSqu.row, endSqu.col));
        }

        NoteArrivalAtTop();
        GameBattleMgr.G_isGhostMoving = false;
        TurnCarrier(0f, StraightenSeconds);
        PlayLanding();
        SetLockTouch(false, GameTouchLockLevel.GhostMove);
        Battle.OnGhostMoveStop();
        Board.DelaySeekAloneBall(FirstSearchDelay);
        Board.DelaySeekAloneBall(SecondSearchDelay);
        ClearGhostHitBottomBall();
        Board.DoOnMoveMeshRootEnd(false, false);
        // Cleared this late, so after a walked path IsGhostMoving still answers true on a ghost
        // level during the landing calls above.
        _isGhostMoving = false;
        CheckCanGoastGuide();
    }

    /// <summary>Lowers the grid so that the ghost stays in view.</summary>
    public void UpdateGhostPos(bool limitSpeed)
    {
        // The grid is lowered by the first test, so that must stay first. Following ends only when
        // the grid did not move, no step is queued and the carrier is at rest.
        if (!LowerGridAfterGhost(limitSpeed) && Battle._ghostPathQueue.Count == 0 && !_isGhostMoving)
        {
            isUpdateGhostPos = false;
            Board.DelaySeekAloneBall(FirstSearchDelay);
        }

        // Time adds up only while the carrier moves, so a rest does not bring the next footprint
        // closer.
        if (_isGhostMoving && (_cntGhostMovingTime += Time.Delta) >= _ghostMoveTimeNext)
        {
            RefreshGhostPrint();
            _cntGhostMovingTime = 0f;
            _ghostMoveTimeNext = Rng.Range(ShortestStride, LongestStride);
        }
    }

    /// <summary>Removes the balls that the grid has carried below the line.</summary>
    public void ClearGhostHitBottomBall()
    {
        if (!Board.CheckCanClearHitBottomBall())
        {
            return;
        }

        var balls = BallsBelowLine();
        if (balls.Count > 0)
        {
            OnGhostBallDrop();
        }

        // Balls in fall-animal mode get no break effect here and are not destroyed; they go
        // straight to the fall below.
        var grounded = balls.FindAll(ball => !ball.IsFallAnimalMode);
        grounded.ForEach(PlayBreakEffect);
        // FindAll made a separate list, so removing from balls does not disturb this loop. What is
        // destroyed here must leave balls, or it would be made to fall as well.
        foreach (var ball in grounded.Where(CannotFall))
        {
            ball.DoDestroy(destroyAnyway: true);
            balls.Remove(ball);
        }

        Controller.FallBalls(balls, enableNoBallMatchFall: true);
        if (MathF.Abs(Board.GlobalMeshes.Position.Y - Controller.ghostMeshPosY) > BallWidth)
        {
            MainBatScript.isDoRefreshButter = true;
        }
    }

    public void CheckCanGoastGuide()
    {
        if (!GameBattleMgr.G_IsShowGoastGuide && Controller.currentLevel == GameParasConfig.Instance.NoviceGuide_GoastLevel)
        {
            GameBattleMgr.G_IsShowGoastGuide = true;
            Panel.ShowNewGuide(false, "");
        }
    }

    private static Square CellAt((int Row, int Col) place) => Board.GetSquare(place.Row, place.Col);

    private static void StoreGhostCell((int Row, int Col) place) => Battle.SetGhostLastPos(place.Row, place.Col, true);

    private static void NoteArrivalAtTop()
    {
        // Row 0 is the top row; row numbers grow downwards.
        if (Battle._ghostLastPos.row == 0)
        {
            Battle.OnGhostToTheTop();
        }
    }

    private static List<Ball> BallsBelowLine()
    {
        Battle.RegetMaxY();
        var lastRow = Battle.GetMaxY(false) + RowsBelowLowest;
        // With the lowest row at 6, lastRow is 8 and nothing is cleared. At 9 it is 11, and rows 3
        // to 11 are asked for. Only balls at or under the clearing height count, lower rows first,
        // and a ball found through several cells is listed once.
        return lastRow <= RowsScannedAbove ? [] : [.. Board.CellsInRows(lastRow - RowsScannedAbove, lastRow)
            .OrderByDescending(cell => cell.row)
            .Balls()
            .Where(ball => ball.Node.Position.Y <= GameBattleMgr.G_ghostClearBallMinY && !IsPartOfShot(ball))
            .Distinct()];
    }

    /// <summary>
    /// Keeps the player's shot out of the clearing while it is new, launching or waiting to
    /// explode.
    /// </summary>
    private static bool IsPartOfShot(Ball ball) =>
        ball.newBall || ball.isDelayToBomb || ball == Controller.lauchingBall || ball.Node.Layer == GameMgr.G_LayerMask_For_NewBall;

    private static bool CannotFall(Ball ball) => ball.isButterBall || ball.IsTranslucent || ball.powerUp != Powerups.NONE
        || ball.itemKind.color == ItemColor.Unbreakable || ball.itemKind.itemType == ItemTypes.Breakable;

    private static void PlayBreakEffect(Ball ball)
    {
        if (ball.isButterBall)
        {
            ball.PlayOpenBreakBallEffct(false);
        }
        else
        {
            ball.SetOnDestroyEffectPrefab();
        }
    }

    private bool LowerGridAfterGhost(bool limitSpeed)
    {
        var excess = _tailTestBall.Position.Y - GameBattleMgr.G_ghostUpdatePosY;
        if (limitSpeed)
        {
            // A faster ghost lets the grid move faster too: ghost_SpeedAdd of 1 gives 1, and 0.5
            // gives 1.25. The cap below scales with the frame's length, so the grid's pace does
            // not depend on the frame rate.
            var hurry = 1f + ((1f - Tuning.ghost_SpeedAdd) / 2f);
            excess = MathF.Min(excess, hurry * Tuning.ghost_MeshMoveSpeed * BallWidth * Time.Delta / Time.FrameSeconds);
        }

        var lowered = Board.GlobalMeshes.Position - (Vector3.UnitY * excess);
        // A move that would reach the lowest allowed position is dropped whole, not shortened.
        // False tells UpdateGhostPos that the grid stood still.
        if (excess <= CloseEnough || lowered.Y <= GameConstants.GetCurGameMinMeshRootY())
        {
            return false;
        }

        Board.GlobalMeshes.Position = lowered;
        // Each lowering can carry more balls under the line.
        ClearGhostHitBottomBall();
        return true;
    }

    private void StepTo(GhostMoveInfoNode step)
    {
        // Starts the sound once per climb, at the first step; DoMoveTailBall clears the flag.
        if (!_isGhostMoveSoundFinished)
        {
            corGhostSound?.Stop();
            corGhostSound = StartRoutine(GhostSoundCtrl());
            _isGhostMoveSoundFinished = true;
        }

        _isGhostMoving = true;
        // Stored before the ghost gets there, so from here on GhostCell is the step's destination
        // and the row counts as reached.
        StoreGhostCell(step.pos);
        NoteArrivalAtTop();
        _tailTestBallLastLine = Battle._ghostLastPos.row;
        if (step.isAddSpeed && CanGhostSpeedUp)
        {
            PlayInFlight("fly_4");
        }

        // Local positions keep the target right while the grid root, which carries the ghost, is
        // being lowered during the step.
        var target = GhostCell.Node.LocalPosition.XY();
        var way = target - _tailTestBall.LocalPosition.XY();
        FaceAlong(way);
        // ghost_moveSpeed is the seconds for one ball width. At 0.2, two widths take 0.4 seconds,
        // or 0.2 once ghost_SpeedAdd is 0.5.
        var seconds = way.Length() / BallWidth * Tuning.ghost_moveSpeed * Tuning.ghost_SpeedAdd;
        Tween.MoveLocal(_tailTestBall, target.WithZ(), seconds, Ease.Linear).OnComplete(MoveTailTestBallPos);
    }

    private void FaceAlong(Vector2 way)
    {
        // The ghost is drawn facing up.
        var heading = way.Heading() - 90f;
        var turn = MathF.Abs(Maths.Repeat(_tailTestBall.Rotation, 360f) - Maths.Repeat(heading, 360f));
        if (turn > SharpTurn)
        {
            PlayInFlight(way.X > 0f ? "fly_r" : "fly_l");
        }

        // A turn of 90 gives 0.125 seconds. The lower bound keeps the tween from getting no time
        // when the ghost already faces its way.
        TurnCarrier(heading, MathF.Max(QuickestTurnSeconds, turn / 360f * FullTurnSeconds));
    }

    private void TurnCarrier(float degrees, float seconds)
    {
        var now = _tailTestBall.Rotation;
        // Adds the signed difference to the present angle, so the ghost turns the short way: from
        // 170 to -170 it goes on to 190 instead of spinning back.
        Tween.Rotate(_tailTestBall, now + Maths.SignedAngle(Maths.Direction(now), Maths.Direction(degrees)), seconds);
    }

    private void LeaveTheGround()
    {
        _isChangeGhostRot = false;
        // Must be set before the first step, which measures its turn from here. For a step
        // straight up, -170 counts as 190 against 0, so a sideways flight plays and the turn takes
        // about 0.26 seconds.
        _tailTestBall.Rotation = TakeOffTurn;
        MoveTailTestBallPos();
    }
}
