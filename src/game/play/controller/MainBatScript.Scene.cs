/*
 * Holds the borders, nodes, sprites and effect templates that a level supplies, along with a few
 * tuning values, and contains no logic of its own. Members marked required must be set when the
 * object is created, or the creating code does not compile; the rest start at their defaults.
 * Apart from gameOverBorder, the fields stay writable afterwards, and a write notifies nothing.
 */
namespace Tumblewick;

// What the level scene gives the board to work with: its borders and its effect templates.
public sealed partial class MainBatScript
{
    /// <summary>
    /// Separate from State: setting it does not enter GameState.Pause, which is what CheckGameIsWin
    /// and GameBlocker look at.
    /// </summary>
    public bool isPaused;
    /// <summary>
    /// The four borders are required even where the value is 0, so a forgotten border is a compile
    /// error and not a silent zero.
    /// </summary>
    public required float bottomBorder;
    public required float topBorder;
    public required float leftBorder;
    public required float rightBorder;

    /// <summary>The sorting order of the next pet that is freed.</summary>
    public int cubSortingOrder;

    /// <summary>Seconds between the flash of a fire ball and its blast.</summary>
    public float delayFireBombLogic = 0.5f;

    public required Node lowBorderObj;
    public required Node TopBorderObj;
    public required Node TopBorderLine0;
    public required Node TopBorderLine1;
    public required Node TopBorderLine2;
    public required Node TopDecorate;

    public required Node butterParent;
    /// <summary>
    /// Templates are blueprints, not nodes in the scene: a use makes a copy with Instantiate and
    /// gives it a parent, as PlayVictoryEff does with the fireworks.
    /// </summary>
    public required Template butterTwoCenterPfb;
    public required Template butterThreeCenterPfb;
    public required Template butterSixNeighborPfb;
    public required Template grassTwoCenterPfb;
    public required Template grassThreeCenterPfb;
    public required Template grassSixNeighborPfb;
    public required Template grassIndex1Pfb;
    public required Template lockOneCenterPfb;
    public required Template lockTwoCenterPfb;
    public required Template lockThreeCenterPfb;
    public required Template lockSixNeighborPfb;

    public required Template medalPrefab;
    public required Template subLifePrefab;
    public required Template lockKeyPrefab;
    public required Template FlySpriteObj;
    public required Template popupScore;

    /// <summary>
    /// A Sprite, unlike the templates around it, so it is an image to assign and not something to
    /// instantiate.
    /// </summary>
    public required Sprite larserBallSprite;
    public required Template larserBallEff;
    public required Template larserShotEff;
    public required Template combineBallEff;
    public required Template fireBombEff;
    public required Template mirrEffect;
    public required Template ballWaterEffect;
    public required Template rocketEffectPfb;

    public required Template bubbleExplosion;
    public required Template bubbleDestroyEff;
    public required Template bubbleFireBallExplosion;
    public required Template bubbleExplosion_gameEnd;
    public required Template bubbleBeHitEff;
    public required Template fallBubbleExplosion;
    public required Template fallBallToEndEff;
    public required Template butterBallBreakEffct;
    public required Template butterGrassBreakEffct;

    /// <summary>
    /// Can be set only during creation and, unlike the four borders above, is not required: left
    /// out, it is 0.
    /// </summary>
    public float gameOverBorder { get; init; }
}
