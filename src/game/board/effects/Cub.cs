namespace Tumblewick;

public sealed partial class Cub : Component
{
    public required Node shadow;
    public required Node parachute;
    public required Animator anim;
}
