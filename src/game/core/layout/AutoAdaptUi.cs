namespace Tumblewick;

public sealed partial class AutoAdaptUi : Component
{
}
