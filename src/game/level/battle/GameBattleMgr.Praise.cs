namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    public static bool G_IsCanShowWordEffect = true;

    /// <summary>Streak increases since the last miss.</summary>
    public static int G_lastComboCount;

    // What the last shot achieved, from which its praise word is chosen.
    public static bool G_IsShowWordEffect;
    public static DestoryBallLevel G_lastShotIsDestroyBallLevel;
    public static int G_lastShotGetStarsNum;
    public static int G_lastShotClearMirrorBallNum;
    public static int G_lastShotClearButterBallNum;
    public static int G_lastShotClearGrassBallNum;
    public static int G_lastShotDestroySpiderNum;
    public static int G_lastShotSaveSpriteNum;
    public static int G_lastShotSaveBirdNum;
    public static int G_lastShotFallBallNum;
    public static int G_lastShotMoveLineNum;
    public static int G_lastShotChainEffectNum;
    public static int G_lastShotDestroyBallNum;
    public static bool G_lastShotIsFullMagicBall;
    public static bool G_lastShotIsUseWaterBall;
    public static bool G_lastShotIsUseFireBall;
    public static bool G_lastShotIsHaveChainEffect;
    public static bool G_lastShotIsDestroyBall;
}
