namespace Tumblewick;

public sealed partial class PropsStarCtrl : Component
{
}
