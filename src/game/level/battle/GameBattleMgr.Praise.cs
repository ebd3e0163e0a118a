/*
 * Keeps in static fields what a shot achieved, as counts and flags for the choice of a praise
 * word. InitWordEffCondition has to run between shots, or the results of one add to those of the
 * next. The chain count and the destroy level are set through methods, because each goes with a
 * second change that must not be left out.
 */
namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>
    /// InitWordEffCondition leaves this switch and the combo count alone, so both carry over from
    /// shot to shot.
    /// </summary>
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

    /// <summary>Forgets what the last shot achieved.</summary>
    public void InitWordEffCondition()
    {
        G_IsShowWordEffect = false;
        G_lastShotGetStarsNum = 0;
        G_lastShotClearMirrorBallNum = 0;
        G_lastShotClearButterBallNum = 0;
        G_lastShotClearGrassBallNum = 0;
        G_lastShotDestroySpiderNum = 0;
        G_lastShotSaveSpriteNum = 0;
        G_lastShotSaveBirdNum = 0;
        G_lastShotFallBallNum = 0;
        G_lastShotMoveLineNum = 0;
        G_lastShotChainEffectNum = 0;
        G_lastShotDestroyBallNum = 0;
        G_lastShotIsFullMagicBall = false;
        G_lastShotIsUseWaterBall = false;
        G_lastShotIsUseFireBall = false;
        G_lastShotIsHaveChainEffect = false;
        G_lastShotIsDestroyBall = false;
        // Uses the method, not the field, so that CharAnim is told of the reset as well.
        SetLastShotDestroyBallLevel(DestoryBallLevel.None);
        CharAnim.Instance.ClearAllDestroyLv();
    }

    /// <summary>A power ball has set off another.</summary>
    public void AddChainEffectNum()
    {
        // Flag and count change together: after two calls since the reset they are true and 2.
        G_lastShotIsHaveChainEffect = true;
        G_lastShotChainEffectNum++;
    }

    /// <summary>
    /// The latest call wins, even with a lower level, since no maximum is kept.
    /// </summary>
    public void SetLastShotDestroyBallLevel(DestoryBallLevel level)
    {
        G_lastShotIsDestroyBallLevel = level;
        CharAnim.Instance.OnSetDestroyLv(level);
    }
}
