namespace Tumblewick;

public sealed partial class MoveMapAnimation : Component
{
}
