namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public readonly OrderedDictionary<string, ReCallData> ShotHistory = [];
    public readonly OrderedDictionary<string, KeepLaunchingInfo> BuyPropHistory = [];
    public readonly OrderedDictionary<string, KeepLaunchingInfo> GetAwardBallHistory = [];

    /// <summary>The number of the newest operation: a shot, a lamp feed, a combine or a bought power.</summary>
    public int opertionNum;

    /// <summary>Set when an operation is filed, and cleared once it has counted for the combo.</summary>
    public bool NewOpertion;
}
