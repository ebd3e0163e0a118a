namespace Tumblewick;

public sealed partial class DataReportMgr
{
}
