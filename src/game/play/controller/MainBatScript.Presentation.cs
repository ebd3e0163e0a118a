/*
 * Runs the visible side of a level: the ghost's entrance, the target display, the moves counter,
 * the hint arrows and the lift of the grid. The ghost's entrance and the arrows are routines that
 * pause with Wait, while the lift is a tween that reports its end through OnMoveFinished. The
 * field dropingDown links dropUp to that callback and keeps two lifts from overlapping. The other
 * methods act at once on nodes that the scene supplies.
 */
namespace Tumblewick;

// The intro of a level, the moves counter and the hints.
public sealed partial class MainBatScript
{
    /// <summary>
    /// The highest shot ball index at which ShowMenuTarget still goes ahead: 2 passes, 3 returns
    /// early.
    /// </summary>
    private const int BallsOfFreshLauncher = 2;
    private const float GhostIntroPause = 0.1f;
    private const float GhostIntroSeconds = 0.2f;
    /// <summary>
    /// The wait before the arrows show; with ArrowsSeconds added, a full cycle takes 30 + 3 = 33
    /// seconds.
    /// </summary>
    private const float ArrowsPeriod = 30f;
    private const float ArrowsSeconds = 3f;
    private const float LiftHeight = 0.5f;
    private const float LiftSeconds = 0.3f;

    /// <summary>The line of a ghost level below which balls drop.</summary>
    public required UiRect panelPigShow;

    /// <summary>
    /// Must carry a DrawLine component, which EnableDrawLine switches on.
    /// </summary>
    public required Node _ballLine;
    public required Node _noviceGuideMask;
    public required Node arrows;
    public required Node canvasMovesObj;
    public required Node _movesObjReal;
    public required Node _movesPosPoint;

    /// <summary>Where awarded moves fly to.</summary>
    public required Node LastMoves;

    /// <summary>
    /// True from the start of a lift until its tween completes. A dropUp call in between is
    /// dropped, not queued.
    /// </summary>
    public bool dropingDown;

    /// <summary>Brings in the ghost of a ghost level and starts its first climb.</summary>
    public void ShowPanelPigShow() => StartRoutine(IntroduceGhost());

    public void ShowMenuTarget()
    {
        if (Battle.curGameGetShotBallIdx > BallsOfFreshLauncher || !GameBattleMgr.G_LevelIsNewLoadSeq)
        {
            return;
        }

        // The start item flow shows the target itself when an item is in use, so just one of the
        // two displays is started.
        if (StartGameItemMgr.instance.isStartGameUseItem)
        {
            StartGameItemMgr.instance.StartItemShowTarget();
        }
        else
        {
            Board.ShowMenuTargetUI();
        }
    }

    /// <summary>
    /// Copies the position once; call it again after the marker has moved, because the counter does
    /// not follow it.
    /// </summary>
    public void SyncMovesPos() => _movesObjReal.Position = _movesPosPoint.Position;

    public void ShowMovesObj(bool isShow) => _movesObjReal.Active = isShow;

    /// <summary>
    /// Converts into this node's own space, so the result suits things placed under Node and is not
    /// a world position.
    /// </summary>
    public Vector3 GetMovesPos() => Node.ToLocal(LastMoves.Position);

    public void SetNoviceGuideMaskActive(bool isActive) => _noviceGuideMask.Active = isActive;

    public void EnableDrawLine() => _ballLine.Require<DrawLine>().Enabled = true;

    /// <summary>Shows the hint arrows now and then, for as long as the level lasts.</summary>
    public IEnumerator<Wait> ShowArrows()
    {
        while (true)
        {
            // The wait comes first, so no arrows appear in the opening 30 seconds.
            yield return Wait.Seconds(ArrowsPeriod);
            // Can turn the arrows on but not off: outside Playing they keep their present state,
            // and this round passes without a hint.
            arrows.Active |= State == GameState.Playing;
            yield return Wait.Seconds(ArrowsSeconds);
            arrows.Active = false;
        }
    }

    /// <summary>Adds a row of cells and lifts the grid.</summary>
    public void dropUp()
    {
        if (dropingDown)
        {
            return;
        }

        Board.AddMesh();
        // Set before the tween exists, since OnMoveFinished clears it; setting it afterwards could
        // overwrite a clear and block later lifts.
        dropingDown = true;
        // The move is relative, so lifts add up: two finished lifts raise the grid by 2 × 0.5 = 1.
        Tween.MoveBy(Board.GlobalMeshes, Vector3.UnitY * LiftHeight, LiftSeconds, Ease.Linear).OnComplete(OnMoveFinished);
    }

    public void printArray(string printName, object[] printArray)
    {
        Log.Info($"--------------{printName}------------------");
        foreach (var (index, item) in printArray.Index())
        {
            Log.Info($"{index}: {item}");
        }

        Log.Info("-------------------------------------------------");
    }

    private void OnMoveFinished() => dropingDown = false;

    private IEnumerator<Wait> IntroduceGhost()
    {
        // Taken before the first wait so that it covers both pauses; this routine does not release
        // it when it ends.
        DrawLine.Instance.SetLockTouch(true, GameTouchLockLevel.GhostMove);
        var line = panelPigShow.Node;
        // The offset is added to the current position, so it is applied only when the line is
        // first switched on. Without this check, a second intro would shift the line again.
        if (!line.Active)
        {
            line.Active = true;
            // Turns pixels into world units: with an adaptation of 100, a mask height of 40 and
            // 100 pixels per unit, the line moves up by 0.6. A mask taller than the adaptation
            // moves it down.
            line.Position += Vector3.UnitY * (GameMgr.Instance.G_GameAdaptYAdd - GameGuiMgr.Instance.GameMaskTopHeight) / Sprite.PixelsPerUnit;
        }

        yield return Wait.Seconds(GhostIntroPause);
        // Follows straight on from the pause above, so the ghost appears about 0.3 seconds after
        // the line is shown.
        yield return Wait.Seconds(GhostIntroSeconds);
        Board.ShowPigAppear();
        Board.InitMoveToTopest();
    }
}
