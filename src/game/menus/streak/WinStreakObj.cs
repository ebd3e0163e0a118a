namespace Tumblewick;

public sealed partial class WinStreakObj : Component
{
}
