namespace Tumblewick;

public sealed partial class FlySpriteMoveAnima : Component
{
}
