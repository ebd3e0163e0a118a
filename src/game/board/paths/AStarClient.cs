namespace Tumblewick;

public sealed partial class AStarClient : Component
{
}
