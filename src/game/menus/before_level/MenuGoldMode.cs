namespace Tumblewick;

public sealed partial class MenuGoldMode : Component
{
}
