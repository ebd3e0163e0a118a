namespace Tumblewick;

public sealed partial class OpenCloseObstacle : Component
{
}
