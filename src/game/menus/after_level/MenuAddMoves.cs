namespace Tumblewick;

public sealed partial class MenuAddMoves : Component
{
}
