/*
 * OnStartFirstMoveLevel counts the pages, records every cell's place and ball, and spreads the
 * later pages to the right; InitLadderBg shifts the background to match, using that page count.
 * OnFinishedStartItemMask starts the pans from the last page back to the first, and
 * OnStopBgImgMove then restores the cells and starts the scroll. The balls of the later pages
 * return to their cells only after OnEndFirstMoveLevel, once the waiting sprites are gone. The
 * first page holds the highest rows, so rows below curStartRow belong to later pages.
 */
namespace Tumblewick;

// The start of a level: the pages lie side by side and pan past before the first one scrolls in.
public sealed partial class LadderModeMgr
{
    private const float _meshXMoveOffset = 7.5f;
    private const float FirstRowBelowScreenTop = 2f;
    private const float SideTopLineY = -0.08f;

    private const float BeatSeconds = 0.1f;
    private const float PauseSeconds = 0.5f;
    private const float PanSeconds = 1f;
    private const float StartItemSeconds = 1.2f;
    private const float SpriteFlightSeconds = 2f;
    private const float TargetSeconds = 2f;
    private const float TargetAfterItemsSeconds = 3.5f;
    private const float SpriteLookSeconds = 1f;
    private const int SpriteLooks = 10;
    private const float CorrectionDelay = 1f;

    /// <summary>
    /// Holds local positions, which stay valid while the grid itself is raised or panned.
    /// </summary>
    private readonly Dictionary<Square, SquareInfoBak> bakOriSquareInfo = [];

    /// <summary>Where the background stands for the first page.</summary>
    private Vector3 batBgToPos;

    /// <summary>Where the grid stands for the first page.</summary>
    private Vector3 meshMovePos;

    private static StartGameItemMgr StartItems => StartGameItemMgr.instance;

    private static List<Node> Sprites => Controller.SpriteBallList;

    public override void OnStartFirstMoveLevel()
    {
        Battle.RegetMaxY();
        // Rows count from 0, so this rounds up to whole pages: with 10 rows to a page, a highest
        // row of 9 gives 1 page and a highest row of 10 gives 2.
        totalPage = (Battle._lastMaxY + PageRows) / PageRows;
        ladderInitMaxRow = totalPage * PageRows;
        ResetLadderTarget(ladderInitMaxRow);
        G_CurLadderIndex = 1;
        // The backup must come before SetOtherPageBall, which moves the cells; otherwise the
        // shifted places would be recorded as the original ones.
        BakOriSquareBall();
        EnterPage();
        SetOtherPageBall();

        var roomAbove = Battle.GetScreenTopY() - RowY(curStartRow);
        // A first row below the screen top is brought to 2 units under it: 5 units of room raise
        // the grid by 3, and 1 unit lowers it by 1. A row at or above the top is left alone.
        if (roomAbove > 0f)
        {
            RaiseGrid(roomAbove - FirstRowBelowScreenTop);
        }

        // The quotient is the number of later pages: three pages shift the grid left by 2 times
        // 7.5, which puts the last page in view. With a single page meshMovePos is not set here,
        // and StepStartMoveBg does not read it.
        if (curStartRow >= PageRows)
        {
            meshMovePos = GridRoot.Position;
            GridRoot.Position -= Vector3.UnitX * _meshXMoveOffset * (curStartRow / PageRows);
        }
    }

    /// <summary>Widens the background to all pages, and starts it on the last.</summary>
    public void InitLadderBg()
    {
        CreatorBatBall.G_isUseMoveLevelDown = false;
        Board.addOnGameBg.Instantiate(Background).At(0f, 0f).Scaled(1f);
        // Saved before the shift, because the last pan returns the background to this place.
        batBgToPos = Background.LocalPosition;
        Background.LocalPosition -= Vector3.UnitX * _bgMoveOffset * (totalPage - 1);
    }

    public void OnFinishedStartItemMask() => Host.StartRoutine(StepStartMoveBg(totalPage));

    /// <summary>The pan is over: the cells go back to their places and the first page scrolls in.</summary>
    public void OnStopBgImgMove()
    {
        // The cells must be back before the scroll begins; their balls stay where they were laid
        // out until ReputBallToSqu.
        ReputSquToOriPos();
        CreatorBatBall.G_isUseMoveLevelDown = true;
        StartItems.StartMoveLevel();
    }

    public override void OnEndFirstMoveLevel()
    {
        // Until this is set, OnBallFallOrDestroy and OnFlySpriteObjDestroy do nothing, so balls
        // lost during the intro cannot turn the page.
        _isFinishedFirstMove = true;
        Host.StartRoutine(ShowTarget(StartItems.isStartGameUseItem ? TargetAfterItemsSeconds : TargetSeconds));
        OnRefreshLadderIdx();
        Host.StartRoutine(AfterEndFirstMoveCheck());
        Battle.HideLadderTopObjs();

        // The grid tells the start items of this scroll only when there are some, but their mask is up either way.
        if (!StartItems.isStartGameUseItem)
        {
            StartItems.OnFirstMoveEnd();
        }
    }

    private static IEnumerator<Wait> ShowTarget(float time)
    {
        yield return Wait.Seconds(time);
        yield return Wait.For(ReleaseSprites());
    }

