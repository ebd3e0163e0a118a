namespace Tumblewick;

public sealed partial class HairBallObstacle : Component
{
}
