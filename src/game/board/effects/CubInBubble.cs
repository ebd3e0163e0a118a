namespace Tumblewick;

public sealed partial class CubInBubble : Component
{
    public required Animator anim;
}
