namespace Tumblewick;

public sealed partial class MenuPause : Component
{
}
