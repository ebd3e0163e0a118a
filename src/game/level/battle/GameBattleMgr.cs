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
}
