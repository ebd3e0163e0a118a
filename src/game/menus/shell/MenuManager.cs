namespace Tumblewick;

public sealed partial class MenuManager : Component
{
}
