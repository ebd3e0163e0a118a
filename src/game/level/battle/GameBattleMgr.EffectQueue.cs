namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>Stars and streak awards take turns on screen, first in, first out.</summary>
    public static readonly List<BattleEffectInfoNode> G_BatEffectQueue = [];

    public static bool G_BatEffectInfoNodeRunning;

    /// <summary>Seconds until the running effect counts as finished even without a report.</summary>
    public static float G_DelayDoBatEffectTime;

    public static bool G_IsBatStarPlaying;
}
