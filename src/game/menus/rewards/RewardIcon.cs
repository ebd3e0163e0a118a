namespace Tumblewick;

public sealed partial class RewardIcon : Component
{
}
