namespace Tumblewick;

/// <summary>Plays a tall level page by page, from the bottom of its map to the top.</summary>
public sealed partial class LadderModeMgr : GameModeMgrCom
{
    public const int G_MaxLadderNum = 3;

    /// <summary>A page's last row lies this far below its first.</summary>
    public const int G_oneLadderTotalRows = PageRows - 1;

    private const int PageRows = 20;
    private const string TopTarget = "top";
    private const string PetTarget = "pet";
    private const float _bgMoveOffset = 750f;
    private const float UndoSlideSeconds = 0.1f;
    private const float OnCellRadius = 0.1f;
    private const float BallRadius = GameConstants.BallBoxColliderWidth / 2f;

    /// <summary>Near enough for the border to hold the page's first row.</summary>
    private const float BorderAboveRow = 0.476f;

    /// <summary>The page in play, counted from 1 at the bottom.</summary>
    public static int G_CurLadderIndex = -1;

    /// <summary>The target of the page in play: "top" or "pet".</summary>
    public string curLadderIdxTarget = "";

    public int curStartRow = -1;
    public int curEndRow = -1;
    public int curCntBalls;
    public int curCntPetBalls;
    public int totalCntPetBalls;
    public int totalPage;

    /// <summary>The background is sliding; the battle panel clears this when the slide ends.</summary>
    public bool isMovingBg;

    public LadderEffStep ladderEffStep = LadderEffStep.None;

    private readonly string[] ladderTarget = new string[G_MaxLadderNum + 1];

    /// <summary>The pets that each page had when it was entered.</summary>
    private readonly int[] ladderTotalPets = new int[G_MaxLadderNum + 1];

    /// <summary>The ball that belongs in each cell; hidden cells lose their links.</summary>
    private readonly Dictionary<Square, Ball> bakOriSquareBall = [];

    /// <summary>The rows of the level, rounded up to whole pages.</summary>
    private int ladderInitMaxRow = -1;

    private int curCntMedals;

    /// <summary>The page in play is the last.</summary>
    private bool isEndIdx;

    private bool _isFinishedFirstMove;
    private bool _isDoRebackIng;

    public static LadderModeMgr Instance { get; } = new();

    private static Node GridRoot => Board.GlobalMeshes;

    private static Node Background => Board.batGameBg.Node;

    /// <summary>Runs the routines of this manager, which is no component, and ends them with the level.</summary>
    private static Component Host => Controller;

    /// <summary>The balls of the page in play.</summary>
    private IEnumerable<Ball> PageBalls => Board.CellsInRows(curStartRow, curEndRow).Balls();

    private bool IsPetPage => curLadderIdxTarget == PetTarget;

    public static void SetCurLadderIndex(int index) => G_CurLadderIndex = index;

    public string GetCurLadderIdxTarget() => curLadderIdxTarget;

    public int GetCurStartRow() => curStartRow;

    public int GetCurEndRow() => curEndRow;

    public int GetBallNums() => curCntBalls;

    public int GetTotalPetBallNums() => totalCntPetBalls;

    public int GetPetBallNums() => curCntPetBalls;

    /// <summary>The last row of a page.</summary>
    public int CntEndRowWithLadderIdx(int idx) => ladderInitMaxRow - (PageRows * idx) + G_oneLadderTotalRows;

    /// <summary>Where the background stands for the page in play.</summary>
    public Vector3 GetGameBatImgPos() => new(G_CurLadderIndex is > 1 and <= G_MaxLadderNum ? -_bgMoveOffset * (G_CurLadderIndex - 1) : 0f, 0f, 0f);

    public void MoveMeshPos(Vector3 pos, float time, Ease easeType) => Tween.Move(GridRoot, pos, time, easeType);

    /// <summary>Hides or shows the balls of this page and of the one below.</summary>
    public void IsHideScreenAllBall(bool isHide)
    {
        SetShown(Board.CellsInRows(curStartRow, Math.Min(curEndRow + PageRows, (G_MaxLadderNum * PageRows) - 1)), !isHide);
        MainBatScript.isDoRefreshButter = true;
    }

    public override void InitMgr()
    {
        totalPage = 0;
        CreatorBatBall.G_isUseMoveLevelDown = false;
        ladderEffStep = LadderEffStep.None;
        _isFinishedFirstMove = false;
        ResetLadderTarget(0);

        // The last level may have been left in the middle of an undo or a page change.
        _isDoRebackIng = _isChangeNewLadder = isMovingBg = _finishedAddIdx = false;
    }

    public override void OnStartShotBall()
    {
        _finishedAddIdx = false;
        ladderEffStep = LadderEffStep.Shot;
    }

    public override void OnMoveMeshRootEnd()
    {
        if (_isFinishedFirstMove)
        {
            CreatorBatBall.G_isUseMoveLevelDown = false;
        }
    }

    /// <summary>The grid no longer scrolls by itself, so the work that follows a scroll is done here.</summary>
    public override void OnSeekAndDestroyAloneBall()
    {
        if (_isFinishedFirstMove)
        {
            Board.DoOnMoveMeshRootEnd(false, false);
        }
    }

    public override void OnTouchReBackBtn()
    {
        _viewCheck?.Stop();
        _isDoRebackIng = true;
    }

    public override void OnRebackfinished()
    {
        _viewCheck?.Stop();
        DoReCallBackLogic();
    }

