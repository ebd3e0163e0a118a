namespace Tumblewick;

public sealed partial class CreatorBatBall : Component
{
}
