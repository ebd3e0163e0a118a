namespace Tumblewick.Driver;

/// <summary>
/// A decent player. It reads the board but acts only through the pointer, and it buys nothing. Its lapses come from the
/// scenario's seed, so the same seed gives the same run.
/// </summary>
public sealed partial class Bot(GameDriver game)
{
    private const float PatienceSeconds = 30f;

    /// <summary>Dialogs that only ever lead to each other are a dead end too.</summary>
    private const float LongestDetourSeconds = 300f;

    private const int GlanceFrames = 6;

    private float _lastActed = Time.RealNow;
    private float _lastShot = Time.RealNow;

    /// <summary>Plays the level that is loaded until its win dialog or its out-of-moves dialog shows, and leaves that open.</summary>
    /// <exception cref="StuckException">See <see cref="TakeTurn"/>.</exception>
    public LevelResult PlayLevel()
    {
        var movesLeft = 0;
        game.Stepped += CountMoves;
        PlayUntil(() => game.IsOpen(Menus.Win) || game.IsOpen(Menus.AddMoves));
        game.Stepped -= CountMoves;
        var isWon = game.IsOpen(Menus.Win);
        var stars = LevelsMap._mapProgressManager.LoadLevelStarsCount(MainBatScript.inst.currentLevel);
        return new LevelResult(isWon, isWon ? stars : 0, movesLeft, MainBatScript.Score);

        void CountMoves() => movesLeft = game.State is GameState.Playing or GameState.BlockedGame ? LevelData.LimitAmount : movesLeft;
    }

    /// <exception cref="StuckException">See <see cref="TakeTurn"/>.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            TakeTurn();
        }
    }

    /// <summary>Waits a moment and then does the next thing on the way to the last level, if there is one, on any screen.</summary>
    /// <exception cref="StuckException">For half a minute there has been no shot to make and nothing to answer.</exception>
    public void TakeTurn()
    {
        game.Step(GlanceFrames);
        if (AnswerLesson() || AnswerDialog() || (game.IsInLevel ? MakeMove() : Travel()))
        {
            _lastActed = Time.RealNow;
        }

        if (Time.RealNow - _lastActed > PatienceSeconds)
        {
            throw new StuckException($"Nothing to do for {PatienceSeconds} s. {game.Describe()}");
        }

        if (Time.RealNow - _lastShot > LongestDetourSeconds)
        {
            throw new StuckException($"No shot for {LongestDetourSeconds} s. {game.Describe()}");
        }
    }

    /// <summary>Restarts the count towards being stuck, for a caller that has been acting in the bot's place.</summary>
    public void RenewPatience() => _lastActed = _lastShot = Time.RealNow;
}
