namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>A delayed move-down of the grid is pending.</summary>
    public static bool G_PlayingNeedMoveDown;

    /// <summary>Balls were cleared before the first shot, so the grid moves once more when its scroll-in ends.</summary>
    public static bool G_LevelFinishedNeedMoveDown;

    /// <summary>Touch was locked for a shot and the launcher has not yet seen play settle.</summary>
    public bool isSetStartBallChangeDelay;

    // The last answers of the three motion tests.
    public bool _haveFlySprite;
    public bool _haveMoveHairBall;
    public bool _haveFallAnimal;
}
