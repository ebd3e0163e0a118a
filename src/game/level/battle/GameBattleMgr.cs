namespace Tumblewick;

/// <summary>The hub of the level being played. It lives for the whole process; <see cref="OnStartNewBatGame"/> readies it for each level.</summary>
public sealed partial class GameBattleMgr : MsgBase
{
    /// <summary>Cells of the grid that are switched off, which a search by tag would miss when they are recycled.</summary>
    public static readonly Queue<Node> G_sNotActiveMesh = [];

    public static GameLvVersion G_CurGameLvVersion;
    public static bool G_CurGameIsFinishedAndWin;

    /// <summary>Steps that the win has taken to throw its bonus balls.</summary>
    public static int G_WinActCnt;

    public static GameOutOfMovesState G_GameOutOfMovesState;
    public static bool G_CurRndOutOfMoves;

    // The outcome of the last level or wheel spin, carried to the map.
    public static bool isLastGameWin;
    public static BoxAwardType lotteryAward = BoxAwardType.Gold;
    public static int lastGameWinGoldNumBeforeBeiLv;
    public static int lastGameWinGoldNum;

    /// <summary>The score was last lowered, by an undo.</summary>
    public static bool isReCallScore;

    /// <summary>The launcher's slots may refill; cleared while a streak award flies.</summary>
    public static bool isNeedMoveBall = true;

    public static bool isNeedChangeBall = true;
    public static bool G_CatapultBouncing;

    /// <summary>How the last shot was moving when it stopped.</summary>
    public static Vector2 G_shotBallVelocity;

    // The aim previews on show.
    public static bool G_LaserShotEff;
    public static bool G_PreShotEff;
    public static bool G_PreShotIsCombineEffctShow;

    /// <summary>A laser shot is being resolved, and no other shot may start.</summary>
    public static bool G_LaserShoting;

    /// <summary>The length of a rocket's path, in cells.</summary>
    public static float G_RocketClearLenth = 12f;

    public static bool G_isLampShowed;

    /// <summary>When the player last did something, in seconds since start-up.</summary>
    public static float G_RecordLastOperTime;

    public static bool G_IsShowNewPlayerGuide;
    public static bool G_IsShowGoastGuide;
    public static bool G_IsShowCombineItemGuide;
    public static bool G_IsCanShowNormalCombineGuide;
    public static bool G_IsHadShowNormalCombineGuide;

    /// <summary>What the laser's preview has marked.</summary>
    public readonly List<Ball> G_laserSelectedBall = [];

    public readonly List<Square> G_laserSelectedSquare = [];

    /// <summary>The launcher works with three slots although the extra-ball booster is off.</summary>
    public bool TempAddExtraBall;

    /// <summary>Shots started in this level.</summary>
    public int curGameSeqShotBallCnt;

    /// <summary>Colour changes of clone balls in this round.</summary>
    public int cntChangeColorBallTime;

    // For analytics.
    public string gameUUid = "";
    public int G_cntCombineItemUse;
    public int G_cntTouchEnergyBall;

    public static GameBattleMgr Instance { get; } = new();

    public void ResetGameLvVesion(string verstr) => G_CurGameLvVersion = verstr switch
    {
        "VerA" => GameLvVersion.VersionA,
        "VerB" => GameLvVersion.VersionB,
        "VerC" => GameLvVersion.VersionC,
        "VerD" => GameLvVersion.VersionD,
        _ => G_CurGameLvVersion,
    };

    /// <summary>The path, from a ball's node, of one of its pictures or props.</summary>
    public string GetBallChild(string childName) => "ballSprite/" + childName;

    private static List<ItemKind> Kinds => LevelEditorBase.Instance.items;

    /// <summary>Readies the manager for a level. What is not reset here keeps its value from the level before.</summary>
    public void OnStartNewBatGame()
    {
        ResetRound();
        ResetEffectQueue();
        ResetGhost();
        ResetLauncherColors();
        ResetConnectors();
        FusedFireBalls.Clear();
        G_CurGameIsFinishedAndWin = false;
        G_GameOutOfMovesState = GameOutOfMovesState.None;
        G_CurRndOutOfMoves = false;
        G_WinActCnt = 0;
        G_LaserShoting = false;
        G_cntCombineItemUse = 0;
        G_cntTouchEnergyBall = 0;
        curGameSeqShotBallCnt = 0;
        GenNewGameUUid();

        SoundBehaviourMgr.G_cntFallFaZhengNum = 0;
        GameParasConfig.Instance.ReflectCurrentAdd = 0;
        GameEvent.Instance.ResetWithNewGame();
        LevelEditorBase.Instance.ResetItemsOnNewBat();
        Lamp.Instance.OrNull()?.RefreshOnNewGame();
        Panel.OrNull()?.ClearStarNumQueue();
    }

    public void GenNewGameUUid() => gameUUid = Guid.NewGuid().ToString();

    public bool IsTargetRoundGame() => LevelData.GetTarget() == TargetType.Round;

    /// <summary>Whether the player has yet to enter a level for the first time.</summary>
    public bool CheckIsFirstGame() => Prefs.GetInt(SaveKeys.FirstGame) == 0 && LevelsMap.HighestLevel == 1;

    /// <summary>Whether this play counts towards the win streak: only new levels do, from the streak's lesson on.</summary>
    public bool IsWinStreakOpen() => GameMgr.Instance is { isOpenStreak: true, isNewLevel: true } && Prefs.GetInt(GuideKeys.WinStreak) switch
    {
        1 => true,
        0 => Prefs.GetInt(SaveKeys.OpenLevel) == GameParasConfig.Instance.NoviceGuide_WinStreak,
        _ => false,
    };

    /// <summary>Destroys a launcher ball without taking the slots' markers, which may hang under it, along.</summary>
    public void DestroyBallObj(Ball? ball)
    {
        if (!ball.Exists())
        {
            return;
        }

        Board.RemoveCatapultNewBallEff(ball);
        Board.RemoveSecondNewBallEff(ball);
        Board.RemoveThreeNewBallEff(ball);
        ball.Node.Destroy();
    }

    /// <summary>Draws an index by weight; -1 if the weights fall short of the draw. The first entry wins one draw more than its weight.</summary>
    public static int GetRandomIndexLinear(IReadOnlyList<int> list, int totalWeight) => IndexReaching(list, Rng.Range(0, totalWeight));

    /// <summary>The first index at which the running sum of the weights is at least <paramref name="draw"/>, or -1.</summary>
    private static int IndexReaching(IReadOnlyList<int> weights, int draw)
    {
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw <= 0)
            {
                return i;
            }
        }

        return -1;
    }
}
