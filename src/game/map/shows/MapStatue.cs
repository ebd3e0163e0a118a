namespace Tumblewick;

public sealed partial class MapStatue : Component
{
}
