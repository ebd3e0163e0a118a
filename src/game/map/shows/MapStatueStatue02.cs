namespace Tumblewick;

public sealed partial class MapStatueStatue02 : Component
{
}
