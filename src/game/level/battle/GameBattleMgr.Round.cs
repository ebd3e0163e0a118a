namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    public static GameRndState G_RoundState;

    /// <summary>The level's opening is over and the player may aim.</summary>
    public static bool G_LoadGameAniFinished;

    public static Routine? G_CorAfterFinishLoadAni;

    /// <summary>The character and the target banner have been called on in this level.</summary>
    public static bool G_LevelIsNewLoadSeq;
}
