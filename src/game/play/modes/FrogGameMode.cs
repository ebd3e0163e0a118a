namespace Tumblewick;

public sealed partial class FrogGameMode : Component
{
}