    private static IEnumerator<Wait> ReleaseSprites()
    {
        // With no sprites waiting, the routine ends at once and the intro loses no time on a
        // flight.
        if (Sprites.Count > 0)
        {
            Battle.SpriteBallBomb(null);
            yield return Wait.Seconds(SpriteFlightSeconds);
        }
    }

    private static IEnumerator<Wait> FireStartItemsInView()
    {
        if (StartItems.CheckUseItemList())
        {
            yield return Wait.Seconds(StartItemSeconds);
        }
    }

    private static void CorrectGameForSpacial()
    {
        // Only the menu state is changed; a state that was set during the delay, such as the end
        // of a game, is kept.
        if (State == GameState.PlayMenu)
        {
            State = GameState.Playing;
        }
    }

    private void BakOriSquareBall()
    {
        bakOriSquareBall.Clear();
        bakOriSquareInfo.Clear();
        foreach (var cell in Board.CellsInRows(0, ladderInitMaxRow - 1))
        {
            bakOriSquareInfo[cell] = new SquareInfoBak(cell.Node.LocalPosition);
            if (cell.Busy.OrNull() is { } ball)
            {
                bakOriSquareBall[cell] = ball;
            }
        }
    }

    /// <summary>Lays the later pages to the right of the first.</summary>
    private void SetOtherPageBall()
    {
        for (var page = 1; page < totalPage; page++)
        {
            Battle.SetTopBarPos(new Vector3(page * _meshXMoveOffset, SideTopLineY, 0f), page);
            // Sideways the shift is one offset for each page; upwards it is the gap between the
            // two first rows, so every page starts at the same height as the first.
            var shift = new Vector3(page * _meshXMoveOffset, RowY(curStartRow) - RowY(curStartRow - (page * PageRows)), 0f);
            foreach (var cell in Board.CellsInRows(curStartRow - (page * PageRows), curEndRow - (page * PageRows)))
            {
                cell.Node.Position += shift;
                cell.Busy.OrNull()?.SetLadderModeShow(true);
                cell.Busy.OrNull()?.Node.Position = cell.Node.Position;
            }

            MainBatScript.isDoRefreshButter = true;
        }
    }

    private IEnumerator<Wait> StepStartMoveBg(int totalPg)
    {
        yield return Wait.Seconds(BeatSeconds);
        yield return Wait.For(FireStartItemsInView());
        // The first pan moves one page and the second covers the rest: four pages start at -22.5
        // from the first page's place, go to -15, then straight to 0. Two pages are home after the
        // first pan.
        if (totalPg > 1)
        {
            yield return Wait.For(ReleaseSprites());
            yield return Wait.Seconds(PauseSeconds);
            yield return Wait.For(Pan(Background.LocalPosition + (Vector3.UnitX * _bgMoveOffset), GridRoot.Position + (Vector3.UnitX * _meshXMoveOffset)));
        }

        if (totalPg > 2)
        {
            yield return Wait.For(Pan(batBgToPos, meshMovePos));
        }

        yield return Wait.Seconds(BeatSeconds);
        StartItems.OnFinishLadderMoveBg();
    }

    private IEnumerator<Wait> Pan(Vector3 backgroundTo, Vector3 gridTo)
    {
        Tween.MoveLocal(Background, backgroundTo, PanSeconds, Ease.Linear);
        MoveMeshPos(gridTo, PanSeconds, Ease.Linear);
        // The tweens run on their own, so the routine waits for their length before it releases
        // the sprites of the page now in view.
        yield return Wait.Seconds(PanSeconds);
        yield return Wait.For(ReleaseSprites());
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(FireStartItemsInView());
    }

    private void ReputSquToOriPos()
    {
        foreach (var (cell, info) in bakOriSquareInfo.Where(entry => entry.Key.row < curStartRow))
        {
            cell.Node.LocalPosition = info.pos;
        }
    }

    /// <summary>Puts the later pages away once no sprite is on its way to one of their balls.</summary>
    private IEnumerator<Wait> AfterEndFirstMoveCheck()
    {
        // Looks at most ten times, a second apart, so a sprite that never arrives holds up the
        // clean-up for ten seconds at most.
        for (var look = 0; look < SpriteLooks && Battle.HaveFlySprite(); look++)
        {
            yield return Wait.Seconds(SpriteLookSeconds);
        }

        Sprites.ForEach(sprite => sprite.OrNull()?.Destroy());
        Sprites.Clear();
        ReputBallToSqu();
    }

    private void ReputBallToSqu()
    {
        // Start items have replaced some of the balls.
        foreach (var ball in StartItems.isStartGameUseItem ? Board.ActiveBalls() : [])
        {
            if (ball.square is { } cell)
            {
                // The present ball replaces the recorded one, so the loop below moves the ball
                // that now fills the cell.
                bakOriSquareBall[cell] = ball;
            }
        }

        // Balls destroyed during the intro are still in the record and are skipped here; those of
        // the first page stay in place.
        foreach (var (cell, ball) in bakOriSquareBall.Where(entry => entry.Key.row < curStartRow && entry.Value.Exists()))
        {
            ball.Node.Position = cell.Node.Position;
            ball.SetLadderModeShow(false);
        }

        if (State != GameState.Playing)
        {
            Host.CallDelayed(CorrectGameForSpacial, CorrectionDelay);
        }
    }
}
