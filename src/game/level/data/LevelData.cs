namespace Tumblewick;

/// <summary>The level being played. A level file overwrites the values it names and inherits the rest from the level before.</summary>
public static partial class LevelData
{
    /// <summary>The cells in row-major order; null where the file has none.</summary>
    public static readonly string?[] map = new string?[GameConstants.MeshesRows * GameConstants.MeshesColumns];

    public static readonly List<BallWallInfo> wallInfos = [];

    /// <summary>The level's colours, keyed from 0 in the order in which the map shows them.</summary>
    public static readonly Dictionary<int, ItemColor> levelColors = [];

    /// <summary>For a sprite ball's cell, the cell of the ball that its sprite must fly to.</summary>
    public static readonly Dictionary<(int row, int col), (int row, int col)> allSpriteBallAppointDict = [];

    /// <summary>What each fill of the streak meter pays.</summary>
    public static readonly List<StreakBonusStruck> streakBonusConfig = [];

    public static readonly int[] powerups = new int[4];

    public static int maxCols;
    public static int maxRows;

    /// <summary>Moves left; write it through <see cref="LimitAmount"/>.</summary>
    public static int limitAmount = 40;

    /// <summary>The moves with which the level started.</summary>
    public static int G_totalLimitAmount;

    public static int star1;
    public static int star2;
    public static int star3;

    public static int colors;

    /// <summary>From 1 to 5; the higher, the shorter the runs of one colour among the random cells.</summary>
    public static int levelDiffcult = 1;

    /// <summary>The colours of a level whose map names none.</summary>
    public static string levelRandomBall = "1,2";

    /// <summary>The colours of the first launcher balls.</summary>
    public static string levelBallSeq = "";

    // Mode switches; 1 is on.
    public static int isBossGameMode;
    public static int isFrogGameMode;
    public static int isGhostGameMode;
    public static int isLadderGameMode;
    public static string ladderTargets = "";

    public static int IsBoxAwardLevel;
    public static string BoxAwardStartLevel = "20";

    public static int playNeedGold = 100;
    public static int OneBallBaseGold = 1;

    // Prices: a base, and what each use in the level adds to it.
    public static int addFiveBallGold = 100;
    public static int addFiveBallGoldAddRate;
    public static int fireBallBaseGold = 100;
    public static int fireBallGoldAddRate = 100;
    public static int larserBallBaseGold = 100;
    public static int larserBallGoldAddRate = 100;
    public static int mClearBallBaseGold = 100;
    public static int mClearBallGoldAddRate = 100;
    public static int reCallGoldUse = 100;
    public static int reCallGoldAddRate;

    // What the bonus balls of a win pay: the first, the step to each next one, and the cap.
    public static int winRestInitScore = 10;
    public static int winRestInitGold = 10;
    public static int winRestDeltaScore = 10;
    public static int winRestDeltaGold = 10;
    public static int winRestMaxScore = 100;
    public static int winRestMaxGold = 100;

    public static bool IsGhostLevel => isGhostGameMode == 1;

    public static bool IsLadderLevel => isLadderGameMode == 1;
}
