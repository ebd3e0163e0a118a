namespace Tumblewick;

public sealed partial class MenuStreakWinIntro : Component
{
}
