namespace Tumblewick;

public sealed partial class WaypointsMover : Component
{
}
