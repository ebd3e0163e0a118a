namespace Tumblewick;

public sealed partial class PanelMoveAnima : Component
{
}
