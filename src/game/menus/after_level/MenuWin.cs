namespace Tumblewick;

public sealed partial class MenuWin : Component
{
}
