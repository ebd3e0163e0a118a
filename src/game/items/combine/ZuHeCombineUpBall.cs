namespace Tumblewick;

public sealed partial class ZuHeCombineUpBall : Component
{
}
