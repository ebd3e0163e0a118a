namespace Tumblewick;

public sealed partial class MoveMapBtnAnima : Component
{
}
