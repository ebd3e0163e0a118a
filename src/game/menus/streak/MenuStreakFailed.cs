namespace Tumblewick;

public sealed partial class MenuStreakFailed : Component
{
}