    public override void OnRebackfinishedAfterHalfSecond()
    {
        MainBatScript.isDoRefreshButter = true;
        _isDoRebackIng = false;
    }

    private static void SetShown(IEnumerable<Square> cells, bool isShow)
    {
        foreach (var ball in cells.Balls())
        {
            ball.SetLadderModeShow(isShow);
        }
    }

    private static float RowY(int row) => Board.GetSquare(row, 0).Node.Position.Y;

    private static void RaiseGrid(float height) => GridRoot.Position += Vector3.UnitY * height;

    /// <summary>Slides the background; the battle panel unlocks touch when it is there.</summary>
    private static void SlideBackground(float x, float seconds, Ease ease) =>
        Tween.MoveLocal(Background, Background.LocalPosition.WithX(x), seconds, ease).OnComplete(Panel.OnStopBgImgMove);

    private void DoReCallBackLogic()
    {
        RefreshHideLadderBall(isReback: true);
        CountPage();
        if (IsPetPage)
        {
            totalCntPetBalls = ladderTotalPets[G_CurLadderIndex - 1];
        }

        MainBatScript.isDoRefreshButter = true;
    }

    /// <summary>Reads the target of each page. The level lists them from the top page down.</summary>
    private void ResetLadderTarget(int gameRows)
    {
        var listed = LevelData.ladderTargets.Split(',');
        var pages = listed.Length < 2 ? 0 : gameRows / PageRows;
        for (var index = 0; index < ladderTarget.Length; index++)
        {
            ladderTarget[index] = listed.ElementAtOrDefault(pages - index - 1) == PetTarget ? PetTarget : TopTarget;
        }
    }

    private void OnRefreshLadderIdx()
    {
        curLadderIdxTarget = ladderTarget[G_CurLadderIndex - 1];
        Panel.OrNull()?.RefreshTargetNodes();
    }

    private void EnterPage()
    {
        RefreshHideLadderBall(isReback: false);
        CountPage();
        if (IsPetPage)
        {
            InitTotalPetBalls();
        }
    }

    /// <summary>Shows the page in play and hides those above it.</summary>
    private void RefreshHideLadderBall(bool isReback)
    {
        OnRefreshLadderIdx();
        if (isReback)
        {
            Panel.SetBgImgMove(true);
            SlideBackground(MathF.Max(Background.LocalPosition.X, GetGameBatImgPos().X), UndoSlideSeconds, Ease.Linear);
        }

        curEndRow = CntEndRowWithLadderIdx(G_CurLadderIndex);
        curStartRow = Math.Max(curEndRow - G_oneLadderTotalRows, 0);
        isEndIdx = curStartRow == 0;
        var middle = Board.GetSquare(curStartRow, GameConstants.MeshesCenterColumns).Node.Position;
        Battle.SetTopBarPos(middle + (Vector3.UnitY * BorderAboveRow), 0);

        SetShown(Board.CellsInRows(0, curStartRow - 1), isShow: false);
        foreach (var cell in Board.CellsInRows(curStartRow, curEndRow).Where(cell => cell.col <= HexGrid.LastColumnOf(cell.row)))
        {
            cell.Node.Active = true;
            ShowBallOf(cell);
            if (cell.row == curStartRow)
            {
                cell.Busy.OrNull()?.IsLockPosBall = true;
            }
        }
    }

    /// <summary>Shows the ball of a cell, which may have lost its link to it while both were hidden.</summary>
    private void ShowBallOf(Square cell)
    {
        if ((cell.Busy.OrNull() ?? RecordedBall(cell)) is { } own)
        {
            cell.Busy = own;
            own.SetLadderModeShow(true);
            return;
        }

        var place = cell.Node.Position.XY();
        var lying = Physics.OverlapCircle(place, OnCellRadius, 1 << GameMgr.G_LayerMask_For_Ball);
        if (lying is [var shape])
        {
            shape.Node.Get<Ball>()?.SetLadderModeShow(true);
        }
        else if (lying.Count == 0
            && Board.GlobalBalls.Children.Skip(1).LastOrDefault(node => Vector2.Distance(node.Position.XY(), place) < BallRadius)?.Get<Ball>() is { } stray)
        {
            cell.Busy = bakOriSquareBall[cell] = stray;
            stray.SetLadderModeShow(true);
        }
    }

    /// <summary>The ball that a cell held at the start, unless it is gone or has moved to a cell that holds it now.</summary>
    private Ball? RecordedBall(Square cell) =>
        bakOriSquareBall.GetValueOrDefault(cell).OrNull() is { } ball && ball.square?.Busy != ball ? ball : null;

    private void CountPage()
    {
        if (IsPetPage)
        {
            CntPetBallNums();
        }
        else
        {
            CntCurBallNums();
        }
    }

    private void CntCurBallNums() => curCntBalls = PageBalls.Count();

    private void CntCurMedalNums() => curCntMedals = PageBalls.Count(ball => ball.IsMedalObj);

    private void CntPetBallNums() =>
        curCntPetBalls = Board.ActiveBalls().Count(ball => ball.itemKind.itemType == ItemTypes.Cub);

    private void InitTotalPetBalls() => totalCntPetBalls = ladderTotalPets[G_CurLadderIndex - 1] = curCntPetBalls;
}
