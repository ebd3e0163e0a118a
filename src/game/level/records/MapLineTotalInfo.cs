namespace Tumblewick;

public sealed partial class MapLineTotalInfo
{
}
