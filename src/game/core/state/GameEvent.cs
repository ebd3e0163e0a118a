namespace Tumblewick;

/// <summary>Holds the game's state and runs the sequences that end a level.</summary>
public sealed partial class GameEvent : Component
{
    private const float LoseDelay = 0.15f;
    private const float ResumeDelay = 1f;

    /// <summary>"map" or "game", whichever finished loading last.</summary>
    public static string G_curSceneName = "";

    private GameState gameStatus;

    /// <summary>Raised before a new state is stored, so a listener that reads <see cref="GameStatus"/> still sees the old one.</summary>
    public static event OnStatusChanged? OnStatus;

    public static GameEvent Instance { get; private set; } = null!;

    /// <summary>Setting it is a request: it has side effects, and a win and running out of moves each shut the other out.</summary>
    public GameState GameStatus
    {
        get => Instance.gameStatus;
        set => Instance.Request(value);
    }

    private void OnLevelFinishedLoading(string scene)
    {
        StopWinOfLevelLeft();
        if (scene == SceneNames.Map)
        {
            GameStatus = GameState.Map;
            GameMgr.Instance.ResetHarvestTime();
            InitScript.Instance.UpdateHarvestTime();
            G_curSceneName = scene;
            GameMgr.G_IsLoadMapScene = false;
        }
        else if (scene == SceneNames.Level)
        {
            GameMgr.Instance.StartCountingTimeAway();
            G_curSceneName = scene;
            Menus.Hide(Menus.WorldMap);
        }
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnEnable() => Scenes.Loaded += OnLevelFinishedLoading;

    protected override void OnDisable() => Scenes.Loaded -= OnLevelFinishedLoading;

    private static void MarkWon(GameState stage)
    {
        Panel.SetTargetAni(false);
        GameBattleMgr.G_CurGameIsFinishedAndWin = true;
        GameBattleMgr.G_GameOutOfMovesState = GameOutOfMovesState.None;
        if (stage == GameState.WinMenu)
        {
            GameLauncher.Instance.ReCacheBallQueue();
            Controller.ShowPanLaucher(false);
            Panel.ShowLampNode(false);
        }
    }

    private static void ShowTutorial()
    {
        if (Controller.currentLevel == 1)
        {
            MenuManager.Instance.ShowTutorial();
        }
    }

    private void Request(GameState state)
    {
        if (state is GameState.WinProccess or GameState.WinBanner or GameState.WinMenu)
        {
            MarkWon(state);
        }

        if (state != gameStatus)
        {
            if (IsShutOut(state))
            {
                return;
            }

            state = Enter(state);
            OnStatus?.Invoke(state);
        }

        if (state == GameState.WaitAfterClose)
        {
            StartRoutine(WaitAfterClose());
        }

        gameStatus = state;
    }

    private bool IsShutOut(GameState state) => state switch
    {
        GameState.WinProccess => gameStatus == GameState.OutOfMoves,
        GameState.OutOfMoves => gameStatus == GameState.WinProccess || Menus.IsOpen(Menus.Win),
        _ => false,
    };

    /// <summary>Runs what entering a state brings with it, and answers the state that is then stored.</summary>
    private GameState Enter(GameState state)
    {
        switch (state)
        {
            case GameState.OutOfMoves:
                GameBattleMgr.G_GameOutOfMovesState = GameOutOfMovesState.None;
                GameBattleMgr.G_CurRndOutOfMoves = true;
                StartRoutine(LoseAction());
                Sounds.PlaySound(Sounds.shibai);
                break;
            case GameState.Map:
                BoostVariables.ResetBoosts();
                if (Prefs.GetInt(SaveKeys.Won) == 1)
                {
                    Prefs.SetInt(SaveKeys.Won, 0);
                }

                break;
            case GameState.GameOver:
                BoostVariables.ResetBoosts();
                break;
            case GameState.Tutorial:
                gameStatus = GameState.Playing;
                ShowTutorial();
                return GameState.Playing;
        }

        return state;
    }

    private IEnumerator<Wait> LoseAction()
    {
        yield return Wait.Seconds(LoseDelay);
        if (LevelData.limitAmount <= 0)
        {
            GameStatus = GameState.PreFailed;
        }
    }

    private IEnumerator<Wait> WaitAfterClose()
    {
        yield return Wait.Seconds(ResumeDelay);

        // The player may have left the level, or paused it again, in the meantime.
        if (GameStatus is not (GameState.Map or GameState.PlayMenu or GameState.Pause))
        {
            GameStatus = GameState.Playing;
        }
    }
}
