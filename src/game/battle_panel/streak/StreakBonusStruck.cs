namespace Tumblewick;

public partial record struct StreakBonusStruck;
