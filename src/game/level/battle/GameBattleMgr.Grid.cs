namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>Balls left on the grid, as last counted.</summary>
    public static int G_battleBallNum;

    // Gold balls collected, and gold balls in the level.
    public static int G_getGoldNum;
    public static int G_TotalGoldNum;

    /// <summary>The lowest occupied row that the last scan found.</summary>
    public int _lastMaxY = GameConstants.MeshesRows;
}
