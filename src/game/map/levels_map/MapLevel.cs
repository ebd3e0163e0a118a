namespace Tumblewick;

public sealed partial class MapLevel : Component
{
}
