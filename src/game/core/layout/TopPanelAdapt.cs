namespace Tumblewick;

public sealed partial class TopPanelAdapt : ViewComp
{
}
