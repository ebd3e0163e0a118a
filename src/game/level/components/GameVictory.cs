namespace Tumblewick;

public sealed partial class GameVictory : Component
{
}
