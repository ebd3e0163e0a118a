namespace Tumblewick;

public sealed partial class StreakBonusEff : Component
{
}
