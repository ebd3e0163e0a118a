namespace Tumblewick;

// The change to the next page, and the moves that keep a page in view.
public sealed partial class LadderModeMgr
{
    private const float PageClearedSeconds = 2f;
    private const float PageReadySeconds = 2.5f;
    private const float PageSlideDistance = 6.6f;

    /// <summary>How far out of view the next page waits.</summary>
    private const float addOffset = 1f;

    private const float PageHeadroom = 1.02f;
    private const float RoomUnderTopBar = 0.5f;
    private const float LowestRowAboveAimFloor = 2.8f;

    private const float CheckAfterRound = 0.1f;
    private const float CheckAfterSprite = 2.5f;
    private const float CheckAfterSpriteWhileBusy = 4.5f;
    private const float CheckPostponement = 4f;

    /// <summary>A move of the grid takes a frame for each this much, within the two limits.</summary>
    private const float StepsPerUnit = 25f;

    private const int FewestSteps = 6;
    private const int MostSteps = 150;

    /// <summary>This shot has started a page change already.</summary>
    private bool _finishedAddIdx;

    private bool _isChangeNewLadder;
    private Routine? _gridMove;
    private Routine? _viewCheck;

    private bool IsTurningPage => _isChangeNewLadder || isMovingBg;

    /// <summary>The balls that decide whether the page is done; its last row does not count.</summary>
    private IEnumerable<Ball> DecidingBalls => Board.CellsInRows(curStartRow, curEndRow - 1).Balls();

    public override void OnBallFallOrDestroy()
    {
        if (_isFinishedFirstMove)
        {
            CountPage();
            CntCurMedalNums();
            CheckToNextLadderIdx();
        }
    }

    public override void OnGameRoundEnd()
    {
        _viewCheck?.Stop();
        if (!_isDoRebackIng && !IsTurningPage)
        {
            _viewCheck = Host.StartRoutine(DelayCheckMoveMesh(CheckAfterRound));
        }
    }

    public override void OnFlySpriteObjDestroy()
    {
        if (_isFinishedFirstMove)
        {
            _viewCheck?.Stop();
            _viewCheck = Host.StartRoutine(DelayCheckMoveMesh(_isDoRebackIng || IsTurningPage ? CheckAfterSpriteWhileBusy : CheckAfterSprite));
        }
    }

    /// <summary>The highest that a page's top border may stand.</summary>
    private static float GetLowestY() => GameMgr.Instance.G_BattleTopBarPos - RoomUnderTopBar - (GameGuiMgr.Instance.GameMaskTopHeight * GameConstants.UnitsPerPixel);

    /// <summary>The lowest that a ball may hang.</summary>
    private static float GetTargetLineY() =>
        Controller.lowerLineAngle + LowestRowAboveAimFloor + GameConstants.MeshMoveUpOffsetY - GameConstants.LauchBaseMoveUpOffsetY;

    private static int GetLadderMaxRow()
    {
        Battle.RegetMaxY();
        return Battle._lastMaxY;
    }

