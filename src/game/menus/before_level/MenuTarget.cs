namespace Tumblewick;

public sealed partial class MenuTarget : Component
{
}
