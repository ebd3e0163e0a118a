/*
 * Holds the fixed measures of the screen, grid and ball catalogue, together with a few static
 * values that change at run time. The two Readapt methods shift GameMinMeshRootY by pixel amounts
 * converted to world units, and GetCurGameMinMeshRootY reads the result, so adapt first and read
 * afterwards. The changed values are shared by the whole game and nothing here sets them back
 * between levels.
 */
namespace Tumblewick.Consts;

public static partial class GameConstants
{
    public const int GameDesignWidth = 750;
    public const int GameDesignHeight = 1334;
    /// <summary>
    /// One world unit is 100 pixels, so the 750 by 1334 design measures 7.5 by 13.34 units.
    /// </summary>
    public const float UnitsPerPixel = 0.01f;
    public const float BattleFrameTime = 1f / 60f;

    public const int MeshesRows = 70;
    public const int MeshesColumns = 11;
    /// <summary>
    /// Used for odd rows: HexGrid.LastColumnOf gives 9 there and 10 in even rows.
    /// </summary>
    public const int MeshesSmallColumns = 10;
    /// <summary>
    /// The middle index of a long row, whose columns run from 0 to 10.
    /// </summary>
    public const int MeshesCenterColumns = 5;
    public const float BallBoxColliderWidth = 0.68f;
    public const float BallBoxXDistance = 0.67f;
    /// <summary>
    /// Close to 0.67 × √3 / 2, so a diagonal neighbour, half a column aside and one row away, is as
    /// far off as a side neighbour: √(0.335² + 0.58²) ≈ 0.67.
    /// </summary>
    public const float BallBoxYDistance = 0.58f;
    public const float C_GameBattleTopUIPos_Y = 6.1f;
    public const float GameMeshGhostOffsetY = -0.5f;
    public const float MoveDownValue = -0.5f;

    public const float CatapultBallScale = 1f;
    public const float SecondBallScale = 0.72f;
    public const float FirstBallScale = 0.72f;
    public const float RoundGameCueBallScale = 1.7f;
    public const int CatapultBallSortingOrder = 11;
    public const int MaxBallSortingOrder = 1000;
    public const int DrawLineImgPix = 512;
    public const int GuideMaskRoundSizeWidth = 2000;
    public const int GuideMaskRoundSizeHeight = 4000;
    public const int GameGrassDefaultIndex = 0;
    public const string GameButterBallPfbName = "ButterBall";
    public const string GoldEffTag = "AddGoldEff";
    public const string StreakAwardTag = "StreakAwardTag";

    public const int AllStars = 3;
    public const int RePlayGoldNum = 150;
    public const int HarvestTimePassMaxTime = 9999999;
    public const float AddGoldMoveTime = 1.2f;
    public const float FallAnimalMoveTime = 0.6f;
    public const float BackMapGoldBeiLvEffDelayTime = 2.1f;
    public const float CloudMoveInTime = 0.95f;
    public const float CloudMoveOutTime = 0.85f;

    // Positions in the catalogue of ball kinds.
    public const int FireBallIdx = 8;
    /// <summary>
    /// These positions must follow the order of LevelEditorBase.items; inserting a kind there
    /// shifts every later one.
    /// </summary>
    public const int PlantBallIdx = 9;
    public const int WaterBallIdx = 10;
    public const int AnimalMinIdx = 11;
    public const int StoneBallIdx = 17;
    public const int IceBallOriginIdx = 18;
    public const int WoodBallOriginIdx = 19;
    public const int WoodBallIdx = 20;
    public const int MirrorBallIdx = 38;
    public const int CloneBallIdx = 40;
    public const int RandomAnimalIdx = 41;
    public const int HatBallMinIdx = 42;
    public const int HatBallMaxIdx = 47;
    public const int RandomHatIdx = 48;

    private const float GhostLevelExtraDepth = 2.1f;

    /// <summary>Extra rise of the grid, fitted to the launcher when a level starts.</summary>
    public static float MeshMoveUpOffsetY = 0.68f;

    public static float LauchBaseMoveUpOffsetY;

    /// <summary>World height of the lower edge of the level's top bar.</summary>
    public static float G_GameBattleTopUIPos_Y = C_GameBattleTopUIPos_Y;

    /// <summary>The lowest world height of the grid's root.</summary>
    public static float GameMinMeshRootY = -1.5f;

    /// <summary>The property codes that a level's cell may list after its kind.</summary>
    public enum PropBallEnum
    {
        /// <summary>
        /// Level texts carry these numbers, so renumbering a member changes what existing cells
        /// mean.
        /// </summary>
        FlySpriteBall = 100,
        SpiderWebBall = 101,
        FallAnimalBall = 102,
        CloudObstacle = 103,
        ShotMore = 104,
        OpenCloseObstacle = 105,
        Translucent = 106,
        TimingRandom = 107,
        CageObstacle = 108,
        HairBallObstacle = 109,
        MedalObj = 110,
        SubGameLife = 111,
        LockArea = 112,
    }

    /// <summary>
    /// Members stand in ascending order: a cage at 70 sorts below a spider web at 85.
    /// </summary>
    public enum PropPrefabSortingOrder
    {
        SpriteBallPrefab = 3,
        OpenCloseObstacle = 11,
        TranslucentBall = 55,
        BeltBall = 60,
        CageObstacle = 70,
        SpiderWebBall = 85,
        FallAnimalMode = 130,
        MedalObj = 141,
        CloudBall = 150,
        FallBall = 170,
        HairBallObstacle = 180,
    }

    /// <summary>Positions in <see cref="LevelEditorBase.ResuceAnimalEffPre"/>.</summary>
    public enum ResuceAnimalEnum
    {
        /// <summary>
        /// Numbered from 0, so the order here has to match the order of the array.
        /// </summary>
        ResuceAnimalSuccess,
        ResuceAnimalTarget,
        ResuceAnimalNewPos,
    }

    /// <summary>Harvest periods in seconds.</summary>
    public enum HarverstTimeEnum
    {
        HalfHour = 1800,
        Hour = 3600,
        OneAndHalfHour = 5400,
    }

    /// <summary>
    /// Worked out on each call, so it follows later adaptation. With the starting value, a ghost
    /// level gets -1.5 - 2.1 = -3.6.
    /// </summary>
    public static float GetCurGameMinMeshRootY() => LevelData.IsGhostLevel ? GameMinMeshRootY - GhostLevelExtraDepth : GameMinMeshRootY;

    /// <summary>
    /// Adds to the current value, so each further call shifts it again. An addition of 50 pixels
    /// turns -1.5 into -1.0. The answer is true in every case.
    /// </summary>
    public static bool ReadaptValueForScreen()
    {
        GameMinMeshRootY += GameMgr.Instance.G_GameAdaptYAdd * UnitsPerPixel;
        return true;
    }

    /// <summary>
    /// Lowers the same limit as ReadaptValueForScreen raises by its amount; a mask of 100 pixels
    /// takes off 1 unit. Repeated calls add up here too.
    /// </summary>
    public static bool ReadaptMaskValueForScreen()
    {
        GameMinMeshRootY -= GameGuiMgr.Instance.GameMaskTopHeight * UnitsPerPixel;
        return true;
    }
}
