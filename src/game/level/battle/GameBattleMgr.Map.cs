namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>The balls on the prepared map.</summary>
    public static int G_curLvTotalBalls;
}
