/*
 * Turns the moves left after a win into a bonus, either ball by ball or all at once.
 * ShootMovesLeft throws on a timer, while the two skip routines pay the rest through CashMovesLeft
 * and then go on to Conclude. Both ways count down the same LevelData.LimitAmount, so a skip pays
 * only the moves that have not been thrown yet.
 */
namespace Tumblewick;

public sealed partial class GameEvent
{
    private const int OpeningBonusSteps = 4;
    private const float OpeningBonusSeconds = 0.08f;

    /// <summary>The win goes on while this many bonus balls have yet to burst.</summary>
    private const int BonusBallsNotAwaited = 2;

    private const int MovesLeftAtGhostFarewell = 6;

    private static List<Ball> LauncherBalls => Controller.Node.GetAllInChildren<Ball>();

    private static void ShotRestBall()
    {
        var slot = Controller.CatapultSlot;
        // An empty slot costs no move, so the loop in ShootMovesLeft simply tries again after its
        // next wait.
        if (slot.Busy.OrNull() is { } ball)
        {
            LevelData.LimitAmount--;
            slot.Busy = null;
            ball.PowerUp = Powerups.NONE;
            Throw(ball);
        }
    }

    private static void Throw(Ball ball)
    {
        ball.Node.SetParent(GridBalls);
        ball.Node.Tag = BoardTags.Ball;
        ball.PushBallAFterWin();
    }

    /// <summary>Pays every move left at the value of the next bonus ball.</summary>
    private static void CashMovesLeft()
    {
        // Asked for once, so each move pays the same: 3 moves at a score of 50 add 150.
        var (score, gold) = Controller.SetSingleScoreAndGold(isFall: false, isTarget: false, isIceBall: false);
        for (; LevelData.limitAmount > 0; LevelData.LimitAmount--)
        {
            MainBatScript.Score += score;
            Panel.AddGoldLogic(gold);
        }
    }

    /// <summary>Throws a bonus ball for every move left, and then what remains in the launcher.</summary>
    private IEnumerator<Wait> ShootMovesLeft()
    {
        Panel.SetLongPressButtonEnable(false);
        Panel.MovePanelBtmOut();
        Panel.SetTapSkipActive();
        IsStartShotRest = true;
        // With 5 moves left this gives 4; with none, Math.Max keeps it at 0.
        winActRestBallNum = Math.Max(0, LevelData.limitAmount - 1);
        // The loop below does not run at zero moves, so the ghost's farewell has to be checked
        // here.
        if (LevelData.limitAmount == 0)
        {
            SeeGhostOff();
        }

        while (LevelData.limitAmount > 0)
        {
            ShotRestBall();
            // Counts 0 to 3 wait 0.08 seconds each; from 4 on, the configured delay applies.
            yield return Wait.Seconds(GameBattleMgr.G_WinActCnt < OpeningBonusSteps ? OpeningBonusSeconds : GameEffectVarMgr.Instance.WinActBall_totalDelayTime);
            GameBattleMgr.G_WinActCnt++;
            SeeGhostOff();
        }

        LauncherBalls.ForEach(Throw);
        // With 3 moves left the count starts at 2, so there is nothing to wait for.
        while (winActRestBallNum > BonusBallsNotAwaited)
        {
            yield return Wait.Seconds(Beat);
        }
    }

    private void SeeGhostOff()
    {
        if (_isGhost && LevelData.limitAmount <= MovesLeftAtGhostFarewell)
        {
            DrawLine.Instance.PlayGhostWin2();
        }
    }

    private IEnumerator<Wait> SkipShotRestBall()
    {
        CashMovesLeft();
        LauncherBalls.ForEach(ball => ball.DoDestroy());
        // Balls already on the grid must be gone before the win concludes, and this wait has no
        // time limit.
        while (GridBalls.GetInChildren<Ball>() is not null)
        {
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.For(Conclude(beatsBeforeDialog: 1, maxBeatsForStars: int.MaxValue, hidesTapSkip: false));
    }

    private IEnumerator<Wait> GhostSkipShotRestBall()
    {
        CashMovesLeft();
        yield return Wait.Seconds(3 * Beat);
        // The moves are down to zero by now, so the farewell's limit of 6 is met.
        SeeGhostOff();
        LauncherBalls.ForEach(Throw);
        yield return Wait.Seconds(2 * Beat);
        yield return Wait.For(Conclude(beatsBeforeDialog: 3));
    }
}
