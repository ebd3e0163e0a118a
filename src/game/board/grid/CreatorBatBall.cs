/*
 * Sets up the board of one level and keeps the state its opening needs. OnCreate resets the
 * battle, and OnStart then loads the level and runs the setup steps in a fixed order: level
 * settings, cells and balls, the opening, the counters and panel, the background and the walls.
 * Most levels open with a scroll through MoveLevelDown, whose end lets play begin; a round level
 * stays at a set height and begins after a timer. If no level loads, none of these steps runs.
 */
namespace Tumblewick;

/// <summary>Owns the board of one level: builds its cells, makes every ball and scrolls the grid.</summary>
public sealed partial class CreatorBatBall : Component
{
    private const float RoundGridHeight = 2.1f;
    private const float RoundOpeningSeconds = 0.8f;

    public static CreatorBatBall Instance = null!;

    public required string lvVesionText;

    /// <summary>The root of the grid. Moving or turning it takes every cell and ball along.</summary>
    public required Node GlobalMeshes;

    /// <summary>The parent of the balls on the grid, and of nothing else.</summary>
    public required Node GlobalBalls;
    public required Template wallPrefab;
    public required Node gamePanelLaucher;
    public required Image batGameBg;

    /// <summary>The second background of a ladder level.</summary>
    public required Template addOnGameBg;

    /// <summary>The flower bed's pictures, one for each of its colours.</summary>
    public required Sprite[] ballGrassSpr;

    /// <summary>The target banner has come and gone.</summary>
    public bool _isCloseShowTarget;

    /// <summary>
    /// Set when the banner is opened, whereas _isCloseShowTarget tells that it has gone.
    /// </summary>
    private bool _isFinishShowTarget;

    public Node gameImgBg => batGameBg.Node;

    private static DrawLine Aim => DrawLine.Instance;

    /// <summary>
    /// Holds for the whole opening, so the scrolling code uses it to tell a level's first scroll
    /// from later ones.
    /// </summary>
    private static bool IsBeforeFirstShot => Battle.curGameSeqShotBallCnt == 0;

    private static bool UsesStartItems => StartGameItemMgr.instance.isStartGameUseItem;

    /// <summary>Opens the target banner, once in a level.</summary>
    public void ShowMenuTargetUI()
    {
        if (!_isFinishShowTarget)
        {
            // Set before the menu is shown, so a call made while it opens cannot open a second
            // one.
            _isFinishShowTarget = true;
            Menus.Show(Menus.Target);
            Controller.InitTopLineIsLowerTopBg();
        }
    }

    protected override void OnCreate()
    {
        Battle.ResetGameLvVesion(lvVesionText);
        GameBattleMgr.G_isGhostMoving = false;
        HideMarkers();
        Battle.OnStartNewBatGame();
        BallAssistMgr.Instance.OnStartNewBatGame();
    }

    protected override void OnStart()
    {
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy();
        }
        else
        {
            Instance = this;
        }

        if (!LevelData.LoadLevel(SetSize))
        {
            return;
        }

