namespace Tumblewick;

public sealed partial class GameLauncher : Component
{
}
