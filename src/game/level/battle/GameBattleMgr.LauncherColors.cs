namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>Every launcher colour dealt in this level, in order.</summary>
    public readonly List<ItemColor> G_GenNewBallSeq = [];

    /// <summary>Launcher balls made in this level, which is the position in its preset colours.</summary>
    public int curGameGetShotBallIdx;
}
