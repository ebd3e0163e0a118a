namespace Tumblewick;

public sealed partial class MapCamera : Component
{
}