        ApplyLevel();
        BuildBoard();
        StartOpening();
        ResetForPlay();
        ShowBackground();
        AddWalls();
        RemoveMapGold();
    }

    /// <summary>
    /// Multiplies in place, so it may run only once for a loaded level: a multiplier of 3 applied
    /// twice would give 9. The six values go together to keep their proportions.
    /// </summary>
    private static void MultiplyWinRewards(int multiplier)
    {
        LevelData.winRestInitScore *= multiplier;
        LevelData.winRestInitGold *= multiplier;
        LevelData.winRestDeltaScore *= multiplier;
        LevelData.winRestDeltaGold *= multiplier;
        LevelData.winRestMaxScore *= multiplier;
        LevelData.winRestMaxGold *= multiplier;
    }

    private static void TellMapLevelBegan()
    {
        if (LevelsMap._instance.OrNull() is { } map)
        {
            map.isClickRePlay = false;
            map.isShowMenuPlay = true;
            map.isNeedShowMenuPlay = true;
            map.LastLevelWin = false;
            // Read now, before this play can change the saved stars, so that the earlier count is
            // at hand at the end.
            map.BeforeEndStarNum = LevelsMap._mapProgressManager.LoadLevelStarsCount(Controller.currentLevel);
        }
    }

    private static void ResetForPlay()
    {
        Panel.OrNull()?.InitBattlePanel();
        Controller.AllShotNum = 0;
        Controller.BeforeWinBallGoldNum = 0;
        Controller.SetAllSpiderWebBallState(false);
        Battle.Real_RefreshButter(true);
        GameMgr.Instance.ReduceNTimesAwardProp();
    }

    private static void RemoveMapGold()
    {
        LogicBehaviourMgr.chipInst.OrNull()?.StopPlaying();
        foreach (Node coin in Scenes.FindAllWithTag("HarvestPigGold"))
        {
            coin.Destroy();
        }
    }

    private static float BackgroundHeight(int index) => index switch
    {
        0 => 74f,
        1 => -153f,
        3 => 54f,
        _ => 0f,
    };

    private void ApplyLevel()
    {
        LevelsMap.LastOpenLevel = Menus.OpenLevel;
        // StartOpening and EndScroll later call into the game mode by method name, so it is set up
        // ahead of them.
        Controller.InitGameModeMgr();
        if (GameMgr.Instance.IsUseMenuPlayMultiplier)
        {
            // Without a saved multiplier the 1 leaves the rewards as they are.
            MultiplyWinRewards(Prefs.GetInt(SaveKeys.Multiplier, 1));
        }

        Controller.SetWinRestBallRatio();
        TellMapLevelBegan();
        Square.waitForAnim = false;
        Battle.SetLevelBallCfg(LevelData.levelBallSeq, Controller.currentLevel);
        Battle.TempAddExtraBall = false;
        GameMgr.Instance.G_IsCloneBallChangeColor = false;
    }

    private void BuildBoard()
    {
        // The cells come before the map that fills them, and the steps that link, bind and put
        // keys in balls come after it, since they need the balls in place.
        createMesh();
        LoadMap(LevelData.map);
        if (LevelData.isBossGameMode == 1)
        {
            BallAssistMgr.Instance.CreateBossOutBall();
        }

        Controller.connectNearBallsGlobal();
        BindBallsToCells();
        BallAssistMgr.Instance.RandomGenKeysInBalls();
        if (LevelData.isFrogGameMode == 1)
        {
            FrogGameMode.Instance.LoadLuaScript();
        }
    }

    private void StartOpening()
    {
        if (Battle.IsTargetRoundGame())
        {
            GlobalMeshes.Add<LockLevelRounded>();
            RootY = RoundGridHeight;
            // Square.IsDealing already accepts this state, so the launcher can fill during the
            // wait, while play itself begins with DelayAfterStartForRound.
            State = GameState.PrePlayBanner;
            CallDelayed(DelayAfterStartForRound, RoundOpeningSeconds);
            return;
        }

        // The game mode hears of the first scroll before it starts; EndScroll sends the matching
        // call when it is over.
        if (IsBeforeFirstShot)
        {
            Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnStartFirstMoveLevel));
        }

        MoveLevelDown();
    }

    /// <summary>
    /// Lets play begin on a round level. Without start items, whose scroll brings them, it also begins the level's opening and
    /// slides the panel's bars in, as the end of the first scroll does on other levels.
    /// </summary>
    private void DelayAfterStartForRound()
    {
        State = GameState.Playing;
        if (!UsesStartItems)
        {
            Battle.DoNewLevelLoadSeq();
            Panel.OrNull()?.MoveTopAndBottomPanel(true);
        }
    }

    private void ShowBackground()
    {
        Sprite[] backgrounds = LogicBehaviourMgr.instance.gameBgAry;
        int chapter = LevelsMap._instance.LoadMapIdx;
        // A chapter beyond the pictures falls back to the first one, and the height follows the
        // picture: with 5 pictures, chapter 7 shows picture 0 at 74.
        int index = chapter < backgrounds.Length ? chapter : 0;
        batGameBg.Sprite = backgrounds[index];
        batGameBg.At(0f, BackgroundHeight(index));
        if (LevelData.IsLadderLevel)
        {
            LadderModeMgr.Instance.InitLadderBg();
        }
    }

    /// <summary>
    /// Runs after BuildBoard because a wall is written on the ball in its cell. A wall whose cell
    /// is empty is passed over and gets no target.
    /// </summary>
    private void AddWalls()
    {
        foreach (BallWallInfo wall in LevelData.wallInfos)
        {
            Square cell = GetSquare(wall.row, wall.col);
            if (cell.Busy is { } ball)
            {
                wall.target = cell;
                ball.WallStrDetail = wall.detail;
            }
        }
    }
}
