namespace Tumblewick;

public sealed partial class GameEvent
{
    /// <summary>The short pause between the steps of a win, and between two looks at something that it waits for.</summary>
    private const float Beat = 0.1f;

    private const float BeforeLogoSeconds = 0.75f;
    private const float LogoSeconds = 1.6667f;
    private const float BeforeBonusSeconds = 1.2f;
    private const float GhostBeforeBonusSeconds = 1.7f;
    private const int MaxBeatsForStars = 6;

    public bool winStarted;

    /// <summary>Bonus balls that have yet to burst.</summary>
    public int winActRestBallNum;

    /// <summary>The win has begun to turn the moves left into bonus balls.</summary>
    public bool IsStartShotRest;

    public bool IsFinishedShotRest;

    private Routine? _winAction;
    private Routine? _skipWinAction;
    private bool _isGhost;

    private static Node GridBalls => Board.GlobalBalls;

    /// <summary>Gives the stars and awards that are still on screen some time to finish.</summary>
    private static IEnumerator<Wait> WaitForStars(int maxBeats = MaxBeatsForStars)
    {
        for (var beats = 0; beats < maxBeats && !Battle.IsCanPlayWinLogo(); beats++)
        {
            yield return Wait.Seconds(Beat);
        }
    }

    /// <summary>How every win ends: the result is stored, the bars slide out and the dialog opens.</summary>
    private IEnumerator<Wait> Conclude(int beatsBeforeDialog, int maxBeatsForStars = MaxBeatsForStars, bool hidesTapSkip = true)
    {
        IsFinishedShotRest = true;
        yield return Wait.For(WaitForStars(maxBeatsForStars));
        Sounds.PlaySound(Sounds.shengli);
        Panel.MoveTopAndBottomPanel(false);
        SetPlayerData();
        yield return Wait.Until(Battle.IsBottomAndTopMove);
        if (hidesTapSkip)
        {
            Panel.HideTapSkipActive();
        }

        yield return Wait.Seconds(beatsBeforeDialog * Beat);
        GameStatus = GameState.WinMenu;
    }

    /// <summary>Forgets the win of the level before; its routines were ended when that level was left.</summary>
    public void ResetWithNewGame()
    {
        winStarted = IsStartShotRest = IsFinishedShotRest = false;
        _winAction = _skipWinAction = null;
    }

    /// <summary>
    /// A win belongs to its level. Left half-way, by a quit or a restart, it must not go on to store its result over the
    /// next level played, whose score would decide the stars.
    /// </summary>
    private void StopWinOfLevelLeft()
    {
        _winAction?.Stop();
        _skipWinAction?.Stop();
        _winAction = _skipWinAction = null;
    }

    /// <summary>Starts the win. A ghost level's win waits for the ghost to start it.</summary>
    public void StartCoroForWinAction()
    {
        if (!LevelData.IsGhostLevel)
        {
            _isGhost = false;
            _winAction = StartRoutine(WinAction());
        }
    }

    public void StartCoroForGhostWinAction()
    {
        _isGhost = true;
        _winAction = StartRoutine(GhostWinAction());
    }

    public void StopCorForWinAciotn()
    {
        _winAction?.Stop();
        _winAction = null;
    }

    /// <summary>Cashes all the moves left at once. Only the first call of a level counts.</summary>
    public void StartSkipRestBall() => _skipWinAction ??= StartRoutine(_isGhost ? GhostSkipShotRestBall() : SkipShotRestBall());

    /// <summary>Clears away what is left on the grid when a level is won.</summary>
    public void RemoveGameBalls()
    {
        foreach (var ball in GridBalls.GetAllInChildren<Ball>().Where(ball => !ball.Enabled))
        {
            ball.RemoveUpBall();
        }

        MainBatScript.isDoRefreshButter = true;
        foreach (var animal in Enumerable.Reverse(Controller.FallBallList).Where(animal => animal.Exists()).ToList())
        {
            animal.StartRoutine(animal.FlyToTarget());
        }

        Controller.RemoveFallBalls();
    }

    private static void NoteTotalsBeforeBonus()
    {
        Controller.GameAmountBallNoShot = LevelData.limitAmount;
        Controller.BeforeWinBallGoldNum = Panel._getGoldNum;
        Battle.RestoreButterRes();
    }

    private static void EndPlay()
    {
        Prefs.SetInt(SaveKeys.Won, 1);
        if (LevelData.limitAmount == 1)
        {
            Panel.isPlayVictoryEff = false;
        }

        Battle.RefreshGameBallsNum();
        DrawLine.Instance.ClearSecondHitTarget();
        Panel.CountPlayGameTime();
        Panel.OnlyCloseGuideObj();
    }

    /// <summary>Stores the level's result, never in place of a better one.</summary>
    private static void SetPlayerData()
    {
        var (progress, level) = (LevelsMap._mapProgressManager, Controller.currentLevel);
        if (progress.GetMaxUnLockLevel() <= level)
        {
            progress.SetMaxUnLockLevel(level + 1);
        }

        var stars = LevelData.GetTarget() == TargetType.Gold ? GameConstants.AllStars : Controller.stars;
        if (stars > progress.LoadLevelStarsCount(level))
        {
            progress.SaveLevelStarsCount(level, stars);
        }

        Log.Info($"Win Star: {Controller.stars}");
        if (MainBatScript.score > Prefs.GetInt($"Score{level}"))
        {
            Prefs.SetInt($"Score{level}", MainBatScript.score);
        }

        Prefs.Save();
    }

    private IEnumerator<Wait> WinAction()
    {
        if (Menus.IsOpen(Menus.AddMoves) || Menus.IsOpen(Menus.Play))
        {
            // The win must be able to start again if the player buys more moves.
            winStarted = GameMgr.G_IsGameWin = false;
            yield break;
        }

        Log.Info($"游戏胜利,当前关卡：{Controller.currentLevel}");
        yield return Wait.Seconds(Beat);
        RemoveGameBalls();
        yield return Wait.Seconds(Beat);
        NoteTotalsBeforeBonus();
        yield return Wait.Seconds(BeforeLogoSeconds);
        yield return Wait.For(WaitForStars());

        Panel.PlayWinLogo();
        if (!Controller.isPlayGameVictory)
        {
            Panel.PlayWinFireWorks();
        }

        yield return Wait.Seconds(LogoSeconds);
        Panel.ShowTopLine(false);
        EndPlay();
        yield return Wait.Seconds(BeforeBonusSeconds);
        yield return Wait.For(ShootMovesLeft());
        yield return Wait.For(Conclude(beatsBeforeDialog: 2));
    }

    private IEnumerator<Wait> GhostWinAction()
    {
        EndPlay();
        NoteTotalsBeforeBonus();
        yield return Wait.Seconds(GhostBeforeBonusSeconds);
        yield return Wait.For(ShootMovesLeft());
        yield return Wait.For(Conclude(beatsBeforeDialog: 1));
    }
}
