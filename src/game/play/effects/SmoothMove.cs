namespace Tumblewick;

public sealed partial class SmoothMove : Component
{
}
