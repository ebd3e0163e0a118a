namespace Tumblewick;

public sealed partial class CubInBubble : Component
{
}
