namespace Tumblewick;

public sealed partial class FlyMapLevelStar2 : Component
{
}
