namespace Tumblewick;

public sealed partial class MapPanel : ViewComp
{
}
