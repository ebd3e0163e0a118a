namespace Tumblewick;

/// <summary>Builds the analytics events and sends them.</summary>
public sealed partial class DataReportMgr : ModelMgrBase
{
    /// <summary>How many start items are switched on in the play dialog.</summary>
    public int menuPlayUseItem;

    public static DataReportMgr Instance { get; } = new();
}
