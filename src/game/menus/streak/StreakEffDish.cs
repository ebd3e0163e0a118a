namespace Tumblewick;

public sealed partial class StreakEffDish : Component
{
}