    /// <summary>Lowers the grid a little in each frame, or all the way at once.</summary>
    private static IEnumerator<Wait> MoveMeshDis(float sureMoveY, bool isImdia = false)
    {
        if (isImdia)
        {
            RaiseGrid(-sureMoveY);
            yield return Wait.EndOfFrame;
            yield break;
        }

        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Abs(sureMoveY) * StepsPerUnit), FewestSteps, MostSteps);
        var sinceRedraw = 0f;
        for (var i = 0; i < steps; i++)
        {
            RaiseGrid(-sureMoveY / steps);
            sinceRedraw += MathF.Abs(sureMoveY) / steps;
            if (sinceRedraw > GameConstants.BallBoxColliderWidth)
            {
                MainBatScript.isDoRefreshButter = true;
                sinceRedraw = 0f;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private void CheckToNextLadderIdx()
    {
        if (_finishedAddIdx)
        {
            return;
        }

        if (!CheckScreenBallIsClear())
        {
            if (IsPetPage && CheckScreenBallPetClear())
            {
                FallScreenAllBall();
            }
        }
        else if (!isEndIdx)
        {
            _finishedAddIdx = true;
            Panel.SetBgImgMove(true);
            Host.StartRoutine(LadderRefreshNewIdx());
        }
    }

    private bool CheckScreenBallIsClear() => curCntMedals == 0 && !DecidingBalls.Any();

    private bool CheckScreenBallPetClear() => !DecidingBalls.Any(ball => ball.isTarget);

    private void FallScreenAllBall() => PageBalls.ToList().ForEach(ball => ball.StartFall());

    private IEnumerator<Wait> LadderRefreshNewIdx()
    {
        CreatorBatBall.G_isUseMoveLevelDown = false;
        _isChangeNewLadder = isMovingBg = true;
        yield return Wait.Seconds(PageClearedSeconds);

        G_CurLadderIndex++;
        Log.Info($"curLadderIndex  {G_CurLadderIndex}");
        CreatorBatBall.G_isUseMoveLevelDown = true;
        EnterPage();
        var (startY, endY) = LiftPageOutOfView();
        yield return Wait.Seconds(PageReadySeconds);

        SlidePageIn(startY, endY);
        _isChangeNewLadder = false;
    }

    /// <summary>Lifts the new page out of view, and answers where its first and last rows then stand.</summary>
    private (float StartY, float EndY) LiftPageOutOfView()
    {
        var viewTop = Battle.GetScreenTopY() - addOffset;
        Log.Info($"endY  {RowY(curEndRow)}   {viewTop}");
        if (viewTop > RowY(curEndRow))
        {
            RaiseGrid(viewTop - RowY(curEndRow) + BallRadius);
        }

        if (GetLowestY() > RowY(curEndRow))
        {
            RaiseGrid(GetLowestY() - RowY(curEndRow) + addOffset);
        }

        return (RowY(curStartRow), RowY(curEndRow));
    }

    private void SlidePageIn(float startY, float endY)
    {
        var tuning = GameEffectVarMgr.Instance;
        _gridMove?.Stop();
        MainBatScript.isDoRefreshButter = true;
        RaiseGrid(-MathF.Min(endY - GetTargetLineY(), addOffset + startY - endY + PageHeadroom));

        // That placed the page's last row, but its balls may end many rows higher, out of sight; and its top border
        // must come below the top bar, or the first row is half hidden behind it.
        RaiseGrid(-DropIntoView(BorderAboveRow) ?? 0f);

        var inView = GridRoot.Position;
        GridRoot.Position += Vector3.UnitX * PageSlideDistance;
        MoveMeshPos(inView, tuning.Ladder_finishChangePage, tuning.Ladder_easeType);
        SlideBackground(Background.LocalPosition.X - _bgMoveOffset, tuning.Ladder_finishChangePage, tuning.Ladder_easeType);
    }

    private IEnumerator<Wait> DelayCheckMoveMesh(float time)
    {
        yield return Wait.Seconds(time);
        if (IsTurningPage)
        {
            yield return Wait.Seconds(CheckPostponement);
        }

        if (!IsTurningPage)
        {
            RefreshCheckNeedMoveMesh();
        }
    }

    private void RefreshCheckNeedMoveMesh()
    {
        if (DropIntoView(headroom: 0f) is { } drop)
        {
            _gridMove?.Stop();
            _gridMove = Host.StartRoutine(MoveMeshDis(drop));
        }
    }

    /// <summary>
    /// How far down the grid must go for the page to lie between the top bar and the launcher, as far as it fits; null if it
    /// does. The page's first row, raised by <paramref name="headroom"/>, is to stay below the top bar.
    /// </summary>
    private float? DropIntoView(float headroom)
    {
        var lowestRow = GetLadderMaxRow();
        var hiddenAbove = RowY(curStartRow) + headroom - GetLowestY();
        var roomBelow = RowY(lowestRow) - GetTargetLineY();
        return lowestRow >= 0 && (hiddenAbove > 0f || roomBelow < 0f) ? MathF.Min(roomBelow, hiddenAbove) : null;
    }
}
